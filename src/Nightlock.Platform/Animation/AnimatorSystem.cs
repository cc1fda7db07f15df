using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Animation;

/// <summary>Steps every enabled animator of the scene with the frame time, in the animation phase.</summary>
public sealed class AnimatorSystem : SceneSystem
{
    private readonly List<Animator> animators = new();

    public override FramePhase Phase => FramePhase.Animation;

    public static AnimatorSystem Of(Scene scene) => scene.System<AnimatorSystem>();

    internal void Register(Animator animator)
    {
        if (!animators.Contains(animator)) animators.Add(animator);
    }

    internal void Unregister(Animator animator) => animators.Remove(animator);

    protected internal override void Step(float deltaTime)
    {
        for (int i = 0; i < animators.Count; i++) animators[i].Advance(deltaTime);
    }
}
