using System.Numerics;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Presentation;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Navigation;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes;

/// <summary>
/// A patrol enemy: the root that the navigation agent walks and the sight ray starts from, the animated
/// body, its footsteps and voice, and the face that lunges into the player's view, screaming, with a red
/// flash over the screen, when it catches him. The root rides at the height of the player's pivot: the
/// sight ray clears the floor and the low furniture, and the catch distance between the two is measured
/// across the floor. The root carries the enemy's hit volume, a trigger capsule tagged "Enemy" from the
/// floor to the top of the head.
/// </summary>
public static class EnemyBuilder
{
    private const float RootHeight = PlayerBuilder.PivotHeight;

    public static EnemyAI Build(Scene scene, SceneObject group, string name, FigureBuild build, Transform start,
        List<Transform> patrolPoints, PlayerParts player, SceneObject jumpscareMount)
    {
        var root = scene.CreateObject(name, group);
        root.Layer = GameLayers.Enemy;
        root.Tag = "Enemy";
        // The hit volume: what door triggers, noises and shots meet. A trigger, so it pushes nothing; the
        // enemy's own sight ray starts inside it and passes.
        var hitVolume = root.AddComponent<CapsuleCollider>();
        hitVolume.IsTrigger = true;
        hitVolume.Radius = 0.3f;
        hitVolume.Height = build.Height;
        hitVolume.Center = new Vector3(0f, build.Height / 2f - RootHeight, 0f);
        root.Transform.Position = start.Position + new Vector3(0f, RootHeight, 0f);
        root.Transform.Rotation = start.Rotation;
        var agent = root.AddComponent<NavigationAgent>();
        agent.BaseOffset = RootHeight;
        agent.Speed = 1.6f;
        agent.AngularSpeed = 300f;
        agent.Acceleration = 6f;
        agent.StoppingDistance = 0.2f;

        var body = HumanoidFigure.Build(scene, $"{name} Body", build, root);
        body.Transform.LocalPosition = new Vector3(0f, -RootHeight, 0f);
        var footstepSource = Speaker(scene, root, "Footsteps", 0.1f - RootHeight, 0.8f, 24f);
        var voice = Speaker(scene, root, "Voice", build.Height - 0.2f - RootHeight, 1f, 28f);

        var jumpscare = JumpscareFigure.Build(scene, $"{name} Jumpscare", build, jumpscareMount);
        var scream = jumpscare.AddComponent<AudioSource>();
        scream.Clip = SoundLibrary.Get(SoundNames.JumpscareScream);
        scream.Volume = 1f;
        var lunge = jumpscare.AddComponent<JumpscareLunge>();
        lunge.scream = scream;
        lunge.flash = Flash(scene, name);
        jumpscare.SetActive(false);

        var enemy = root.AddComponent<EnemyAI>();
        enemy.ai = agent;
        enemy.destinations = patrolPoints;
        enemy.aiAnim = body.GetComponent<Platform.Animation.Animator>()!;
        enemy.walkSpeed = 1.6f;
        enemy.reactsToSound = true;
        enemy.player = player.Body.Transform;
        enemy.footstepSource = footstepSource;
        enemy.spotSource = voice;
        enemy.loseSource = voice;
        enemy.footstepSounds = Clips(SoundNames.EnemyFootsteps);
        enemy.spotSounds = Clips([SoundNames.EnemySpot, .. SoundNames.EnemyGroans]);
        enemy.loseSounds = Clips([SoundNames.EnemyLose]);
        enemy.jumpscareObject = jumpscare;
        enemy.enemyObject = body;
        enemy.enemiesObject = group;
        enemy.resetPoint = start;
        return enemy;
    }

    /// <summary>The red and black flash over the level's screen that goes with this enemy's catch; none without a screen.</summary>
    private static ScreenFlash? Flash(Scene scene, string name)
    {
        if (scene.FindFirst<Canvas>() is not { } canvas)
        {
            scene.Loop.Log.Warning($"The level has no screen canvas; {name}'s catch shows without its flash.");
            return null;
        }
        var rect = UiKit.Span(scene, canvas.SceneObject, $"{name} Catch Flash", Vector2.Zero, Vector2.One);
        var image = rect.SceneObject.AddComponent<Image>();
        image.RaycastTarget = false;
        var flash = rect.SceneObject.AddComponent<ScreenFlash>();
        flash.image = image;
        flash.Hide();
        return flash;
    }

    private static AudioSource Speaker(Scene scene, SceneObject root, string name, float height, float volume, float range)
    {
        var obj = scene.CreateObject(name, root);
        obj.Transform.LocalPosition = new Vector3(0f, height, 0f);
        var source = obj.AddComponent<AudioSource>();
        source.Spatial = true;
        source.Volume = volume;
        source.MinDistance = 1.5f;
        source.MaxDistance = range;
        // Loud beside the player, faint across the house and silent past the range: the steps tell how near.
        source.Rolloff = AudioRolloff.Fading;
        return source;
    }

    private static AudioClip[] Clips(IEnumerable<string> names) => names.Select(n => SoundLibrary.Get(n)!).ToArray();
}
