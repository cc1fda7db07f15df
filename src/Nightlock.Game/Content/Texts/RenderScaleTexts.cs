namespace Nightlock.Game.Content.Texts;

/// <summary>Texts of how the picture keeps its frame rate: the automatic render scale.</summary>
public static class RenderScaleTexts
{
    public static readonly GameText AutomaticScale = new("render.automatic_scale",
        "Automatic resolution", "Resolución automática", "Автоматическое разрешение", "自动分辨率", "دقة تلقائية",
        "Otomatik çözünürlük", "Độ phân giải tự động", "Rezoluție automată", "Resolução automática", "Resolusi otomatis",
        "Automatikus felbontás", "स्वचालित रिज़ॉल्यूशन");
}
