/*
 * Holds the labels of the optional-characters screen and the words that introduce its cast. Seven
 * characters each have two entries: a name under a key such as "characters.ilse", and a
 * description under the same key with ".line" added. Morva and Odrin have no such pair; they
 * appear only inside HunterChoices, whose positions carry meaning, so index 1 must stay Morva only
 * and index 2 Odrin only. The strings follow the language order used by the other text classes,
 * from English to Hindi, and nothing but position marks the language.
 */
namespace Nightlock.Game.Content.Texts;

/// <summary>Texts of the optional-characters screen: its switches, the two hunters' choice, and every character's name and line.</summary>
public static class CharacterTexts
{
    /// <summary>
    /// The Arabic asks who is there besides the player, which keeps the sense of "else"; a literal
    /// "who is in the house" would lose it.
    /// </summary>
    public static readonly GameText Title = new("characters.title",
        "Who else is in the house", "Quién más está en la casa", "Кто ещё в доме", "屋里还有谁", "من غيرك في المنزل",
        "Evde başka kim var", "Còn ai trong nhà", "Cine mai e în casă", "Quem mais está na casa", "Siapa lagi di rumah ini",
        "Ki van még a házban", "घर में और कौन है");

    /// <summary>
    /// Labels the choice whose entries are in HunterChoices. The Chinese and Vietnamese words for
    /// hunter differ from those in CaptionTexts.HunterSpots, so a change of term has to be searched
    /// for in both classes by key, not by word.
    /// </summary>
    public static readonly GameText Hunters = new("characters.hunters",
        "Hunters", "Cazadores", "Охотники", "追猎者", "الصيادون", "Avcılar", "Kẻ săn đuổi", "Vânători", "Caçadores", "Pemburu",
        "Vadászok", "शिकारी");

    /// <summary>The main-enemy choices in dropdown order: both, Morva only, Odrin only.</summary>
    public static readonly GameText[] HunterChoices =
    [
        new("characters.hunters.both",
            "Morva and Odrin", "Morva y Odrin", "Морва и Одрин", "莫尔娃和奥德林", "مورفا وأودرين", "Morva ve Odrin", "Morva và Odrin",
            "Morva și Odrin", "Morva e Odrin", "Morva dan Odrin", "Morva és Odrin", "मोर्वा और ओड्रिन"),
        new("characters.hunters.morva",
            "Morva only", "Solo Morva", "Только Морва", "仅莫尔娃", "مورفا فقط", "Yalnızca Morva", "Chỉ Morva", "Doar Morva", "Só Morva",
            "Hanya Morva", "Csak Morva", "केवल मोर्वा"),
        new("characters.hunters.odrin",
            "Odrin only", "Solo Odrin", "Только Одрин", "仅奥德林", "أودرين فقط", "Yalnızca Odrin", "Chỉ Odrin", "Doar Odrin", "Só Odrin",
            "Hanya Odrin", "Csak Odrin", "केवल ओड्रिन"),
    ];

    /// <summary>
    /// DeveloperTexts has a field of the same name under the key "developer.stopwatch". The prefix
    /// keeps the two entries apart, so editing this one leaves the developer label as it is.
    /// </summary>
    public static readonly GameText Stopwatch = new("characters.stopwatch",
        "Speedrun stopwatch", "Cronómetro de speedrun", "Секундомер для спидрана", "速通计时器", "ساعة إيقاف للعب السريع",
        "Hız koşusu kronometresi", "Đồng hồ bấm giờ speedrun", "Cronometru de speedrun", "Cronômetro de speedrun", "Stopwatch speedrun",
        "Speedrun stopper", "स्पीडरन स्टॉपवॉच");

