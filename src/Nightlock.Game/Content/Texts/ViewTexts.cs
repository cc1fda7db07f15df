/*
 * Supplies the labels for field of view and look options, the buttons for the controls and
 * brightness screens, and the guidance for setting brightness. The brightness hint and the two
 * short mark captions describe the same picture, so they have to change together. TextTable picks
 * up the fields by reflection and orders them by id, so their order here has no effect on the
 * table.
 */
namespace Nightlock.Game.Content.Texts;

/// <summary>Texts of how the player sees and looks: field of view, look options, the controls and brightness screens' buttons.</summary>
public static class ViewTexts
{
    /// <summary>
    /// An angle of view, to be kept distinct from SettingsTexts.RenderDistance: Indonesian "Bidang
    /// pandang" here, "Jarak pandang" there.
    /// </summary>
    public static readonly GameText FieldOfView = new("view.field_of_view",
        "Field of view", "Campo de visión", "Поле зрения", "视野", "مجال الرؤية", "Görüş alanı",
        "Trường nhìn", "Câmp vizual", "Campo de visão", "Bidang pandang", "Látószög", "दृष्टि क्षेत्र");

    /// <summary>
    /// Each translation limits the inversion to the vertical direction, as Russian "по вертикали"
    /// does; shortening it to "invert look" would also promise a change from left to right.
    /// </summary>
    public static readonly GameText InvertLook = new("view.invert_look",
        "Invert look up and down", "Invertir la vista arriba y abajo", "Инвертировать обзор по вертикали", "反转上下视角",
        "عكس النظر لأعلى ولأسفل", "Yukarı-aşağı bakışı ters çevir", "Đảo ngược nhìn lên xuống", "Inversează privirea sus-jos",
        "Inverter olhar para cima e para baixo", "Balik arah lihat atas-bawah", "Fel-le nézés megfordítása", "ऊपर-नीचे देखना उलटें");

    /// <summary>
    /// Names the smoothing of the view's movement, so the wording stays close to
    /// SettingsTexts.LookSensitivity and not to picture smoothing.
    /// </summary>
    public static readonly GameText LookSmoothing = new("view.look_smoothing",
        "Look smoothing", "Suavizado de la vista", "Сглаживание обзора", "视角平滑", "تنعيم النظر", "Bakış yumuşatma",
        "Làm mượt góc nhìn", "Netezirea privirii", "Suavização do olhar", "Penghalusan pandangan", "Nézés simítása", "देखने में सहजता");

    /// <summary>
    /// Means the way the game is operated, as in Russian "Управление", not checks or inspections.
    /// </summary>
    public static readonly GameText Controls = new("view.controls",
        "Controls", "Controles", "Управление", "操作", "التحكم", "Kontroller",
        "Điều khiển", "Comenzi", "Controles", "Kontrol", "Irányítás", "नियंत्रण");

    /// <summary>
    /// The plain noun; the instruction for the slider is kept apart in BrightnessHint.
    /// </summary>
    public static readonly GameText Brightness = new("view.brightness",
        "Brightness", "Brillo", "Яркость", "亮度", "السطوع", "Parlaklık",
        "Độ sáng", "Luminozitate", "Brilho", "Kecerahan", "Fényerő", "चमक");

    /// <summary>
    /// Left is the mark to be barely seen and right the clear one, in Arabic too, although its text
    /// runs from right to left. Swapping the marks on screen would make all twelve strings wrong.
    /// </summary>
    public static readonly GameText BrightnessHint = new("view.brightness_hint",
        "Move the slider until the left mark is barely visible and the right one clearly visible.",
        "Mueve el control hasta que la marca izquierda apenas se vea y la derecha se vea con claridad.",
        "Двигайте ползунок, пока левая метка не станет едва заметной, а правая — хорошо видной.",
        "拖动滑块，直到左边的标记勉强可见、右边的标记清晰可见。",
        "حرّك المنزلق حتى تصبح العلامة اليسرى بالكاد مرئية واليمنى واضحة تمامًا.",
        "Soldaki işaret zar zor, sağdaki ise açıkça görünene kadar kaydırıcıyı oynatın.",
        "Kéo thanh trượt đến khi dấu bên trái vừa đủ thấy và dấu bên phải thấy rõ.",
        "Mișcă glisorul până când semnul din stânga abia se vede, iar cel din dreapta se vede clar.",
        "Mova o controle até que a marca da esquerda mal apareça e a da direita apareça com clareza.",
        "Geser penggeser sampai tanda kiri nyaris tak terlihat dan tanda kanan terlihat jelas.",
        "Húzd a csúszkát, amíg a bal jel épphogy látszik, a jobb pedig jól látható.",
        "स्लाइडर को तब तक खिसकाएँ जब तक बायाँ निशान मुश्किल से दिखे और दायाँ साफ़ दिखे।");

    /// <summary>
    /// Repeats the hint's wording for the left mark, though grammar can change the form: Russian
    /// has "едва заметной" in the hint and "едва заметно" here. A text search for one may miss the
    /// other.
    /// </summary>
    public static readonly GameText BarelyVisible = new("view.barely_visible",
        "barely visible", "apenas visible", "едва заметно", "勉强可见", "بالكاد مرئية", "zar zor görünür",
        "vừa đủ thấy", "abia vizibil", "mal visível", "nyaris tak terlihat", "épphogy látszik", "मुश्किल से दिखे");

    /// <summary>
    /// Belongs to the right mark. Like BarelyVisible it starts in lower case where the script has
    /// cases, unlike the other labels here.
    /// </summary>
    public static readonly GameText ClearlyVisible = new("view.clearly_visible",
        "clearly visible", "claramente visible", "хорошо видно", "清晰可见", "واضحة تمامًا", "açıkça görünür",
        "thấy rõ", "clar vizibil", "bem visível", "terlihat jelas", "jól látható", "साफ़ दिखे");
}
