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
}