    /// <summary>
    /// The brackets name the means, fog, so that the player knows what the switch adds. If darkness
    /// came from something else, the bracketed word would have to change in twelve strings.
    /// </summary>
    public static readonly GameText Darker = new("characters.darker",
        "Darker nights (fog)", "Noches más oscuras (niebla)", "Тёмные ночи (туман)", "更暗的夜晚（雾）", "ليالٍ أحلك (ضباب)",
        "Daha karanlık geceler (sis)", "Đêm tối hơn (sương mù)", "Nopți mai întunecate (ceață)", "Noites mais escuras (névoa)",
        "Malam lebih gelap (kabut)", "Sötétebb éjszakák (köd)", "और अँधेरी रातें (कोहरा)");

    /// <summary>
    /// The eight languages in Latin script keep the spelling "Ilse", while Russian, Chinese, Arabic
    /// and Hindi write the sound in their own script. The repeated strings are needed all the same,
    /// since dropping one would move every later language up a place.
    /// </summary>
    public static readonly GameText Ilse = new("characters.ilse",
        "Ilse", "Ilse", "Ильзе", "伊尔莎", "إلسه", "Ilse", "Ilse", "Ilse", "Ilse", "Ilse", "Ilse", "इल्से");

    /// <summary>
    /// States a rule of play and not just a look: she comes from behind, and looking at her costs
    /// health. If that behaviour changes, the sentence misleads the player in twelve languages.
    /// Several translations mark her as a woman through a pronoun, among them Spanish, Russian and
    /// Chinese, while Turkish, Indonesian and Hungarian do not need to.
    /// </summary>
    public static readonly GameText IlseLine = new("characters.ilse.line",
        "Appears behind you. Looking at her drains your health.",
        "Aparece a tu espalda. Mirarla te quita salud.",
        "Появляется за спиной. Взгляд на неё отнимает здоровье.",
        "会出现在你身后。注视她会让你失去生命值。",
        "تظهر خلفك. النظر إليها يستنزف صحتك.",
        "Arkanda belirir. Ona bakmak canını tüketir.",
        "Xuất hiện sau lưng bạn. Nhìn cô ta sẽ làm bạn mất máu.",
        "Apare în spatele tău. Dacă o privești, îți pierzi viața.",
        "Aparece atrás de você. Olhar para ela drena sua saúde.",
        "Muncul di belakangmu. Menatapnya menguras kesehatanmu.",
        "Mögötted bukkan fel. Ha ránézel, fogy az életerőd.",
        "आपके पीछे प्रकट होती है। उसे देखने से आपकी सेहत घटती है।");

    public static readonly GameText Hesper = new("characters.hesper",
        "Hesper", "Hesper", "Геспер", "赫斯珀", "هسبر", "Hesper", "Hesper", "Hesper", "Hesper", "Hesper", "Hesper", "हेस्पर");

    /// <summary>
    /// Describes both looks and habit: she goes through the rooms one after another. The
    /// translations use their own idiom for that repetition, so keep the sense of an orderly search
    /// when rewording and not the English pattern.
    /// </summary>
    public static readonly GameText HesperLine = new("characters.hesper.line",
        "A tall woman in grey who searches room after room.",
        "Una mujer alta vestida de gris que registra habitación tras habitación.",
        "Высокая женщина в сером обыскивает комнату за комнатой.",
        "一个身穿灰衣的高个女人，一间接一间地搜查房间。",
        "امرأة طويلة بثوب رمادي تفتش غرفة تلو الأخرى.",
        "Gri giysili uzun boylu bir kadın; odaları tek tek arar.",
        "Một người đàn bà cao mặc đồ xám lục soát hết phòng này đến phòng khác.",
        "O femeie înaltă, în gri, care caută cameră după cameră.",
        "Uma mulher alta de cinza que revista quarto após quarto.",
        "Perempuan jangkung berbaju kelabu yang menggeledah kamar demi kamar.",
        "Magas, szürke ruhás asszony, aki szobáról szobára kutat.",
        "स्लेटी कपड़ों में एक लंबी औरत, जो एक-एक कमरा छानती है।");

