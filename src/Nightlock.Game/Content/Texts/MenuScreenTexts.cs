/*
 * Supplies the fixed labels and sentences of the menu, from the main buttons through the choice of
 * mode to loading and the question before quitting. None of them has a placeholder, so a caller
 * reads the string for the current language and shows it as it is. Some entries only make sense
 * together: WithIntro with WithoutIntro, and QuitQuestion with Yes and No. The id prefixes group
 * the entries by screen and are independent of the field names.
 */
namespace Nightlock.Game.Content.Texts;

/// <summary>Texts of the main menu's screens: the main buttons, the game-mode screen, loading and quitting.</summary>
public static class MenuScreenTexts
{
    /// <summary>
    /// Repeats the promise of IntroTexts.FiveDays, with the number written as a word in each
    /// language. A different number of days has to be changed here by hand.
    /// </summary>
    public static readonly GameText Tagline = new("menu.tagline",
        "Five days. One way out.", "Cinco días. Una sola salida.", "Пять дней. Один выход.", "五天，唯一的出路。",
        "خمسة أيام. ومخرج واحد.", "Beş gün. Tek çıkış.", "Năm ngày. Một lối thoát.", "Cinci zile. O singură ieșire.",
        "Cinco dias. Uma única saída.", "Lima hari. Satu jalan keluar.", "Öt nap. Egyetlen kiút.", "पाँच दिन। बाहर निकलने का एक ही रास्ता।");

    public static readonly GameText Characters = new("menu.characters",
        "Characters", "Personajes", "Персонажи", "角色", "الشخصيات", "Karakterler", "Nhân vật", "Personaje", "Personagens",
        "Karakter", "Szereplők", "पात्र");

    public static readonly GameText Settings = new("menu.settings",
        "Settings", "Ajustes", "Настройки", "设置", "الإعدادات", "Ayarlar", "Cài đặt", "Setări", "Configurações", "Pengaturan",
        "Beállítások", "सेटिंग्स");

    /// <summary>
    /// Inside this class the simple name Language means this field and hides the enum of the same
    /// name. Code added here that needs the enum has to qualify it, for example as Texts.Language.
    /// </summary>
    public static readonly GameText Language = new("menu.language",
        "Language", "Idioma", "Язык", "语言", "اللغة", "Dil", "Ngôn ngữ", "Limbă", "Idioma", "Bahasa", "Nyelv", "भाषा");

    /// <summary>
    /// Means the people who made the game. Russian "Авторы" and Turkish "Emeği Geçenler" say so
    /// outright, so they are not to be swapped for a literal word for credit.
    /// </summary>
    public static readonly GameText Credits = new("menu.credits",
        "Credits", "Créditos", "Авторы", "制作人员", "فريق العمل", "Emeği Geçenler", "Nhóm phát triển", "Credite", "Créditos",
        "Kredit", "Készítők", "श्रेय");

    public static readonly GameText Help = new("menu.help",
        "Help", "Ayuda", "Помощь", "帮助", "مساعدة", "Yardım", "Trợ giúp", "Ajutor", "Ajuda", "Bantuan", "Súgó", "सहायता");

    public static readonly GameText Trophies = new("menu.trophies",
        "Trophies", "Trofeos", "Трофеи", "奖杯", "الجوائز", "Kupalar", "Danh hiệu", "Trofee", "Troféus", "Trofi", "Trófeák", "ट्रॉफ़ियाँ");

    /// <summary>
    /// Leaves the game, while Back only returns to the previous screen; the translations keep the
    /// two apart, as in Spanish "Salir" and "Atrás".
    /// </summary>
    public static readonly GameText Quit = new("menu.quit",
        "Quit", "Salir", "Выход", "退出", "خروج", "Çıkış", "Thoát", "Ieșire", "Sair", "Keluar", "Kilépés", "बाहर निकलें");

    public static readonly GameText Back = new("menu.back",
        "Back", "Atrás", "Назад", "返回", "رجوع", "Geri", "Quay lại", "Înapoi", "Voltar", "Kembali", "Vissza", "वापस");

    public static readonly GameText ModeTitle = new("menu.mode.title",
        "Choose how to play", "Elige cómo jugar", "Выберите режим", "选择游戏模式", "اختر طريقة اللعب", "Oyun modunu seç",
        "Chọn cách chơi", "Alege modul de joc", "Escolha como jogar", "Pilih cara bermain", "Válassz játékmódot", "खेलने का तरीका चुनें");

    public static readonly GameText Difficulty = new("menu.mode.difficulty",
        "Difficulty", "Dificultad", "Сложность", "难度", "الصعوبة", "Zorluk", "Độ khó", "Dificultate", "Dificuldade",
        "Tingkat kesulitan", "Nehézség", "कठिनाई");

