/*
 * Supplies the labels, prompts, refusals and item names for what the player handles in the house.
 * All but the item names are fixed texts that a caller reads by field. Item names can also be
 * reached by data: ItemName turns a floor plan name into an id, asks TextTable for it and falls
 * back to Key when nothing is found. The ids that begin with "item." are thus part of a lookup and
 * must match the plan's names, while the field names play no part in it.
 */
namespace Nightlock.Game.Content.Texts;

/// <summary>Texts of the things in the house: door and lock prompts and messages, the action buttons, hiding, the items.</summary>
public static class InteractionTexts
{
    public static readonly GameText Open = new("interaction.open",
        "Open", "Abrir", "Открыть", "打开", "افتح", "Aç", "Mở", "Deschide", "Abrir", "Buka", "Kinyit", "खोलें");

    public static readonly GameText Close = new("interaction.close",
        "Close", "Cerrar", "Закрыть", "关上", "أغلق", "Kapat", "Đóng", "Închide", "Fechar", "Tutup", "Becsuk", "बंद करें");

    /// <summary>
    /// A bare state with no noun, yet its gender is that of a door: "Cerrada", "Trancada" and
    /// "Încuiată" are feminine. Beside a masculine noun such as the Portuguese "cofre" it would be
    /// wrong, so it can't serve as a general word for locked things.
    /// </summary>
    public static readonly GameText Locked = new("interaction.locked",
        "Locked", "Cerrada con llave", "Заперто", "锁着", "مقفل", "Kilitli", "Đã khóa", "Încuiată", "Trancada", "Terkunci", "Zárva", "ताला लगा है");

    public static readonly GameText PickUp = new("interaction.pickup",
        "Pick up", "Recoger", "Взять", "拿起", "التقط", "Al", "Nhặt", "Ia", "Pegar", "Ambil", "Felvesz", "उठाएँ");

    /// <summary>The drop button: the item leaves the hand with a throw.</summary>
    public static readonly GameText Throw = new("interaction.throw",
        "Throw", "Lanzar", "Бросить", "扔出", "ارمِ", "Fırlat", "Ném", "Aruncă", "Arremessar", "Lempar", "Eldob", "फेंकें");

    public static readonly GameText Hide = new("interaction.hide",
        "Hide", "Esconderse", "Спрятаться", "躲藏", "اختبئ", "Saklan", "Trốn", "Ascunde-te", "Esconder-se", "Sembunyi", "Elbújás", "छिपें");

    /// <summary>
    /// Shares its word with MenuScreenTexts.Quit in Spanish ("Salir"), Portuguese ("Sair") and
    /// Indonesian ("Keluar"), but not in English or Russian. The two entries can't be merged on the
    /// strength of one language.
    /// </summary>
    public static readonly GameText ComeOut = new("interaction.comeout",
        "Come out", "Salir", "Выйти", "出来", "اخرج", "Çık", "Ra ngoài", "Ieși", "Sair", "Keluar", "Előjövés", "बाहर आएँ");

    /// <summary>The open button of the strongbox, which takes the held key and hands over another.</summary>
    public static readonly GameText UseKey = new("interaction.usekey",
        "Use key", "Usar llave", "Вставить ключ", "用钥匙", "استخدم المفتاح", "Anahtarı kullan", "Dùng chìa", "Folosește cheia", "Usar chave",
        "Pakai kunci", "Kulcs használata", "चाबी लगाएँ");

    public static readonly GameText DoorPrompt = new("interaction.prompt.door",
        "Door", "Puerta", "Дверь", "门", "باب", "Kapı", "Cửa", "Ușă", "Porta", "Pintu", "Ajtó", "दरवाज़ा");

    /// <summary>
    /// Carries the noun that Locked leaves out, so it can stand alone as a prompt. It is a whole
    /// phrase because the adjective's place differs: after the noun in Spanish, before it in
    /// Russian and Hungarian. Joining Locked and DoorPrompt would not give it.
    /// </summary>
    public static readonly GameText LockedDoorPrompt = new("interaction.prompt.lockeddoor",
        "Locked door", "Puerta cerrada con llave", "Запертая дверь", "上锁的门", "باب مقفل", "Kilitli kapı", "Cửa khóa", "Ușă încuiată", "Porta trancada",
        "Pintu terkunci", "Zárt ajtó", "ताला लगा दरवाज़ा");

