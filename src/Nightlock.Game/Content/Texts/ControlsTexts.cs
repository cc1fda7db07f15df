/*
 * Provides the wording of the screen where actions are bound to keys. One group of fields names
 * the actions, from WalkForward to HelpCard; Keyboard and Gamepad head the columns; PressKey and
 * PressButton are shown while a new binding is awaited; Reset and Conflict deal with the bindings
 * as a whole. These are labels only: they neither store a binding nor name a default key. Strings
 * run in the shared order of twelve languages, English first and Hindi last.
 */
namespace Nightlock.Game.Content.Texts;

/// <summary>Texts of the controls screen: the actions that take a key, its columns and what it says while it waits for one.</summary>
public static class ControlsTexts
{
    /// <summary>
    /// The Hungarian strings for the four directions give the direction alone, "forward" with no
    /// verb. They therefore read properly only in a list of actions, not inside a sentence.
    /// </summary>
    public static readonly GameText WalkForward = new("controls.walk_forward",
        "Walk forward", "Avanzar", "Идти вперёд", "向前走", "المشي للأمام", "İleri yürü",
        "Đi tới", "Mergi înainte", "Andar para frente", "Jalan maju", "Előre", "आगे चलें");

    public static readonly GameText WalkBack = new("controls.walk_back",
        "Walk back", "Retroceder", "Идти назад", "向后走", "المشي للخلف", "Geri yürü",
        "Đi lùi", "Mergi înapoi", "Andar para trás", "Jalan mundur", "Hátra", "पीछे चलें");

    public static readonly GameText WalkLeft = new("controls.walk_left",
        "Walk left", "Ir a la izquierda", "Идти влево", "向左走", "المشي لليسار", "Sola yürü",
        "Đi sang trái", "Mergi la stânga", "Andar para a esquerda", "Jalan ke kiri", "Balra", "बाएँ चलें");

    public static readonly GameText WalkRight = new("controls.walk_right",
        "Walk right", "Ir a la derecha", "Идти вправо", "向右走", "المشي لليمين", "Sağa yürü",
        "Đi sang phải", "Mergi la dreapta", "Andar para a direita", "Jalan ke kanan", "Jobbra", "दाएँ चलें");

    /// <summary>
    /// "Hold" is part of the label because it sets this action apart from RunSwitch: here running
    /// lasts while the key is down, there a press changes between running and walking.
    /// </summary>
    public static readonly GameText Run = new("controls.run",
        "Run (hold)", "Correr (mantener)", "Бег (удерживать)", "奔跑（按住）", "الركض (مع الضغط)", "Koş (basılı tut)",
        "Chạy (giữ)", "Aleargă (ține apăsat)", "Correr (segurar)", "Lari (tahan)", "Futás (nyomva)", "दौड़ें (दबाए रखें)");

    public static readonly GameText RunSwitch = new("controls.run_switch",
        "Run / walk button", "Botón correr / andar", "Кнопка бег / шаг", "跑 / 走 按钮", "زر الركض / المشي", "Koş / yürü düğmesi",
        "Nút chạy / đi", "Buton alergare / mers", "Botão correr / andar", "Tombol lari / jalan", "Futás / séta gomb", "दौड़ / चाल बटन");

    /// <summary>
    /// The slash shows that one action goes both ways, down and up again, so no separate action for
    /// standing is listed.
    /// </summary>
    public static readonly GameText Crouch = new("controls.crouch",
        "Crouch / stand", "Agacharse / levantarse", "Присесть / встать", "蹲下 / 站起", "الانحناء / الوقوف", "Eğil / kalk",
        "Ngồi xuống / đứng", "Ghemuit / în picioare", "Agachar / levantar", "Jongkok / berdiri", "Guggolás / felállás", "झुकें / खड़े हों");

    /// <summary>
    /// Lists three uses because one key serves them all. Without "open" and "hide" a player might
    /// look for separate keys that this list does not have.
    /// </summary>
    public static readonly GameText Act = new("controls.act",
        "Use, open, hide", "Usar, abrir, esconderse", "Действие, открыть, спрятаться", "使用、开门、躲藏", "استخدام، فتح، اختباء",
        "Kullan, aç, saklan", "Dùng, mở, nấp", "Folosește, deschide, ascunde-te", "Usar, abrir, esconder", "Pakai, buka, sembunyi",
        "Használat, nyitás, bújás", "इस्तेमाल, खोलें, छिपें");

    public static readonly GameText Throw = new("controls.throw",
        "Throw", "Lanzar", "Бросить", "扔出", "الرمي", "Fırlat", "Ném", "Aruncă", "Arremessar", "Lempar", "Dobás", "फेंकें");

    public static readonly GameText Fire = new("controls.fire",
        "Fire the shotgun", "Disparar la escopeta", "Стрелять из дробовика", "用霰弹枪射击", "إطلاق البندقية", "Pompalıyla ateş et",
        "Bắn súng săn", "Trage cu pușca", "Atirar com a espingarda", "Tembakkan senapan", "Lövés a sörétessel", "शॉटगन चलाएँ");