    /// <summary>
    /// Uses the same word for practice as HouseNoticeTexts.PracticeHint in most languages, such as
    /// "Тренировка" in Russian, which lets the player recognize the mode once inside the house.
    /// Keep the two in step.
    /// </summary>
    public static readonly GameText PracticeRun = new("menu.mode.practice",
        "Practice run", "Partida de práctica", "Тренировка", "练习模式", "جولة تدريبية", "Alıştırma turu", "Chơi luyện tập",
        "Rundă de antrenament", "Partida de treino", "Putaran latihan", "Gyakorló kör", "अभ्यास खेल");

    /// <summary>
    /// Differs from WithoutIntro only in the part about the intro, so that the two choices read as
    /// a pair. Reword both at once.
    /// </summary>
    public static readonly GameText WithIntro = new("menu.mode.intro",
        "Play with intro", "Jugar con introducción", "Играть со вступлением", "带开场游玩", "العب مع المقدمة", "Girişle oyna",
        "Chơi có phần mở đầu", "Joacă cu introducere", "Jogar com introdução", "Main dengan pembuka", "Játék bevezetővel",
        "परिचय के साथ खेलें");

    public static readonly GameText WithoutIntro = new("menu.mode.nointro",
        "Play without intro", "Jugar sin introducción", "Играть без вступления", "跳过开场游玩", "العب بدون المقدمة", "Girişsiz oyna",
        "Chơi không có phần mở đầu", "Joacă fără introducere", "Jogar sem introdução", "Main tanpa pembuka", "Játék bevezető nélkül",
        "परिचय के बिना खेलें");

    /// <summary>
    /// The ellipsis is the single character "…" and not three full stops, so the font in use must
    /// contain it for every script.
    /// </summary>
    public static readonly GameText Loading = new("menu.loading",
        "Loading…", "Cargando…", "Загрузка…", "加载中…", "جارٍ التحميل…", "Yükleniyor…", "Đang tải…", "Se încarcă…", "Carregando…",
        "Memuat…", "Betöltés…", "लोड हो रहा है…");

    /// <summary>
    /// States the rule that InteractionTexts.CantHide enforces in words during play: being seen on
    /// the way in spoils the hiding place. If hiding comes to work differently, both texts need a
    /// new wording.
    /// </summary>
    public static readonly GameText LoadingHint = new("menu.loading.hint",
        "Stay out of sight. A hiding place only works if no one sees you get in.",
        "No te dejes ver. Un escondite solo sirve si nadie te ve entrar.",
        "Не попадайтесь на глаза. Укрытие спасёт, только если никто не видел, как вы в него забрались.",
        "别被发现。只有没人看见你躲进去，藏身处才有用。",
        "ابقَ بعيدًا عن الأنظار. المخبأ لا ينفع إلا إذا لم يرك أحد وأنت تدخله.",
        "Görünme. Saklanma yeri ancak kimse girdiğini görmezse işe yarar.",
        "Đừng để bị nhìn thấy. Chỗ nấp chỉ có tác dụng khi không ai thấy bạn chui vào.",
        "Nu te lăsa văzut. O ascunzătoare te ajută doar dacă nimeni nu te vede intrând.",
        "Fique fora de vista. Um esconderijo só funciona se ninguém vir você entrar.",
        "Jangan sampai terlihat. Tempat sembunyi hanya berguna jika tak ada yang melihatmu masuk.",
        "Maradj rejtve. A búvóhely csak akkor véd, ha senki sem lát bebújni.",
        "नज़रों से बचे रहें। छिपने की जगह तभी काम आती है जब कोई आपको उसमें जाते न देखे।");

    /// <summary>
    /// The name stays in Latin letters everywhere, but it is bound into the grammar: Turkish adds a
    /// suffix after an apostrophe ("Nightlock'tan") and Hungarian adds one directly
    /// ("Nightlockból"). Both endings follow the sound of the name, so it can't simply be replaced
    /// or turned into a placeholder.
    /// </summary>
    public static readonly GameText QuitQuestion = new("menu.quit.question",
        "Leave Nightlock?", "¿Salir de Nightlock?", "Выйти из Nightlock?", "退出 Nightlock？", "هل تريد مغادرة Nightlock؟",
        "Nightlock'tan çıkılsın mı?", "Thoát Nightlock?", "Părăsești Nightlock?", "Sair de Nightlock?", "Keluar dari Nightlock?",
        "Kilépsz a Nightlockból?", "क्या आप Nightlock से बाहर निकलना चाहते हैं?");

    public static readonly GameText Yes = new("menu.yes",
        "Yes", "Sí", "Да", "是", "نعم", "Evet", "Có", "Da", "Sim", "Ya", "Igen", "हाँ");

    /// <summary>
    /// English and Spanish are both "No", and each still needs its own argument: leaving out a
    /// repeated string would not compile.
    /// </summary>
    public static readonly GameText No = new("menu.no",
        "No", "No", "Нет", "否", "لا", "Hayır", "Không", "Nu", "Não", "Tidak", "Nem", "नहीं");
}