    /// <summary>
    /// The term for this door recurs in FrontDoorNeedsKey, FrontDoorKey and FlowTexts.EscapedWords.
    /// Change it in all of them together, so that the player can match the key to the door.
    /// </summary>
    public static readonly GameText FrontDoorPrompt = new("interaction.prompt.frontdoor",
        "Front door", "Puerta principal", "Входная дверь", "大门", "الباب الأمامي", "Ön kapı", "Cửa chính", "Ușa de la intrare", "Porta da frente",
        "Pintu depan", "Bejárati ajtó", "मुख्य दरवाज़ा");

    /// <summary>
    /// StrongboxLocked and HouseNoticeTexts.StrongboxGave repeat this noun, shortened in Romanian
    /// to "caseta" and in Hungarian to "láda". A new word here has to be carried over to both.
    /// </summary>
    public static readonly GameText StrongboxPrompt = new("interaction.prompt.strongbox",
        "Strongbox", "Caja fuerte", "Сейф", "保险箱", "خزنة", "Kasa", "Két sắt", "Casetă de fier", "Cofre", "Peti besi", "Pénzesláda", "तिजोरी");

    /// <summary>
    /// Speaks of "it" without a noun, but Spanish, Portuguese and Romanian make it feminine to
    /// agree with their word for a door. The strongbox has a sentence of its own for that reason.
    /// </summary>
    public static readonly GameText LockedMessage = new("interaction.message.locked",
        "It's locked. Find its key.", "Está cerrada con llave. Busca su llave.", "Заперто. Найдите ключ.", "锁住了。找到它的钥匙。", "إنه مقفل. ابحث عن مفتاحه.",
        "Kilitli. Anahtarını bul.", "Đã khóa. Hãy tìm chìa khóa.", "E încuiată. Găsește-i cheia.", "Está trancada. Encontre a chave.",
        "Terkunci. Cari kuncinya.", "Zárva van. Keresd meg a kulcsát.", "इस पर ताला लगा है। इसकी चाबी ढूँढें।");

    /// <summary>
    /// Tells the player that the key has to be this door's own, where LockedMessage only sends them
    /// to look for a key. FrontDoorNeedsLocks covers the other obstacle, the bolts, so the two
    /// messages must stay distinct for the player to know what to do next.
    /// </summary>
    public static readonly GameText FrontDoorNeedsKey = new("interaction.message.frontdoorkey",
        "The front door needs its own key.", "La puerta principal necesita su propia llave.", "Входной двери нужен свой ключ.",
        "大门需要它自己的钥匙。", "الباب الأمامي يحتاج إلى مفتاحه الخاص.", "Ön kapının kendi anahtarı gerek.", "Cửa chính cần đúng chìa của nó.",
        "Ușa de la intrare are nevoie de cheia ei.", "A porta da frente precisa da sua própria chave.", "Pintu depan butuh kuncinya sendiri.",
        "A bejárati ajtóhoz a saját kulcsa kell.", "मुख्य दरवाज़े को अपनी ही चाबी चाहिए।");

    /// <summary>The master door still lacks points: the other locked doors hold it.</summary>
    public static readonly GameText FrontDoorNeedsLocks = new("interaction.message.frontdoorbolts",
        "Bolts still hold it. Open the other locked doors first.",
        "Los cerrojos aún la sujetan. Abre antes las otras puertas cerradas con llave.",
        "Её всё ещё держат засовы. Сначала откройте другие запертые двери.",
        "门闩还锁着。先打开其他上锁的门。",
        "ما زالت المزاليج تمسكه. افتح الأبواب المقفلة الأخرى أولاً.",
        "Sürgüler hâlâ tutuyor. Önce diğer kilitli kapıları aç.",
        "Then cài vẫn giữ chặt. Hãy mở các cửa khóa khác trước.",
        "Zăvoarele încă o țin. Deschide mai întâi celelalte uși încuiate.",
        "Os ferrolhos ainda a prendem. Abra primeiro as outras portas trancadas.",
        "Gerendelnya masih menahan. Buka dulu pintu-pintu terkunci lainnya.",
        "Még reteszek tartják. Előbb nyisd ki a többi zárt ajtót.",
        "कुंडियाँ अभी भी इसे थामे हैं। पहले ताला लगे बाकी दरवाज़े खोलें।");

