namespace Nightlock.Game.Content.Texts;

/// <summary>Texts of the scenes between levels: game over and the endings.</summary>
public static class FlowTexts
{
    public static readonly GameText GameOverTitle = new("flow.gameover.title",
        "GAME OVER", "FIN DEL JUEGO", "ИГРА ОКОНЧЕНА", "游戏结束", "انتهت اللعبة", "OYUN BİTTİ", "TRÒ CHƠI KẾT THÚC", "JOC TERMINAT",
        "FIM DE JOGO", "PERMAINAN BERAKHIR", "VÉGE A JÁTÉKNAK", "खेल खत्म");

    public static readonly GameText GameOverWords = new("flow.gameover.words",
        "They found you five times. The house keeps you now.",
        "Te encontraron cinco veces. Ahora la casa se queda contigo.",
        "Они нашли тебя пять раз. Теперь дом тебя не отпустит.",
        "他们找到了你五次。现在，这座房子把你留下了。",
        "وجدوك خمس مرات. المنزل يحتفظ بك الآن.",
        "Seni beş kez buldular. Artık ev seni bırakmayacak.",
        "Chúng đã tìm thấy bạn năm lần. Giờ ngôi nhà giữ bạn lại.",
        "Te-au găsit de cinci ori. Acum casa te păstrează.",
        "Eles te encontraram cinco vezes. Agora a casa fica com você.",
        "Mereka menemukanmu lima kali. Kini rumah ini menahanmu.",
        "Ötször találtak rád. Most már a ház fogva tart.",
        "उन्होंने तुम्हें पाँच बार ढूँढ लिया। अब यह घर तुम्हें जाने नहीं देगा।");

    public static readonly GameText EscapedTitle = new("flow.escaped.title",
        "YOU GOT OUT", "HAS ESCAPADO", "ТЫ ВЫБРАЛСЯ", "你逃出来了", "لقد نجوت", "KAÇTIN", "BẠN ĐÃ THOÁT", "AI SCĂPAT",
        "VOCÊ ESCAPOU", "KAMU LOLOS", "KIJUTOTTÁL", "तुम बच निकले");

    public static readonly GameText EscapedWords = new("flow.escaped.words",
        "The front door swings shut behind you. Dawn is grey over the fields.",
        "La puerta principal se cierra a tu espalda. El alba asoma gris sobre los campos.",
        "Входная дверь захлопывается за тобой. Над полями серый рассвет.",
        "大门在你身后关上。田野上，灰白的黎明正在到来。",
        "ينغلق الباب الأمامي خلفك. الفجر رمادي فوق الحقول.",
        "Ön kapı arkandan kapanıyor. Tarlaların üstünde gri bir şafak.",
        "Cửa chính đóng sập sau lưng bạn. Bình minh xám trên những cánh đồng.",
        "Ușa de la intrare se închide în urma ta. Zorii se ivesc cenușii peste câmpuri.",
        "A porta da frente se fecha atrás de você. O amanhecer é cinzento sobre os campos.",
        "Pintu depan terbanting di belakangmu. Fajar kelabu di atas ladang.",
        "A bejárati ajtó becsapódik mögötted. Szürke hajnal dereng a mezők fölött.",
        "मुख्य दरवाज़ा तुम्हारे पीछे बंद हो जाता है। खेतों पर धूसर भोर है।");

    public static readonly GameText BackToMenu = new("flow.backtomenu",
        "Back to the menu", "Volver al menú", "В меню", "返回菜单", "العودة إلى القائمة", "Menüye dön", "Về menu", "Înapoi la meniu",
        "Voltar ao menu", "Kembali ke menu", "Vissza a menübe", "मेनू पर लौटें");
}