    public static readonly GameText Pause = new("controls.pause",
        "Pause", "Pausa", "Пауза", "暂停", "الإيقاف المؤقت", "Duraklat", "Tạm dừng", "Pauză", "Pausar", "Jeda", "Szünet", "रोकें");

    /// <summary>
    /// Names the action that shows or hides the help card; the wording of the card itself is in
    /// EncounterTexts, under keys that start with "help.card".
    /// </summary>
    public static readonly GameText HelpCard = new("controls.help_card",
        "Card of keys", "Tarjeta de teclas", "Подсказка с клавишами", "按键提示卡", "بطاقة المفاتيح", "Tuş kartı",
        "Thẻ phím", "Cardul tastelor", "Cartão de teclas", "Kartu tombol", "Billentyűkártya", "कुंजियों का कार्ड");

    /// <summary>
    /// Names the mouse as well, so that a mouse button listed in this column does not look out of
    /// place.
    /// </summary>
    public static readonly GameText Keyboard = new("controls.keyboard",
        "Keyboard, mouse", "Teclado, ratón", "Клавиатура, мышь", "键盘、鼠标", "لوحة المفاتيح، الفأرة", "Klavye, fare",
        "Bàn phím, chuột", "Tastatură, mouse", "Teclado, mouse", "Keyboard, mouse", "Billentyű, egér", "कीबोर्ड, माउस");

    /// <summary>
    /// The Hungarian "Kontroller" means a controller, while the same spelling in the Turkish
    /// EncounterTexts.HelpTitle means controls. A search and replace on the word would mix up the
    /// two.
    /// </summary>
    public static readonly GameText Gamepad = new("controls.gamepad",
        "Gamepad", "Mando", "Геймпад", "手柄", "ذراع التحكم", "Kumanda", "Tay cầm", "Controler", "Controle", "Gamepad", "Kontroller", "गेमपैड");

    /// <summary>
    /// Goes with PressButton, which says button instead of key. Indonesian has the same string in
    /// both, since "tombol" covers a key and a button, so that repetition is no copying slip.
    /// </summary>
    public static readonly GameText PressKey = new("controls.press_key",
        "Press a key", "Pulsa una tecla", "Нажмите клавишу", "请按一个键", "اضغط مفتاحًا", "Bir tuşa bas",
        "Nhấn một phím", "Apasă o tastă", "Aperte uma tecla", "Tekan tombol", "Nyomj le egy billentyűt", "कोई कुंजी दबाएँ");

    public static readonly GameText PressButton = new("controls.press_button",
        "Press a button", "Pulsa un botón", "Нажмите кнопку", "请按一个按钮", "اضغط زرًا", "Bir düğmeye bas",
        "Nhấn một nút", "Apasă un buton", "Aperte um botão", "Tekan tombol", "Nyomj le egy gombot", "कोई बटन दबाएँ");

    /// <summary>
    /// Some translations say only "reset" and the Hungarian only "default values", so the button's
    /// meaning depends on standing on the controls screen.
    /// </summary>
    public static readonly GameText Reset = new("controls.reset",
        "Reset to defaults", "Restablecer", "Сбросить", "恢复默认", "استعادة الافتراضي", "Varsayılana dön",
        "Khôi phục mặc định", "Revino la implicit", "Restaurar padrão", "Kembalikan bawaan", "Alapértékek", "डिफ़ॉल्ट पर लौटें");

    /// <summary>
    /// Describes how shared keys behave: they are allowed, and one press does everything bound to
    /// it. With Throw and Fire on one key, that key both throws and fires. The text also names the
    /// colour red, so a new highlight colour or a rule of one action per key means rewriting all
    /// twelve strings.
    /// </summary>
    public static readonly GameText Conflict = new("controls.conflict",
        "Keys in red are bound to more than one action: each of those actions happens on the key.",
        "Las teclas en rojo están asignadas a más de una acción: la tecla hace todas esas acciones.",
        "Красные клавиши назначены сразу нескольким действиям: клавиша выполняет их все.",
        "红色的键绑定了不止一个动作：按下它会同时执行这些动作。",
        "المفاتيح الحمراء مرتبطة بأكثر من فعل: المفتاح ينفّذ كل هذه الأفعال.",
        "Kırmızı tuşlar birden fazla eyleme atanmış: tuş bu eylemlerin hepsini yapar.",
        "Phím màu đỏ được gán cho nhiều hơn một thao tác: phím đó làm tất cả các thao tác ấy.",
        "Tastele roșii sunt atribuite mai multor acțiuni: tasta le face pe toate.",
        "As teclas em vermelho estão ligadas a mais de uma ação: a tecla faz todas essas ações.",
        "Tombol merah terpasang ke lebih dari satu aksi: tombol itu menjalankan semua aksi tersebut.",
        "A piros billentyűk több művelethez is tartoznak: a billentyű mindet elvégzi.",
        "लाल कुंजियाँ एक से ज़्यादा काम से जुड़ी हैं: वह कुंजी ये सभी काम करती है।");
}
