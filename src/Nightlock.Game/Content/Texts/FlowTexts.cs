/*
 * Supplies the words for the two outcomes of a run: a title and three lines under the game over
 * ids, a title and one line under the escaped ids, and one button label. Nothing here picks
 * between the three game over lines, so that choice lies with the caller. Each entry is built
 * once, when the class is initialized, and is read through the indexer of GameText, which returns
 * the string at the language's position. The strings must therefore stay in the order of the
 * Language enum; the compiler checks their number but not their order.
 */
namespace Nightlock.Game.Content.Texts;

/// <summary>Texts of the scenes between levels: game over and the endings.</summary>
public static class FlowTexts
{
    /// <summary>
    /// The capitals are part of the strings, so no case conversion is needed when the title is
    /// drawn. That matters for Turkish: "bitti" has to become "BİTTİ", and a culture-neutral
    /// conversion would give "BITTI".
    /// </summary>
    public static readonly GameText GameOverTitle = new("flow.gameover.title",
        "GAME OVER", "FIN DEL JUEGO", "ИГРА ОКОНЧЕНА", "游戏结束", "انتهت اللعبة", "OYUN BİTTİ", "TRÒ CHƠI KẾT THÚC", "JOC TERMINAT",
        "FIM DE JOGO", "PERMAINAN BERAKHIR", "VÉGE A JÁTÉKNAK", "खेल खत्म");

    /// <summary>
    /// "They" is plural in each translation, which fits the two hunters named in LineupTexts.
    /// Russian and Hindi address the player with the polite "you", Spanish and Turkish with the
    /// familiar one; a new line should keep the form its language already uses.
    /// </summary>
    public static readonly GameText GameOverHunters = new("flow.gameover.hunters",
        "They found you. The house keeps you now.",
        "Te encontraron. Ahora la casa se queda contigo.",
        "Они нашли вас. Теперь дом вас не отпустит.",
        "他们找到了你。现在，这座房子把你留下了。",
        "لقد وجدوك. المنزل يحتفظ بك الآن.",
        "Seni buldular. Artık ev seni bırakmayacak.",
        "Chúng đã tìm thấy bạn. Giờ ngôi nhà giữ bạn lại.",
        "Te-au găsit. Acum casa te păstrează.",
        "Eles te encontraram. Agora a casa fica com você.",
        "Mereka menemukanmu. Kini rumah ini menahanmu.",
        "Rád találtak. Most már a ház fogva tart.",
        "उन्होंने आपको ढूँढ लिया। अब यह घर आपको जाने नहीं देगा।");

    /// <summary>
    /// The Russian polite form "вы услышали" also keeps the past tense free of the player's gender,
    /// which a familiar "ты" would force into the verb.
    /// </summary>
    public static readonly GameText GameOverHallway = new("flow.gameover.hallway",
        "The last thing you heard were footsteps walking away.",
        "Lo último que oíste fueron unos pasos que se alejaban.",
        "Последнее, что вы услышали, — удаляющиеся шаги.",
        "你听到的最后声音，是渐渐远去的脚步声。",
        "آخر ما سمعته كان خطوات تبتعد.",
        "Son duyduğun, uzaklaşan ayak sesleriydi.",
        "Âm thanh cuối cùng bạn nghe thấy là tiếng bước chân xa dần.",
        "Ultimul lucru pe care l-ai auzit au fost niște pași care se îndepărtau.",
        "A última coisa que você ouviu foram passos se afastando.",
        "Yang terakhir kamu dengar adalah langkah kaki yang menjauh.",
        "Az utolsó, amit hallottál, távolodó léptek zaja volt.",
        "आख़िरी आवाज़ जो आपने सुनी, वह दूर जाते क़दमों की थी।");

    public static readonly GameText GameOverRoad = new("flow.gameover.road",
        "From the road, the house looks empty again.",
        "Desde la carretera, la casa vuelve a parecer vacía.",
        "С дороги дом снова кажется пустым.",
        "从路上看，那座房子又像是空的了。",
        "من الطريق، يبدو المنزل فارغًا من جديد.",
        "Yoldan bakınca ev yine boş görünüyor.",
        "Nhìn từ con đường, ngôi nhà lại trông như bỏ hoang.",
        "Văzută de pe drum, casa pare din nou goală.",
        "Vista da estrada, a casa parece vazia outra vez.",
        "Dari jalan, rumah itu kembali tampak kosong.",
        "Az útról nézve a ház ismét üresnek látszik.",
        "सड़क से देखने पर वह घर फिर से ख़ाली लगता है।");

    public static readonly GameText EscapedTitle = new("flow.escaped.title",
        "YOU GOT OUT", "HAS ESCAPADO", "ВЫ ВЫБРАЛИСЬ", "你逃出来了", "لقد نجوت", "KAÇTIN", "BẠN ĐÃ THOÁT", "AI SCĂPAT",
        "VOCÊ ESCAPOU", "KAMU LOLOS", "KIJUTOTTÁL", "आप बच निकले");

    /// <summary>
    /// Uses the same noun for the front door as InteractionTexts.FrontDoorPrompt in all twelve
    /// languages, for example "puerta principal" in Spanish. If the prompt is reworded, this line
    /// has to follow, or the ending seems to speak of another door.
    /// </summary>
    public static readonly GameText EscapedWords = new("flow.escaped.words",
        "The front door swings shut behind you. Dawn is grey over the fields.",
        "La puerta principal se cierra a tu espalda. El alba asoma gris sobre los campos.",
        "Входная дверь захлопывается за вами. Над полями серый рассвет.",
        "大门在你身后关上。田野上，灰白的黎明正在到来。",
        "ينغلق الباب الأمامي خلفك. الفجر رمادي فوق الحقول.",
        "Ön kapı arkandan kapanıyor. Tarlaların üstünde gri bir şafak.",
        "Cửa chính đóng sập sau lưng bạn. Bình minh xám trên những cánh đồng.",
        "Ușa de la intrare se închide în urma ta. Zorii se ivesc cenușii peste câmpuri.",
        "A porta da frente se fecha atrás de você. O amanhecer é cinzento sobre os campos.",
        "Pintu depan terbanting di belakangmu. Fajar kelabu di atas ladang.",
        "A bejárati ajtó becsapódik mögötted. Szürke hajnal dereng a mezők fölött.",
        "मुख्य दरवाज़ा आपके पीछे बंद हो जाता है। खेतों पर धूसर भोर है।");

    /// <summary>
    /// Names its destination, unlike MenuScreenTexts.Back, which only says "Back".
    /// </summary>
    public static readonly GameText BackToMenu = new("flow.backtomenu",
        "Back to the menu", "Volver al menú", "В меню", "返回菜单", "العودة إلى القائمة", "Menüye dön", "Về menu", "Înapoi la meniu",
        "Voltar ao menu", "Kembali ke menu", "Vissza a menübe", "मेनू पर लौटें");
}
