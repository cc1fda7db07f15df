/*
 * Gives the house its item names, keyhole messages, opening hint and help card. Key prefixes tell
 * these groups apart: "item.", "encounter.", "hint." and "help.card.". The three body lines of the
 * card are templates whose numbered slots take key names, so the card can show the player's own
 * bindings; the caller has to pass the names in the order of the numbers. Numbering starts again
 * at {0} in each line, so arguments for one line do not fit another.
 */
namespace Nightlock.Game.Content.Texts;

/// <summary>Texts of the house's staged moments and its help card.</summary>
public static class EncounterTexts
{
    // The teddy by the name the floor plan gives it, as the hand slot and the pick-up prompt show it.
    public static readonly GameText Teddy = new("item.teddy",
        "Teddy bear", "Osito de peluche", "Плюшевый мишка", "泰迪熊", "دبّ محشو", "Oyuncak ayı", "Gấu bông", "Ursuleț de pluș",
        "Ursinho de pelúcia", "Boneka beruang", "Plüssmackó", "टेडी बियर");

    /// <summary>
    /// This key is spelled with a hyphen, while the caption and controls keys use underscores. Text
    /// keys are matched as written, so copy it exactly.
    /// </summary>
    public static readonly GameText MasterKey = new("item.master-key",
        "Master key", "Llave maestra", "Мастер-ключ", "万能钥匙", "المفتاح الرئيسي", "Ana anahtar", "Chìa khóa vạn năng", "Cheie universală",
        "Chave mestra", "Kunci induk", "Főkulcs", "मास्टर चाबी");

    public static readonly GameText KeyholePrompt = new("encounter.keyhole.prompt",
        "A small keyhole glows under the handle", "Una pequeña cerradura brilla bajo el pomo", "Под ручкой светится маленькая замочная скважина",
        "把手下面有一个发光的小锁孔", "ثقب مفتاح صغير يتوهج تحت المقبض", "Kolun altında küçük bir anahtar deliği parlıyor",
        "Một lỗ khóa nhỏ phát sáng dưới tay nắm", "O gaură mică de cheie strălucește sub clanță", "Uma pequena fechadura brilha sob a maçaneta",
        "Lubang kunci kecil berpendar di bawah gagang", "A kilincs alatt egy kis kulcslyuk világít", "हैंडल के नीचे एक छोटा ताले का छेद चमक रहा है");

    /// <summary>
    /// Refers back to the keyhole of KeyholePrompt by "it". The Russian and Portuguese pronouns are
    /// feminine to agree with the nouns used there, so a new word for the keyhole in that text may
    /// need a new pronoun here.
    /// </summary>
    public static readonly GameText KeyholeLocked = new("encounter.keyhole.locked",
        "It wants a key of its own", "Necesita una llave propia", "Ей нужен свой ключ", "它需要一把专用的钥匙", "يحتاج إلى مفتاح خاص به",
        "Kendine ait bir anahtar istiyor", "Nó cần một chiếc chìa riêng", "Îi trebuie o cheie anume", "Ela precisa de uma chave própria",
        "Ia butuh kunci khususnya sendiri", "Saját kulcs kell hozzá", "इसे अपनी अलग चाबी चाहिए");

    /// <summary>
    /// Gives the goal first and the danger second, and names neither hunter, so the hint needs no
    /// variant for each entry of CharacterTexts.HunterChoices.
    /// </summary>
    public static readonly GameText StartHint = new("hint.start",
        "Find the keys and the way out. Stay out of their sight.",
        "Encuentra las llaves y la salida. Que no te vean.",
        "Найдите ключи и выход. Не попадайтесь им на глаза.",
        "找到钥匙和出口。别让它们看见你。",
        "اعثر على المفاتيح وطريق الخروج. ابقَ بعيدًا عن أنظارهم.",
        "Anahtarları ve çıkışı bul. Gözlerine görünme.",
        "Tìm chìa khóa và lối ra. Đừng để chúng nhìn thấy.",
        "Găsește cheile și ieșirea. Nu te lăsa văzut.",
        "Encontre as chaves e a saída. Não deixe que te vejam.",
        "Temukan kunci dan jalan keluar. Jangan sampai terlihat.",
        "Keresd meg a kulcsokat és a kiutat. Ne lássanak meg.",
        "चाबियाँ और बाहर का रास्ता ढूँढें। उनकी नज़र से बचे रहें।");

    public static readonly GameText HelpTitle = new("help.card.title",
        "Controls", "Controles", "Управление", "操作", "التحكم", "Kontroller", "Điều khiển", "Comenzi", "Controles", "Kontrol", "Irányítás", "नियंत्रण");

