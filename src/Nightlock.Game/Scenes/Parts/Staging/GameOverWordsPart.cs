using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Platform.Core;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The red title over a thin line and the variant's line of words below it; shared as <see cref="GameOverWords"/>.</summary>
public sealed class GameOverWordsPart(GameText words) : IScenePart
{
    public void Build(SceneContext context)
    {
        var (scene, screen) = (context.Scene, context.Screen);
        var middle = new Vector2(0.5f, 0.5f);
        var title = UiKit.Label(scene, screen, "Game Over Text", FlowTexts.GameOverTitle, middle, new Vector2(0f, 236f), new Vector2(900f, 140f), 104f,
            new Color(0.75f, 0.05f, 0.03f), bold: true);
        var line = UiKit.Panel(scene, screen, "Game Over Line", middle, new Vector2(0f, 168f), new Vector2(560f, 3f), new Color(0.6f, 0.04f, 0.03f));
        line.RaycastTarget = false;
        UiKit.Label(scene, screen, "Game Over Words", words, middle,
            new Vector2(0f, 134f), new Vector2(900f, 40f), 24f, new Color(0.6f, 0.52f, 0.48f));
        context.Share(new GameOverWords(title, line));
    }
}

/// <summary>The game-over title and the line under it, which pulse with the heartbeat.</summary>
public sealed record GameOverWords(TextLabel Title, Image Line);
