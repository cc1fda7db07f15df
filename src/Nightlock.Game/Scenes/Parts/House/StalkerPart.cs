using System.Numerics;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Navigation;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// Ilse, the stalker (<see cref="VeylaAI"/>): the porcelain figure on a root at the height of the player's pivot, lit faintly cold
/// at the face, with its whisper, its breathing while it drains and its shriek when the player looks away.
/// Its sounds are heard as if inside the head, not from where it stands: it vanishes the moment it shrieks.
/// It waits far under the house, where nothing walks. Whether it takes part is the optional-character key
/// "Veyla", applied at level start by the optional-characters switch. Shared as <see cref="StalkerObject"/>.
/// </summary>
public sealed class StalkerPart : IScenePart
{
    private const float RootHeight = PlayerBuilder.PivotHeight;
    public const float ClearOfEye = 0.75f;
    private static readonly Vector3 WaypointBelowStart = new(0f, -30f, 0f);

    public void Build(SceneContext context)
    {
        var scene = context.Scene;
        var player = context.Player;
        var waypoint = scene.CreateObject("Ilse Waypoint");
        waypoint.Transform.Position = context.PlayerStart.Position + WaypointBelowStart;

        var root = scene.CreateObject("Ilse");
        root.Transform.Position = waypoint.Transform.Position;
        var agent = root.AddComponent<NavigationAgent>();
        agent.BaseOffset = RootHeight;
        agent.Speed = 1.1f;
        agent.Radius = 0.2f;
        agent.Acceleration = 3f;
        agent.StoppingDistance = 0.05f;
        // Never in the player's head: where the spot behind him is a wall or the stairs, a warp lands beside
        // him, and turning round (or backing into it) finds it an arm's length off, face and all.
        agent.KeepClearOf = player.Camera.Transform;
        agent.KeepClearRadius = ClearOfEye;
        var figure = HumanoidFigure.Build(scene, "Ilse Body", FigureBuild.Porcelain, root);
        // A hand's breadth off the floor: it does not quite stand.
        figure.Transform.LocalPosition = new Vector3(0f, 0.05f - RootHeight, 0f);
        var face = scene.CreateObject("Ilse Face Light", root);
        face.Transform.LocalPosition = new Vector3(0f, FigureBuild.Porcelain.Height + 0.15f - RootHeight, 0.55f);
        var light = face.AddComponent<LightSource>();
        light.Color = new Color(0.55f, 0.68f, 0.95f);
        light.Intensity = 0.9f;
        light.Range = 2.4f;
        light.Flicker = 0.2f;

        var stalker = root.AddComponent<VeylaAI>();
        stalker.playerHealth = context.Get<HealthHud>().Bar;
        stalker.playerCamera = player.Camera;
        stalker.player = player.Body.Transform;
        stalker.cooldownWaypoint = waypoint.Transform;
        stalker.navAgent = agent;
        stalker.damaging = Voice(scene, root, "Ilse Drain", SoundNames.StalkerPresence, 0.9f, loop: true);
        stalker.spotSFX = Voice(scene, root, "Ilse Whisper", SoundNames.StalkerAppear, 1f, loop: false);
        stalker.lookAwaySFX = Voice(scene, root, "Ilse Shriek", SoundNames.StalkerLookAway, 1f, loop: false);
        stalker.canvas = context.Get<HealthHud>().Interface;
        stalker.characterController = player.Mover;
        stalker.playerAnimator = context.Get<PlayerDeath>().Animator;
        stalker.deathSceneName = SceneNames.GameOver;
        stalker.cooldownTime = 40;
        stalker.damageTimeLeast = 3;
        stalker.damageTimeMost = 6;
        // Close enough behind that turning round finds it filling the view.
        stalker.lagDistance = 1.1f;
        context.Share(new StalkerObject(root));
    }

    private static AudioSource Voice(Scene scene, SceneObject root, string name, string clip, float volume, bool loop)
    {
        var source = scene.CreateObject(name, root).AddComponent<AudioSource>();
        source.Clip = SoundLibrary.Get(clip);
        source.Volume = volume;
        source.Loop = loop;
        return source;
    }
}