    /// <summary>
    /// Carried over by sound, not by meaning, although "tallow" is also an ordinary English word
    /// for animal fat. Only TallowLine speaks of wax and candles, so languages that do not share
    /// the pun still get the picture from there.
    /// </summary>
    public static readonly GameText Tallow = new("characters.tallow",
        "Tallow", "Tallow", "Таллоу", "塔洛", "تالو", "Tallow", "Tallow", "Tallow", "Tallow", "Tallow", "Tallow", "टैलो");

    /// <summary>
    /// The glow stands in place of the eyes and does not shine from them. The translations keep
    /// this distinction, for example the Russian "instead of eyes", and a shorter wording could
    /// easily lose it.
    /// </summary>
    public static readonly GameText TallowLine = new("characters.tallow.line",
        "A waxen man with a candle glow where his eyes should be.",
        "Un hombre de cera con un resplandor de vela donde deberían estar sus ojos.",
        "Восковой человек: вместо глаз у него тлеет огонёк свечи.",
        "一个蜡一般的男人，眼睛的位置闪着烛光。",
        "رجل من شمع، مكان عينيه وهج شمعة.",
        "Gözlerinin yerinde mum ışığı parlayan, balmumundan bir adam.",
        "Một gã như làm bằng sáp, nơi lẽ ra là đôi mắt lại le lói ánh nến.",
        "Un om de ceară cu o licărire de lumânare în locul ochilor.",
        "Um homem de cera com um brilho de vela onde deveriam estar os olhos.",
        "Lelaki dari lilin dengan cahaya lilin di tempat matanya.",
        "Viaszos férfi, akinek a szeme helyén gyertyaláng pislákol.",
        "मोम जैसा आदमी, जिसकी आँखों की जगह मोमबत्ती की लौ टिमटिमाती है।");

    public static readonly GameText Bram = new("characters.bram",
        "Bram", "Bram", "Брам", "布拉姆", "برام", "Bram", "Bram", "Bram", "Bram", "Bram", "Bram", "ब्राम");

    /// <summary>
    /// The trade is given by each language's own word for a jack of all trades, such as "faz-tudo"
    /// in Portuguese and "ezermester" in Hungarian, so translating it back into English will not
    /// give "handyman" word for word.
    /// </summary>
    public static readonly GameText BramLine = new("characters.bram.line",
        "A stocky handyman with heavy boots and a wide grin.",
        "Un manitas robusto de botas pesadas y sonrisa ancha.",
        "Коренастый мастер на все руки в тяжёлых сапогах и с широкой ухмылкой.",
        "一个穿着沉重靴子、咧嘴大笑的矮壮杂工。",
        "عامل صيانة ممتلئ بحذاء ثقيل وابتسامة عريضة.",
        "Ağır botlu, sırıtkan, tıknaz bir tamirci.",
        "Một gã thợ sửa chữa lực lưỡng, đi ủng nặng và cười toe toét.",
        "Un meșter îndesat, cu cizme grele și un rânjet larg.",
        "Um faz-tudo atarracado de botas pesadas e sorriso largo.",
        "Tukang bertubuh kekar dengan sepatu bot berat dan seringai lebar.",
        "Zömök ezermester nehéz csizmában, széles vigyorral.",
        "भारी जूतों और चौड़ी मुस्कान वाला एक गठीला मिस्त्री।");

    /// <summary>
    /// Treated as a name, though "rook" is also a bird and a chess piece in English. The Russian,
    /// Chinese, Arabic and Hindi strings copy the sound; a translator who put in the bird would
    /// break the match with the other names.
    /// </summary>
    public static readonly GameText Rook = new("characters.rook",
        "Rook", "Rook", "Рук", "鲁克", "روك", "Rook", "Rook", "Rook", "Rook", "Rook", "Rook", "रूक");

