namespace Nightlock.Game.Content.Texts;

/// <summary>Texts of how the player sees and looks: field of view, look options, the controls and brightness screens' buttons.</summary>
public static class ViewTexts
{
    public static readonly GameText FieldOfView = new("view.field_of_view",
        "Field of view", "Campo de visión", "Поле зрения", "视野", "مجال الرؤية", "Görüş alanı",
        "Trường nhìn", "Câmp vizual", "Campo de visão", "Bidang pandang", "Látószög", "दृष्टि क्षेत्र");

    public static readonly GameText InvertLook = new("view.invert_look",
        "Invert look up and down", "Invertir la vista arriba y abajo", "Инвертировать обзор по вертикали", "反转上下视角",
        "عكس النظر لأعلى ولأسفل", "Yukarı-aşağı bakışı ters çevir", "Đảo ngược nhìn lên xuống", "Inversează privirea sus-jos",
        "Inverter olhar para cima e para baixo", "Balik arah lihat atas-bawah", "Fel-le nézés megfordítása", "ऊपर-नीचे देखना उलटें");

    public static readonly GameText LookSmoothing = new("view.look_smoothing",
        "Look smoothing", "Suavizado de la vista", "Сглаживание обзора", "视角平滑", "تنعيم النظر", "Bakış yumuşatma",
        "Làm mượt góc nhìn", "Netezirea privirii", "Suavização do olhar", "Penghalusan pandangan", "Nézés simítása", "देखने में सहजता");

    public static readonly GameText Controls = new("view.controls",
        "Controls", "Controles", "Управление", "操作", "التحكم", "Kontroller",
        "Điều khiển", "Comenzi", "Controles", "Kontrol", "Irányítás", "नियंत्रण");

    public static readonly GameText Brightness = new("view.brightness",
        "Brightness", "Brillo", "Яркость", "亮度", "السطوع", "Parlaklık",
        "Độ sáng", "Luminozitate", "Brilho", "Kecerahan", "Fényerő", "चमक");
}
