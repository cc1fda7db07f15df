using System.Numerics;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Script;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Navigation;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>
/// A patrol enemy: the root that the navigation agent walks and the sight ray starts from, the animated
/// body, its footsteps and voice, and the face that fills the player's view when it catches him. The root
/// rides at the height of the player's pivot: the sight ray clears the floor and the low furniture, and the
/// catch distance between the two is measured across the floor.
/// </summary>
public static class EnemyBuilder
{
    private const float RootHeight = PlayerBuilder.PivotHeight;

    public static EnemyAI Build(Scene scene, SceneObject group, string name, FigureBuild build, Transform start,
        List<Transform> patrolPoints, PlayerParts player, SceneObject jumpscareMount)
    {
        var root = scene.CreateObject(name, group);
        root.Layer = Layers.NameToLayer("Enemy");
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
        var footstepSource = Speaker(scene, root, "Footsteps", 0.1f - RootHeight, 0.8f, 14f);
        var voice = Speaker(scene, root, "Voice", build.Height - 0.2f - RootHeight, 1f, 18f);

        var jumpscare = Jumpscare(scene, name, build, jumpscareMount);
        var scream = jumpscare.AddComponent<AudioSource>();
        scream.Clip = SoundLibrary.Get(SoundNames.JumpscareScream);
        scream.PlayOnStart = true;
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

    // The figure again, turned to the camera, its eyes level with the player's half a metre away.
    private static SceneObject Jumpscare(Scene scene, string name, FigureBuild build, SceneObject mount)
    {
        var figure = HumanoidFigure.Build(scene, $"{name} Jumpscare", build, mount);
        figure.Transform.LocalRotation = Platform.Core.Rotation.Euler(0f, 180f, 0f);
        var head = Descendant(figure.Transform, "Head");
        var face = head is null ? new Vector3(0f, build.Height - 0.15f, 0f) : mount.Transform.InverseTransformPoint(head.Position);
        figure.Transform.LocalPosition = new Vector3(0f, -0.12f, 0.5f) - face;
        return figure;
    }

    private static Transform? Descendant(Transform transform, string name)
    {
        foreach (var child in transform.Children)
            if ((child.SceneObject.Name == name ? child : Descendant(child, name)) is { } found) return found;
        return null;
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
        return source;
    }

    private static AudioClip[] Clips(IEnumerable<string> names) => names.Select(n => SoundLibrary.Get(n)!).ToArray();
}
