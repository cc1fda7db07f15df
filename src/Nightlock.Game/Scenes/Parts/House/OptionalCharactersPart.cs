using System.Numerics;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Presentation;
using Nightlock.Game.Script;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The menu's choices in the level. Hesper, Tallow, Bram, Rook and Pim patrol from the plan's starts 3 to 7
/// and join <see cref="SceneContext.Enemies"/>, so the day cycle resets them after a capture; the Lodger
/// stands at one of three patrol points at a time and only watches; Ilse is the stalker, when a part before
/// this one shared her. Each stands under an object of its own that <see cref="TogglezManager"/> switches,
/// so the difficulty, which switches the hunters themselves, cannot bring back one the player left out;
/// Morva and Odrin get such an object for <see cref="MorvaOdrinManage"/>. A level without hunters (practice)
/// has no patrolling guests. Must stand after the enemies and before the day cycle.
/// </summary>
public sealed class OptionalCharactersPart : IScenePart
{
    // Its patrolling guests join the enemies and fill the game manager's spare slots.
    public IReadOnlyList<Type> After => [typeof(EnemiesPart)];

    private const float PimWalkSpeed = 2.3f;
    public const float LodgerClearance = 0.6f;

    /// <summary>The patrolling guests: their names and figures.</summary>
    public static readonly (string Name, FigureBuild Build)[] PatrolGuests =
    [
        ("Hesper", HouseGuests.Hesper), ("Tallow", HouseGuests.Tallow), ("Bram", HouseGuests.Bram), ("Rook", HouseGuests.Rook),
        ("Pim", HouseGuests.Pim),
    ];

    /// <summary>
    /// The lowest difficulty each patrolling guest walks on, in <see cref="PatrolGuests"/> order: Hesper, whom a
    /// fresh install lets in, only on Extreme, so the lower levels keep to the two main hunters.
    /// </summary>
    public static readonly int[] PatrolGuestLevels = [4, 1, 1, 1, 1];

    public void Build(SceneContext context)
    {
        var scene = context.Scene;
        var choices = scene.CreateObject("Level Choices");
        var manager = choices.AddComponent<TogglezManager>();
        var guests = PatrolGuests.Select((guest, i) => Patrol(context, guest.Name, guest.Build, slot: 2 + i)).ToArray();
        (manager.veylamom, manager.nos, manager.bob, manager.buck, manager.veylachild) = (guests[0], guests[1], guests[2], guests[3], guests[4]);
        if (guests[4]?.GetComponentInChildren<EnemyAI>() is { } pim) pim.walkSpeed = PimWalkSpeed;
        manager.veyla = context.Find<StalkerObject>()?.Root;
        manager.slenderman = Lodger(context);
        manager.speedrunTimer = context.Get<LevelStopwatch>().Watch.SceneObject;

        // After the manager: its start-up, later, takes back the guests the level is too easy for.
        var fromLevel = choices.AddComponent<GuestsFromLevel>();
        (fromLevel.guests, fromLevel.fromLevel) = (guests, PatrolGuestLevels);

        var hunters = choices.AddComponent<MorvaOdrinManage>();
        hunters.morva = Presence(context, "Morva");
        hunters.odrin = Presence(context, "Odrin");
    }

    /// <summary>A patrol guest at its start, under its own switch; none without the start or without hunters.</summary>
    private static SceneObject? Patrol(SceneContext context, string name, FigureBuild build, int slot)
    {
        if (context.Find<HunterMount>() is not { } mount) return null;
        if (context.Level.EnemyStarts[slot] is not { } start)
        {
            context.Log.Warning($"The floor plan '{context.Level.Plan.Name}' has no start '{slot + 1}' for {name}; {name} stays out of the house.");
            return null;
        }
        var presence = context.Scene.CreateObject($"{name} Presence", mount.Group);
        context.Enemies.Add(EnemyBuilder.Build(context.Scene, presence, name, build, start, context.Level.PatrolPoints, context.Player, mount.Mount));
        return presence;
    }

    /// <summary>Puts a main hunter under a switch of its own; none when that hunter is not in the level.</summary>
    private static SceneObject? Presence(SceneContext context, string name)
    {
        if (context.Enemies.Find(e => e.SceneObject.Name == name) is not { } hunter) return null;
        var presence = context.Scene.CreateObject($"{name} Presence", hunter.Transform.Parent!.SceneObject);
        hunter.Transform.SetParent(presence.Transform);
        return presence;
    }

    /// <summary>The Lodger at three patrol points spread over the house, shown in turn.</summary>
    private static SceneObject? Lodger(SceneContext context)
    {
        var points = context.Level.PatrolPoints;
        if (points.Count < 3) return null;
        var lodger = context.Scene.CreateObject("Lodger");
        var spots = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            var point = points[(2 * i + 1) * points.Count / 6];
            spots[i] = HumanoidFigure.Build(context.Scene, $"Lodger {i + 1}", HouseGuests.Lodger, lodger);
            spots[i].Transform.Position = point.Position;
            spots[i].Transform.Rotation = Rotation.Euler(0f, 120f * i + 45f, 0f);
            // He has no body to bump into: where he turns up on the player's own spot, he stays unseen until the player steps off.
            var upClose = spots[i].AddComponent<HiddenUpClose>();
            upClose.eye = context.Player.Camera.Transform;
            upClose.distance = LodgerClearance;
        }
        var switching = lodger.AddComponent<ObjectSwitching>();
        (switching.object1, switching.object2, switching.object3) = (spots[0], spots[1], spots[2]);
        return lodger;
    }
}
