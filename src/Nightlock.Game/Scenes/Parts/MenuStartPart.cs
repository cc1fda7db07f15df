/*
 * Lays out a one-screen start menu around the middle of the screen: a title, a play button and a
 * difficulty dropdown. It works straight on the scene and its screen and needs nothing shared by
 * another part.
 */
using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The title, the button that starts the game and the difficulty dropdown, stored at once.</summary>
public sealed class MenuStartPart : IScenePart
{
    public void Build(SceneContext context)
    {
        var scene = context.Scene;
        var screen = context.Screen;
        var middle = new Vector2(0.5f, 0.5f);
        UiKit.Label(scene, screen, "Title", MenuTexts.Title, middle, new Vector2(0f, 120f), new Vector2(800f, 130f), 96f,
            new Color(0.85f, 0.78f, 0.68f), bold: true);
        var play = UiKit.Button(scene, screen, "Play Button", MenuTexts.Play, middle, new Vector2(0f, -60f), new Vector2(240f, 72f),
            new Color(0.25f, 0.1f, 0.09f, 0.9f), 30f);
        play.OnClick.AddPersistentListener(() => scene.Loop.LoadScene(SceneNames.MainGame));

        // The dropdown opens on the stored difficulty, or on DifficultyForLevel when none is
        // stored yet. The setting is read once, while the scene is built.
        var difficulty = UiKit.Dropdown(scene, screen, "Difficulty", MenuTexts.Difficulties,
            scene.Loop.Settings.GetInt(SettingsKeys.Difficulty, SettingsDefaults.DifficultyForLevel), middle, new Vector2(0f, -150f), new Vector2(240f, 52f),
            new Color(0.14f, 0.11f, 0.1f, 0.92f));
        difficulty.SceneObject.AddComponent<DifficultyPicker>();
    }
}
