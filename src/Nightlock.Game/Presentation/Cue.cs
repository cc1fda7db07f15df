using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Presentation;

/// <summary>Shows <see cref="target"/> <see cref="at"/> seconds of game time into the scene: a caption, a figure, a sound.</summary>
public sealed class Cue : Component
{
    public SceneObject target = null!;
    public float at;

    protected override void OnStart() => CallAfter(nameof(Cue), () => target.SetActive(true), at);
}
