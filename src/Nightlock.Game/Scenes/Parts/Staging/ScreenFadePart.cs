using Nightlock.Game.Scenes.Staging;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The scene comes out of black over <paramref name="fadeIn"/> seconds and goes back into it from <paramref name="fadeOutAt"/>.</summary>
public sealed class ScreenFadePart(float fadeIn, float fadeOutAt) : IScenePart
{
    public void Build(SceneContext context) => context.Get<StagedScreen>().Fade(fadeIn, fadeOutAt);
}
