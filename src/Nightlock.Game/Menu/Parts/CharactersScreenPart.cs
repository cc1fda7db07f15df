/*
 * Builds one menu panel from top to bottom, then hands its controls to components that live on the
 * menu's own object. Build makes the character rows through CharacterRow and two smaller toggles
 * through Switch, and gives them, with the previews they belong to, to a ToggleMenu. HunterChoice
 * does the same for a dropdown and a MorvaOdrinOnly. The layout, screens and previews are read
 * from the context, so whatever supplies them has to be built before this part.
 */
using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Scenes.MenuScreens;
using Nightlock.Game.Script;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// Who else is in the house: a switch for each optional character (with its name and line), the stopwatch
/// and the darker nights, and the choice of hunters. The previews stand in the room beside the panel.
/// </summary>
public sealed class CharactersScreenPart : IScenePart
{
    public void Build(SceneContext context)
    {
        var ui = context.Get<MenuLayout>();
        var screens = context.Get<MenuScreenSet>();
        var previews = context.Get<MenuPreviews>();
        var panel = screens.Characters;
        ui.Heading(panel, CharacterTexts.Title, -55f);
        (GameText name, GameText line)[] characters =
        [
            (CharacterTexts.Ilse, CharacterTexts.IlseLine), (CharacterTexts.Hesper, CharacterTexts.HesperLine),
            (CharacterTexts.Tallow, CharacterTexts.TallowLine), (CharacterTexts.Bram, CharacterTexts.BramLine),
            (CharacterTexts.Rook, CharacterTexts.RookLine), (CharacterTexts.Pim, CharacterTexts.PimLine),
            (CharacterTexts.Lodger, CharacterTexts.LodgerLine),
        ];
        // Each toggle keeps the index of its entry in the array above, and the wiring below picks
        // toggles by fixed number. Reordering or inserting a character means changing those
        // numbers too: index 6 is the Lodger, wired as slendermanToggle beside previews.Lodger.
        var toggles = new Toggle[characters.Length];
        // Rows are 52 high and 57 apart. The first sits at -115 and the seventh at -115 - 57 * 6 =
        // -457; an eighth would land at -514 and run into the two switches at -522.
        for (int i = 0; i < characters.Length; i++) toggles[i] = CharacterRow(ui, panel, characters[i].name, characters[i].line, -115f - 57f * i);

        // Two switches 340 wide, centred 180 to either side of the middle, share one row with 20
        // between them.
        var stopwatch = Switch(ui, panel, "Stopwatch Toggle", CharacterTexts.Stopwatch, new Vector2(-180f, -522f));
        var darker = Switch(ui, panel, "Darker Toggle", CharacterTexts.Darker, new Vector2(180f, -522f));

        // On the menu's own object, not the screen: the previews and the stored choices follow the toggles
        // from the menu's first frame, so a level started without opening this screen sees the menu's defaults.
        var toggleMenu = ui.Menu.SceneObject.AddComponent<ToggleMenu>();
        (toggleMenu.veylaToggle, toggleMenu.veylamomToggle, toggleMenu.nosToggle, toggleMenu.bobToggle, toggleMenu.buckToggle) =
            (toggles[0], toggles[1], toggles[2], toggles[3], toggles[4]);
        (toggleMenu.veylachildToggle, toggleMenu.speedrunTimerToggle, toggleMenu.slendermanToggle, toggleMenu.darkerToggle) =
            (toggles[5], stopwatch, toggles[6], darker);
        (toggleMenu.veylaMenu, toggleMenu.veylamomMenu, toggleMenu.nosMenu, toggleMenu.bobMenu) =
            (previews.Ilse, previews.Hesper, previews.Tallow, previews.Bram);
        (toggleMenu.buckMenu, toggleMenu.veylachildMenu, toggleMenu.speedrunTimerMenu, toggleMenu.slendermanMenu) =
            (previews.Rook, previews.Pim, previews.Stopwatch, previews.Lodger);

        // Moved from where the layout puts it to the right end of the hunters' row, so its height
        // must stay equal to the -610 used in HunterChoice.
        ui.Back(panel, ui.Switch(MenuLayout.ScreenOf(screens.Main), MenuLayout.ScreenOf(panel))).Rect!.AnchoredPosition = new Vector2(230f, -610f);
        HunterChoice(ui, panel, previews);
    }

    /// <summary>
    /// The object is named from the English text, so its name does not depend on the language in
    /// use, while the visible label receives the GameText itself.
    /// </summary>
    private static Toggle CharacterRow(MenuLayout ui, SceneObject panel, GameText name, GameText line, float y)
    {
        var toggle = UiKit.Toggle(ui.Scene, panel, name.English + " Toggle", new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(700f, 52f),
            MenuLayout.ControlFace, MenuLayout.Blood, isOn: false);
        var row = toggle.SceneObject;
        UiKit.Label(ui.Scene, row, "Name", name, new Vector2(0f, 0.5f), new Vector2(125f, 0f), new Vector2(150f, 44f), 22f, MenuLayout.Ink,
            bold: true, align: TextAlign.Left);
        var words = UiKit.Label(ui.Scene, row, "Line", line, new Vector2(0f, 0.5f), new Vector2(450f, 0f), new Vector2(480f, 50f), 16f,
            MenuLayout.Muted, align: TextAlign.Left);
        words.Wrap = true;
        return toggle;
    }

    private static Toggle Switch(MenuLayout ui, SceneObject panel, string name, GameText text, Vector2 offset)
    {
        var toggle = UiKit.Toggle(ui.Scene, panel, name, new Vector2(0.5f, 1f), offset, new Vector2(340f, 48f), MenuLayout.ControlFace,
            MenuLayout.Blood, isOn: false);
        UiKit.Label(ui.Scene, toggle.SceneObject, "Text", text, new Vector2(0f, 0.5f), new Vector2(195f, 0f), new Vector2(290f, 44f), 19f,
            MenuLayout.Ink, align: TextAlign.Left);
        return toggle;
    }

    private static void HunterChoice(MenuLayout ui, SceneObject panel, MenuPreviews previews)
    {
        UiKit.Label(ui.Scene, panel, "Hunters Label", CharacterTexts.Hunters, new Vector2(0.5f, 1f), new Vector2(-300f, -610f),
            new Vector2(120f, 44f), 20f, MenuLayout.Ink, align: TextAlign.Left);
        var dropdown = UiKit.Dropdown(ui.Scene, panel, "Hunters", CharacterTexts.HunterChoices, 0, new Vector2(0.5f, 1f),
            new Vector2(-95f, -610f), new Vector2(270f, 46f), MenuLayout.ControlFace, 19f);
        // Placed on the menu's object like the ToggleMenu, so it does not depend on this screen
        // being shown.
        var choice = ui.Menu.SceneObject.AddComponent<MorvaOdrinOnly>();
        (choice.menuMorva, choice.menuOdrin, choice.dropdown) = (previews.Morva, previews.Odrin, dropdown);
    }
}
