namespace Nightlock.Game.Content.Texts;

/// <summary>
/// Names of the mouse and gamepad buttons that carry words, as the controls table, the key caps and the help
/// lines show them; the face buttons, shoulders, trigger and sticks keep the letters printed on them.
/// </summary>
public static class ButtonNameTexts
{
    public static readonly GameText RightMouse = new("buttons.right_mouse",
        "Right mouse", "Ratón derecho", "ПКМ", "鼠标右键", "زر الفأرة الأيمن", "Sağ tık", "Chuột phải", "Click dreapta",
        "Mouse direito", "Klik kanan", "Jobb egérgomb", "माउस दायाँ");

    public static readonly GameText MiddleMouse = new("buttons.middle_mouse",
        "Middle mouse", "Ratón central", "СКМ", "鼠标中键", "زر الفأرة الأوسط", "Orta tık", "Chuột giữa", "Click mijloc",
        "Mouse do meio", "Klik tengah", "Középső egérgomb", "माउस बीच");

    public static readonly GameText DPadUp = new("buttons.dpad_up",
        "D-pad Up", "Cruceta arriba", "Крестовина вверх", "十字键上", "زر الاتجاه لأعلى", "Yön tuşu yukarı", "D-pad lên",
        "D-pad sus", "Direcional cima", "D-pad atas", "D-pad fel", "डी-पैड ऊपर");

    public static readonly GameText DPadDown = new("buttons.dpad_down",
        "D-pad Down", "Cruceta abajo", "Крестовина вниз", "十字键下", "زر الاتجاه لأسفل", "Yön tuşu aşağı", "D-pad xuống",
        "D-pad jos", "Direcional baixo", "D-pad bawah", "D-pad le", "डी-पैड नीचे");

    public static readonly GameText DPadLeft = new("buttons.dpad_left",
        "D-pad Left", "Cruceta izquierda", "Крестовина влево", "十字键左", "زر الاتجاه لليسار", "Yön tuşu sol", "D-pad trái",
        "D-pad stânga", "Direcional esquerda", "D-pad kiri", "D-pad balra", "डी-पैड बाएँ");

    public static readonly GameText DPadRight = new("buttons.dpad_right",
        "D-pad Right", "Cruceta derecha", "Крестовина вправо", "十字键右", "زر الاتجاه لليمين", "Yön tuşu sağ", "D-pad phải",
        "D-pad dreapta", "Direcional direita", "D-pad kanan", "D-pad jobbra", "डी-पैड दाएँ");

    // The small button left of centre; not called Back, which the screens' own button is called.
    public static readonly GameText Select = new("buttons.select",
        "Select", "Selección", "Выбор", "选择键", "زر التحديد", "Seçim", "Nút chọn", "Selectare", "Seleção", "Pilih",
        "Kiválasztás", "सिलेक्ट");

    public static readonly GameText Start = new("buttons.start",
        "Start", "Inicio", "Старт", "开始键", "زر البدء", "Başlat", "Nút bắt đầu", "Start", "Iniciar", "Mulai", "Start",
        "स्टार्ट");
}
