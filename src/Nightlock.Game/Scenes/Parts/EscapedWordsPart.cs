/*
 * Puts a title, a line of text and a menu button on the screen of the good ending. The labels are
 * placed from the screen's middle and the button from its bottom edge, so the two groups keep
 * their own distances when the screen's height changes.
 */
using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The title and words of the good ending, and the button back to the menu.</summary>
public sealed class EscapedWordsPart : IScenePart
{
    public void Build(SceneContext context)
    {
        var (scene, screen) = (context.Scene, context.Screen);
        var middle = new Vector2(0.5f, 0.5f);
        UiKit.Label(scene, screen, "Escaped Title", FlowTexts.EscapedTitle, middle, new Vector2(0f, 200f), new Vector2(900f, 120f), 84f,
            new Color(0.96f, 0.9f, 0.78f), bold: true);
        UiKit.Label(scene, screen, "Escaped Words", FlowTexts.EscapedWords, middle, new Vector2(0f, 120f), new Vector2(1000f, 40f), 24f,
            new Color(0.85f, 0.82f, 0.78f));
        var back = UiKit.Button(scene, screen, "Back To Menu Button", FlowTexts.BackToMenu, new Vector2(0.5f, 0f), new Vector2(0f, 90f),
            new Vector2(300f, 64f), new Color(0.14f, 0.12f, 0.12f, 0.8f), fontSize: 24f);
        // The scene is loaded only on the click; until then the ending stays up.
        back.OnClick.AddPersistentListener(() => context.Loop.LoadScene(SceneNames.Menu));
    }
}