    /// <summary>
    /// A noun phrase with a full stop, like the lines of Hesper, Tallow, Bram and Pim. Ilse's and
    /// the Lodger's lines are full sentences instead, because they tell what the character does.
    /// </summary>
    public static readonly GameText RookLine = new("characters.rook.line",
        "A hooded night watchman in a black coat.",
        "Un vigilante nocturno encapuchado con abrigo negro.",
        "Ночной сторож в капюшоне и чёрном пальто.",
        "一个戴着兜帽、身穿黑大衣的守夜人。",
        "حارس ليلي بقلنسوة ومعطف أسود.",
        "Siyah paltolu, başlıklı bir gece bekçisi.",
        "Một người gác đêm trùm mũ, mặc áo khoác đen.",
        "Un paznic de noapte cu glugă și palton negru.",
        "Um vigia noturno encapuzado de casaco preto.",
        "Penjaga malam bertudung dengan mantel hitam.",
        "Csuklyás éjjeliőr fekete kabátban.",
        "काले कोट और हुड वाला रात का चौकीदार।");

    public static readonly GameText Pim = new("characters.pim",
        "Pim", "Pim", "Пим", "皮姆", "بيم", "Pim", "Pim", "Pim", "Pim", "Pim", "Pim", "पिम");

    /// <summary>
    /// English says only "child", but the other eleven strings say girl, so the character is female
    /// for most readers. The line also promises that she never tires, which holds only as long as
    /// her running has no limit.
    /// </summary>
    public static readonly GameText PimLine = new("characters.pim.line",
        "A small child in a nightgown who runs and never tires.",
        "Una niña pequeña en camisón que corre sin cansarse nunca.",
        "Маленькая девочка в ночной рубашке: бегает и никогда не устаёт.",
        "一个穿着睡衣的小女孩，跑起来永远不知疲倦。",
        "طفلة صغيرة بثوب نوم تركض ولا تتعب أبدًا.",
        "Geceliğiyle koşan ve hiç yorulmayan küçük bir kız.",
        "Một bé gái mặc váy ngủ, chạy mãi không biết mệt.",
        "O fetiță în cămașă de noapte, care aleargă și nu obosește niciodată.",
        "Uma menina pequena de camisola que corre e nunca se cansa.",
        "Gadis kecil bergaun tidur yang berlari tanpa pernah lelah.",
        "Kislány hálóingben, aki fut, és sosem fárad el.",
        "नाइटगाउन में एक छोटी बच्ची, जो दौड़ती है और कभी नहीं थकती।");

    /// <summary>
    /// A description used as a name, so it is translated, unlike the six personal names above.
    /// Where a language has an article or a similar marker, the string includes it, as in "El
    /// Inquilino" or the ending of "Chiriașul"; code that joins it into a sentence should not add
    /// another.
    /// </summary>
    public static readonly GameText Lodger = new("characters.lodger",
        "The Lodger", "El Inquilino", "Жилец", "房客", "المستأجر", "Kiracı", "Người thuê trọ", "Chiriașul", "O Inquilino", "Si Penyewa",
        "Az albérlő", "किरायेदार");

    /// <summary>
    /// Makes two promises to the player: his room changes from one time to the next, and he does
    /// nothing but watch. Any harm or pursuit given to him would make the second sentence false, in
    /// contrast to IlseLine, which warns of a cost.
    /// </summary>
    public static readonly GameText LodgerLine = new("characters.lodger.line",
        "He stands in a different room each time. He only watches.",
        "Cada vez está en una habitación distinta. Solo observa.",
        "Каждый раз он стоит в другой комнате. Он только смотрит.",
        "他每次都站在不同的房间里。他只是看着。",
        "يقف في غرفة مختلفة كل مرة. إنه يراقب فقط.",
        "Her seferinde başka bir odada durur. Yalnızca izler.",
        "Mỗi lần hắn lại đứng ở một căn phòng khác. Hắn chỉ đứng nhìn.",
        "De fiecare dată stă în altă cameră. Doar privește.",
        "A cada vez ele está em um quarto diferente. Ele só observa.",
        "Setiap kali ia berdiri di kamar yang berbeda. Ia hanya mengawasi.",
        "Mindig másik szobában áll. Csak figyel.",
        "हर बार वह किसी दूसरे कमरे में खड़ा होता है। वह बस देखता रहता है।");
}
