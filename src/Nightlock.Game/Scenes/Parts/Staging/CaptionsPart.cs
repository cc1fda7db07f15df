using Nightlock.Game.Scenes.Staging;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The lines of a staged scene, each shown at its second for its time.</summary>
public sealed class CaptionsPart(params StagedScreen.Line[] lines) : IScenePart
{
    public void Build(SceneContext context)
    {
        var screen = context.Get<StagedScreen>();
        foreach (var line in lines) screen.Caption(line);
    }
}
