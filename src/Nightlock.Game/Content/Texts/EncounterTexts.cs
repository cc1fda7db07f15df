namespace Nightlock.Game.Content.Texts;

/// <summary>Texts of the house's staged moments and its help card.</summary>
public static class EncounterTexts
{
    // The teddy by the name the floor plan gives it, as the hand slot and the pick-up prompt show it.
    public static readonly GameText Teddy = new("item.teddy",
        "Teddy bear", "Osito de peluche", "Плюшевый мишка", "泰迪熊", "دبّ محشو", "Oyuncak ayı", "Gấu bông", "Ursuleț de pluș",
        "Ursinho de pelúcia", "Boneka beruang", "Plüssmackó", "टेडी बियर");

    public static readonly GameText MasterKey = new("item.master-key",
        "Master key", "Llave maestra", "Мастер-ключ", "万能钥匙", "المفتاح الرئيسي", "Ana anahtar", "Chìa khóa vạn năng", "Cheie universală",
        "Chave mestra", "Kunci induk", "Főkulcs", "मास्टर चाबी");

    public static readonly GameText KeyholePrompt = new("encounter.keyhole.prompt",
        "A small keyhole glows under the handle", "Una pequeña cerradura brilla bajo el pomo", "Под ручкой светится маленькая замочная скважина",
        "把手下面有一个发光的小锁孔", "ثقب مفتاح صغير يتوهج تحت المقبض", "Kolun altında küçük bir anahtar deliği parlıyor",
        "Một lỗ khóa nhỏ phát sáng dưới tay nắm", "O gaură mică de cheie strălucește sub clanță", "Uma pequena fechadura brilha sob a maçaneta",
        "Lubang kunci kecil berpendar di bawah gagang", "A kilincs alatt egy kis kulcslyuk világít", "हैंडल के नीचे एक छोटा ताले का छेद चमक रहा है");

    public static readonly GameText KeyholeLocked = new("encounter.keyhole.locked",
        "It wants a key of its own", "Necesita una llave propia", "Ей нужен свой ключ", "它需要一把专用的钥匙", "يحتاج إلى مفتاح خاص به",
        "Kendine ait bir anahtar istiyor", "Nó cần một chiếc chìa riêng", "Îi trebuie o cheie anume", "Ela precisa de uma chave própria",
        "Ia butuh kunci khususnya sendiri", "Saját kulcs kell hozzá", "इसे अपनी अलग चाबी चाहिए");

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
        "W A S D walk, the mouse looks, Shift runs, C crouches",
        "W A S D para andar, el ratón mira, Shift corre, C agacha",
        "W A S D — идти, мышь — обзор, Shift — бег, C — присесть",
        "W A S D 行走，鼠标看，Shift 跑，C 蹲下",
        "\u200FW A S D للمشي، الفأرة للنظر، Shift للركض، C للانحناء",
        "W A S D yürür, fare bakar, Shift koşar, C eğilir",
        "W A S D để đi, chuột để nhìn, Shift để chạy, C để ngồi xuống",
        "W A S D pentru mers, mouse-ul privește, Shift aleargă, C te ghemuiește",
        "W A S D anda, o mouse olha, Shift corre, C agacha",
        "W A S D berjalan, mouse melihat, Shift berlari, C jongkok",
        "W A S D sétál, egér néz, Shift fut, C guggol",
        "W A S D से चलें, माउस से देखें, Shift से दौड़ें, C से झुकें");

    public static readonly GameText HelpAct = new("help.card.act",
        "E uses, Q throws, Esc pauses, H shows or hides this card",
        "E usa, Q lanza, Esc pausa, H muestra u oculta esta tarjeta",
        "E — действие, Q — бросить, Esc — пауза, H — показать или скрыть подсказку",
        "E 使用，Q 扔出，Esc 暂停，H 显示或隐藏本提示",
        "\u200FE للاستخدام، Q للرمي، Esc للإيقاف المؤقت، H لإظهار هذه البطاقة أو إخفائها",
        "E kullanır, Q fırlatır, Esc duraklatır, H bu kartı gösterir ya da gizler",
        "E để dùng, Q để ném, Esc để tạm dừng, H để hiện hoặc ẩn thẻ này",
        "E folosește, Q aruncă, Esc pune pauză, H arată sau ascunde acest card",
        "E usa, Q arremessa, Esc pausa, H mostra ou esconde este cartão",
        "E memakai, Q melempar, Esc menjeda, H menampilkan atau menyembunyikan kartu ini",
        "E használ, Q dob, Esc megállít, H mutatja vagy elrejti ezt a kártyát",
        "E से इस्तेमाल करें, Q से फेंकें, Esc से रोकें, H से यह कार्ड दिखाएँ या छिपाएँ");

    public static readonly GameText HelpButton = GameText.Invariant("help.card.button", "?");

    public static readonly GameText HelpClose = GameText.Invariant("help.card.close", "×");
}
