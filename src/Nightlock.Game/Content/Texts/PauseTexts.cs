/*
 * Keeps the words for pausing a level: the button, the menu's choices, and the question about
 * giving up a run with its two answers. TextTable gathers the public static fields and finds an
 * entry by its id, not by its field name.
 */
namespace Nightlock.Game.Content.Texts;

/// <summary>Texts of the pause menu in a level.</summary>
public static class PauseTexts
{
    // Two bars read as pause on every keyboard and every screen.
    public static readonly GameText PauseButton = GameText.Invariant("pause.button", "II");

    /// <summary>
    /// Ids share one table with the other text classes, so the prefix keeps this entry apart from
    /// "menu.title".
    /// </summary>
    public static readonly GameText Title = new("pause.title",
        "Paused", "En pausa", "Пауза", "已暂停", "إيقاف مؤقت", "Duraklatıldı", "Tạm dừng", "Pauză", "Pausado", "Dijeda", "Szünet",
        "रुका हुआ");

    public static readonly GameText Resume = new("pause.resume",
        "Resume", "Continuar", "Продолжить", "继续", "استئناف", "Devam et", "Tiếp tục", "Continuă", "Continuar", "Lanjutkan",
        "Folytatás", "जारी रखें");

    /// <summary>
    /// The id is "pause.menu" although the field is MainMenu; TextTable.Find needs the id.
    /// </summary>
    public static readonly GameText MainMenu = new("pause.menu",
        "Main menu", "Menú principal", "Главное меню", "主菜单", "القائمة الرئيسية", "Ana menü", "Menu chính", "Meniul principal",
        "Menu principal", "Menu utama", "Főmenü", "मुख्य मेन्यू");

    /// <summary>
    /// Each language asks on the first line and names the loss on the second. TextTable.Characters
    /// skips the line break as a control character.
    /// </summary>
    public static readonly GameText Warning = new("pause.warning",
        "Leave for the main menu?\nThis run will be lost.",
        "¿Volver al menú principal?\nSe perderá esta partida.",
        "Выйти в главное меню?\nТекущая игра будет потеряна.",
        "返回主菜单？\n本局进度将会丢失。",
        "هل تريد العودة إلى القائمة الرئيسية؟\nستضيع هذه الجولة.",
        "Ana menüye dönülsün mü?\nBu oyun kaybolacak.",
        "Quay về menu chính?\nLượt chơi này sẽ bị mất.",
        "Te întorci la meniul principal?\nAceastă partidă se va pierde.",
        "Voltar ao menu principal?\nEsta partida será perdida.",
        "Kembali ke menu utama?\nPermainan ini akan hilang.",
        "Visszatérsz a főmenübe?\nEz a játék elvész.",
        "मुख्य मेन्यू पर लौटें?\nयह खेल खो जाएगा।");

    /// <summary>
    /// Answers Warning, so some languages speak in the first person, such as Spanish "Quedarme" and
    /// Hungarian "Maradok".
    /// </summary>
    public static readonly GameText Stay = new("pause.stay",
        "Stay", "Quedarme", "Остаться", "留下", "البقاء", "Kal", "Ở lại", "Rămân", "Ficar", "Tetap di sini", "Maradok", "रुकें");

    public static readonly GameText Leave = new("pause.leave",
        "Leave", "Salir", "Выйти", "离开", "مغادرة", "Ayrıl", "Rời đi", "Ies", "Sair", "Keluar", "Kilépek", "छोड़ें");
}
