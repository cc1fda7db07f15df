using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes.MenuScreens;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The game-mode screen: the labelled difficulty dropdown, preset from the store when the menu is built (its
/// <see cref="MenuManager"/> writes it from the first frame on) with a line on what the level changes, and
/// the three ways to start.
/// </summary>
public sealed class GameModeScreenPart : IScenePart
{
    /// <summary>The option shown when no difficulty is stored yet: Normal, so a first game has its hunters (practice has its own button).</summary>
    public const int FreshInstallDifficulty = 2;

    public void Build(SceneContext context)
    {
        var ui = context.Get<MenuLayout>();
        var screens = context.Get<MenuScreenSet>();
        var panel = screens.GameMode;
        var menu = ui.Menu;
        ui.Heading(panel, MenuScreenTexts.ModeTitle);
        ui.RowLabel(panel, "Difficulty Label", MenuScreenTexts.Difficulty, -170f);
        int stored = ui.Scene.Loop.Settings.GetInt(SettingsKeys.Difficulty, FreshInstallDifficulty);
        var difficulty = UiKit.Dropdown(ui.Scene, panel, "Difficulty", MenuTexts.Difficulties, stored, new Vector2(0.5f, 1f),
            MenuLayout.RowControl(-170f), new Vector2(300f, 48f), MenuLayout.ControlFace);
        var manager = difficulty.SceneObject.AddComponent<MenuManager>();
        manager.difficultyDropdown = difficulty;
        difficulty.OnValueChanged.AddPersistentListener(_ => manager.OnDifficultyChanged());
        var line = UiKit.Written(ui.Scene, panel, "Difficulty Line", new Vector2(0.5f, 1f), new Vector2(0f, -236f), new Vector2(680f, 56f), 18f,
            MenuLayout.Muted);
        line.Wrap = true;
        line.Text = DifficultyLine.For(stored);
        var shown = panel.AddComponent<DifficultyLine>();
        (shown.dropdown, shown.label) = (difficulty, line);

        ui.Button(panel, "Practice Button", MenuScreenTexts.PracticeRun, new Vector2(0f, -300f), menu.PlayGamePractice, 400f);
        ui.Button(panel, "Intro Button", MenuScreenTexts.WithIntro, new Vector2(0f, -360f), menu.PlayGamewithIntro, 400f);
        ui.Button(panel, "No Intro Button", MenuScreenTexts.WithoutIntro, new Vector2(0f, -420f), menu.PlayGamewithoutIntro, 400f);
        ui.Back(panel, menu.BackToMenuGamemode);
    }
}