    public static readonly GameText HelpMove = new("help.card.move",
        "{0} {1} {2} {3} walk, the mouse looks, {4} runs, {5} crouches",
        "{0} {1} {2} {3} para andar, el ratón mira, {4} corre, {5} agacha",
        "{0} {1} {2} {3} — идти, мышь — обзор, {4} — бег, {5} — присесть",
        "{0} {1} {2} {3} 行走，鼠标看，{4} 跑，{5} 蹲下",
        "\u200F{0} {1} {2} {3} للمشي، الفأرة للنظر، {4} للركض، {5} للانحناء",
        "{0} {1} {2} {3} yürür, fare bakar, {4} koşar, {5} eğilir",
        "{0} {1} {2} {3} để đi, chuột để nhìn, {4} để chạy, {5} để ngồi xuống",
        "{0} {1} {2} {3} pentru mers, mouse-ul privește, {4} aleargă, {5} te ghemuiește",
        "{0} {1} {2} {3} anda, o mouse olha, {4} corre, {5} agacha",
        "{0} {1} {2} {3} berjalan, mouse melihat, {4} berlari, {5} jongkok",
        "{0} {1} {2} {3} sétál, egér néz, {4} fut, {5} guggol",
        "{0} {1} {2} {3} से चलें, माउस से देखें, {4} से दौड़ें, {5} से झुकें");

    /// <summary>
    /// Takes four names, in the order use, throw, fire, switch between running and walking. The
    /// last belongs with ControlsTexts.RunSwitch and not with the held run key, which is {4} in
    /// HelpMove.
    /// </summary>
    public static readonly GameText HelpAct = new("help.card.act",
        "{0} uses, {1} throws, {2} fires, {3} switches run and walk",
        "{0} usa, {1} lanza, {2} dispara, {3} cambia entre correr y andar",
        "{0} — действие, {1} — бросить, {2} — выстрел, {3} — бег или шаг",
        "{0} 使用，{1} 扔出，{2} 开火，{3} 切换跑和走",
        "\u200F{0} للاستخدام، {1} للرمي، {2} للإطلاق، {3} للتبديل بين الركض والمشي",
        "{0} kullanır, {1} fırlatır, {2} ateş eder, {3} koşma ile yürüme arasında geçer",
        "{0} để dùng, {1} để ném, {2} để bắn, {3} để đổi giữa chạy và đi",
        "{0} folosește, {1} aruncă, {2} trage, {3} schimbă între alergare și mers",
        "{0} usa, {1} arremessa, {2} atira, {3} troca entre correr e andar",
        "{0} memakai, {1} melempar, {2} menembak, {3} beralih lari dan jalan",
        "{0} használ, {1} dob, {2} lő, {3} vált futás és séta között",
        "{0} से इस्तेमाल करें, {1} से फेंकें, {2} से गोली चलाएँ, {3} से दौड़ और चाल बदलें");

    /// <summary>
    /// Takes two names, pause and then the card's own key. It tells the player how to bring the
    /// card back, so it matters most to someone about to hide it.
    /// </summary>
    public static readonly GameText HelpMore = new("help.card.more",
        "{0} pauses, {1} shows or hides this card",
        "{0} pausa, {1} muestra u oculta esta tarjeta",
        "{0} — пауза, {1} — показать или скрыть подсказку",
        "{0} 暂停，{1} 显示或隐藏本提示",
        "\u200F{0} للإيقاف المؤقت، {1} لإظهار هذه البطاقة أو إخفائها",
        "{0} duraklatır, {1} bu kartı gösterir ya da gizler",
        "{0} để tạm dừng, {1} để hiện hoặc ẩn thẻ này",
        "{0} pune pauză, {1} arată sau ascunde acest card",
        "{0} pausa, {1} mostra ou esconde este cartão",
        "{0} menjeda, {1} menampilkan atau menyembunyikan kartu ini",
        "{0} megállít, {1} mutatja vagy elrejti ezt a kártyát",
        "{0} से रोकें, {1} से यह कार्ड दिखाएँ या छिपाएँ");

    /// <summary>
    /// A symbol reads the same in every language, so one invariant string is enough here and in
    /// HelpClose.
    /// </summary>
    public static readonly GameText HelpButton = GameText.Invariant("help.card.button", "?");

    /// <summary>
    /// This is the multiplication sign, not the letter x, so the font that draws the button must
    /// contain that character.
    /// </summary>
    public static readonly GameText HelpClose = GameText.Invariant("help.card.close", "×");
}