    /// <summary>
    /// Names its subject, so the adjective can agree with it: Portuguese has "trancado" here
    /// against "trancada" for a door.
    /// </summary>
    public static readonly GameText StrongboxLocked = new("interaction.message.strongbox",
        "The strongbox is locked.", "La caja fuerte está cerrada con llave.", "Сейф заперт.", "保险箱锁着。", "الخزنة مقفلة.", "Kasa kilitli.",
        "Két sắt đã khóa.", "Caseta e încuiată.", "O cofre está trancado.", "Peti besi terkunci.", "A láda zárva van.", "तिजोरी पर ताला लगा है।");

    /// <summary>
    /// Leaves open which hunter is watching: Spanish drops the subject and Russian says only that
    /// the player is seen. The line therefore fits either of them without a gendered pronoun.
    /// </summary>
    public static readonly GameText CantHide = new("interaction.message.canthide",
        "Not now, it sees you!", "¡Ahora no, te está viendo!", "Не сейчас, вас видят!", "现在不行，它看见你了！", "ليس الآن، إنه يراك!",
        "Şimdi olmaz, seni görüyor!", "Không phải lúc này, nó thấy bạn!", "Nu acum, te vede!", "Agora não, está vendo você!",
        "Jangan sekarang, ia melihatmu!", "Most ne, lát téged!", "अभी नहीं, वह आपको देख रहा है!");

    /// <summary>A key whose name the text table does not know.</summary>
    public static readonly GameText Key = new("item.key",
        "Key", "Llave", "Ключ", "钥匙", "مفتاح", "Anahtar", "Chìa khóa", "Cheie", "Chave", "Kunci", "Kulcs", "चाबी");

    // Keys by the names the floor plan gives them: "brass key" is "item.brass-key".
    public static readonly GameText BrassKey = new("item.brass-key",
        "Brass key", "Llave de latón", "Латунный ключ", "黄铜钥匙", "مفتاح نحاسي", "Pirinç anahtar", "Chìa khóa đồng thau", "Cheie de alamă",
        "Chave de latão", "Kunci kuningan", "Sárgaréz kulcs", "पीतल की चाबी");

    /// <summary>
    /// Found through ItemName: "study key" has its space replaced by a hyphen and gets the prefix,
    /// giving "item.study-key". Renaming the key in the plan without changing this id makes it show
    /// as plain "Key".
    /// </summary>
    public static readonly GameText StudyKey = new("item.study-key",
        "Study key", "Llave del estudio", "Ключ от кабинета", "书房钥匙", "مفتاح المكتب", "Çalışma odası anahtarı", "Chìa phòng làm việc",
        "Cheia biroului", "Chave do escritório", "Kunci ruang kerja", "A dolgozószoba kulcsa", "अध्ययन कक्ष की चाबी");

    public static readonly GameText StorageKey = new("item.storage-key",
        "Storage key", "Llave del trastero", "Ключ от кладовой", "储藏室钥匙", "مفتاح المخزن", "Depo anahtarı", "Chìa nhà kho", "Cheia magaziei",
        "Chave do depósito", "Kunci gudang", "A raktár kulcsa", "भंडार की चाबी");

    /// <summary>
    /// Each space inside the plan's name becomes a hyphen, so "front door key" leads to
    /// "item.front-door-key". Spaces at the ends are trimmed first, but a doubled space inside
    /// would give two hyphens and miss this entry.
    /// </summary>
    public static readonly GameText FrontDoorKey = new("item.front-door-key",
        "Front door key", "Llave de la puerta principal", "Ключ от входной двери", "大门钥匙", "مفتاح الباب الأمامي", "Ön kapı anahtarı",
        "Chìa cửa chính", "Cheia ușii de la intrare", "Chave da porta da frente", "Kunci pintu depan", "A bejárati ajtó kulcsa", "मुख्य दरवाज़े की चाबी");

    /// <summary>
    /// Not a key, yet ItemName reaches it by the same rule: "bottle" becomes "item.bottle". Any new
    /// item needs an entry of this kind, since the fallback would otherwise call it "Key" whatever
    /// it is.
    /// </summary>
    public static readonly GameText Bottle = new("item.bottle",
        "Bottle", "Botella", "Бутылка", "瓶子", "زجاجة", "Şişe", "Cái chai", "Sticlă", "Garrafa", "Botol", "Üveg", "बोतल");

    /// <summary>The name of a key as the floor plan calls it, or the plain word for a key when the table has none.</summary>
    public static GameText ItemName(string planName) => TextTable.Find("item." + planName.Trim().Replace(' ', '-')) ?? Key;
}
