/*
 * Supplies the labels of the settings screen and the option words for texture resolution and
 * graphics quality. The option arrays carry meaning in their order, so moving or inserting an
 * element changes which word an index yields. TextTable flattens both arrays, which gives each
 * option its own id and lets it be found like a single label.
 */
namespace Nightlock.Game.Content.Texts;

/// <summary>Texts of the settings screen.</summary>
public static class SettingsTexts
{
    /// <summary>
    /// Spanish, Russian and Chinese use the same word for the view here as in
    /// ViewTexts.LookSmoothing (vista, обзора, 视角); changing one alone would make the two labels
    /// disagree.
    /// </summary>
    public static readonly GameText LookSensitivity = new("settings.look",
        "Look sensitivity", "Sensibilidad de la vista", "Чувствительность обзора", "视角灵敏度", "حساسية النظر", "Bakış hassasiyeti",
        "Độ nhạy góc nhìn", "Sensibilitatea privirii", "Sensibilidade da visão", "Sensitivitas pandangan", "Nézelődés érzékenysége",
        "देखने की संवेदनशीलता");

    /// <summary>
    /// This is how far things are drawn, not how wide the view is. Some languages differ from
    /// ViewTexts.FieldOfView by one word only, such as Turkish "Görüş mesafesi" against "Görüş
    /// alanı".
    /// </summary>
    public static readonly GameText RenderDistance = new("settings.distance",
        "Render distance", "Distancia de dibujado", "Дальность прорисовки", "视野距离", "مسافة العرض", "Görüş mesafesi",
        "Khoảng cách hiển thị", "Distanța de randare", "Distância de renderização", "Jarak pandang", "Látótávolság", "दृश्य दूरी");

    /// <summary>
    /// The words in Resolutions agree with this noun: Spanish "Completa" is feminine for
    /// "resolución", Russian "Полное" neuter for "разрешение". A new noun here may need new endings
    /// there.
    /// </summary>
    public static readonly GameText TextureResolution = new("settings.textures",
        "Texture resolution", "Resolución de texturas", "Разрешение текстур", "纹理分辨率", "دقة الخامات", "Doku çözünürlüğü",
        "Độ phân giải texture", "Rezoluția texturilor", "Resolução das texturas", "Resolusi tekstur", "Textúrafelbontás",
        "टेक्सचर रिज़ॉल्यूशन");

    /// <summary>The texture resolutions in dropdown order: quarter, half, full.</summary>
    public static readonly GameText[] Resolutions =
    [
        new("settings.textures.quarter",
            "Quarter", "Un cuarto", "Четверть", "四分之一", "الربع", "Çeyrek", "Một phần tư", "Un sfert", "Um quarto", "Seperempat",
            "Negyed", "चौथाई"),
        new("settings.textures.half",
            "Half", "Media", "Половина", "一半", "النصف", "Yarım", "Một nửa", "Jumătate", "Metade", "Setengah", "Fél", "आधा"),
        new("settings.textures.full",
            "Full", "Completa", "Полное", "完整", "كاملة", "Tam", "Đầy đủ", "Completă", "Completa", "Penuh", "Teljes", "पूरा"),
    ];

    /// <summary>
    /// Loudness, not size, as Russian "Громкость" shows. Portuguese and Indonesian spell the word
    /// as English does, so the repeated "Volume" is a translation.
    /// </summary>
    public static readonly GameText Volume = new("settings.volume",
        "Volume", "Volumen", "Громкость", "音量", "مستوى الصوت", "Ses düzeyi", "Âm lượng", "Volum", "Volume", "Volume", "Hangerő", "आवाज़");

    /// <summary>
    /// Qualities takes its gender from this noun, as in Spanish "Baja" for "calidad" and Russian
    /// "Низкое" for "качество".
    /// </summary>
    public static readonly GameText GraphicsQuality = new("settings.quality",
        "Graphics quality", "Calidad gráfica", "Качество графики", "画质", "جودة الرسومات", "Grafik kalitesi", "Chất lượng đồ họa",
        "Calitatea graficii", "Qualidade gráfica", "Kualitas grafis", "Grafikai minőség", "ग्राफ़िक्स गुणवत्ता");

    /// <summary>The graphics quality levels in dropdown order, lowest first.</summary>
    public static readonly GameText[] Qualities =
    [
        new("settings.quality.low",
            "Low", "Baja", "Низкое", "低", "منخفضة", "Düşük", "Thấp", "Scăzută", "Baixa", "Rendah", "Alacsony", "निम्न"),
        new("settings.quality.medium",
            "Medium", "Media", "Среднее", "中", "متوسطة", "Orta", "Trung bình", "Medie", "Média", "Sedang", "Közepes", "मध्यम"),
        new("settings.quality.high",
            "High", "Alta", "Высокое", "高", "عالية", "Yüksek", "Cao", "Ridicată", "Alta", "Tinggi", "Magas", "उच्च"),
        new("settings.quality.ultra",
            "Ultra", "Ultra", "Ультра", "极高", "فائقة", "Ultra", "Siêu cao", "Ultra", "Ultra", "Ultra", "Ultra", "अल्ट्रा"),
    ];

    /// <summary>
    /// The key name is part of the text, with no placeholder, so another key would mean editing all
    /// twelve strings. Chinese uses full-width brackets, which TextTable.Characters therefore
    /// counts among that language's characters.
    /// </summary>
    public static readonly GameText FullScreen = new("settings.fullscreen",
        "Full screen (F11)", "Pantalla completa (F11)", "Полный экран (F11)", "全屏（F11）", "ملء الشاشة (F11)", "Tam ekran (F11)",
        "Toàn màn hình (F11)", "Ecran complet (F11)", "Tela cheia (F11)", "Layar penuh (F11)", "Teljes képernyő (F11)",
        "पूर्ण स्क्रीन (F11)");
}
