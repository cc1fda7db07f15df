using System.Numerics;
using Nightlock.Platform.Animation;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// What lets the player die: a kinematic body on the player (the mover walks him until the body is let go),
/// a head between the body and the camera with a switched-off sphere at eye height that carries the fallen
/// body, and an animator whose trigger "death" slumps the view sideways toward the floor. Shared as
/// <see cref="PlayerDeath"/>.
/// </summary>
public sealed class PlayerDeathPart : IScenePart
{
    public const string DeathTrigger = "death";
    private const float HeadRadius = 0.14f;
    private const float SlumpSeconds = 1.6f;

    public void Build(SceneContext context)
    {
        var player = context.Player;
        var scene = context.Scene;
        var body = player.Body;
        var camera = player.Camera.Transform;

        var head = scene.CreateObject("Head", body);
        head.Layer = body.Layer;
        camera.SetParent(head.Transform);
        var sphere = head.AddComponent<SphereCollider>();
        sphere.Radius = HeadRadius / PlayerBuilder.BodyScale;
        sphere.Center = camera.LocalPosition;
        sphere.Enabled = false;

        var physics = body.AddComponent<PhysicsBody>();
        physics.IsKinematic = true;
        physics.Mass = 70f;

        var animator = body.AddComponent<Animator>();
        animator.Controller = DeathController($"{head.Name}/{camera.SceneObject.Name}", camera.LocalPosition);
        context.Share(new PlayerDeath(physics, sphere, animator));
    }

    /// <summary>"Alive" poses nothing (the controller owns the camera); "death" rolls and drops the view.</summary>
    private static AnimatorController DeathController(string cameraPath, Vector3 eye)
    {
        var slump = new AnimationClip("slump", SlumpSeconds, loop: false)
            .AddRotationKey(cameraPath, 0f, Quaternion.Identity)
            .AddRotationKey(cameraPath, 0.35f, Rotation.Euler(-12f, 8f, 10f))
            .AddRotationKey(cameraPath, SlumpSeconds, Rotation.Euler(28f, 20f, 72f))
            .AddPositionKey(cameraPath, 0f, eye)
            .AddPositionKey(cameraPath, 0.35f, eye + new Vector3(0f, 0.06f, 0f) / PlayerBuilder.BodyScale)
            .AddPositionKey(cameraPath, SlumpSeconds, eye - new Vector3(0.1f, 0.45f, 0f) / PlayerBuilder.BodyScale);
        var controller = new AnimatorController("player");
        controller.AddState("Alive");
        controller.AddState("Dead", slump).PlaysToEnd = true;
        controller.AddAnyStateTransition("Dead", Condition.Trigger(DeathTrigger)).WithFade(0.1f);
        return controller;
    }
}

/// <summary>The player's body for the fall, the sphere that carries it, and the animator with the trigger "death".</summary>
public sealed record PlayerDeath(PhysicsBody Body, SphereCollider Head, Animator Animator);
