using System.Numerics;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Script;
using Nightlock.Platform.Core;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// Odrin starts the night asleep on the kitchen floor by his start point; stepping into the kitchen's trigger
/// volume wakes him, and the hunter stands up in his place. His sleeping body and the awake hunter sit under
/// the hunter's own switch, so leaving Odrin out in the menu leaves out both. Without Odrin (practice, or
/// Morva alone) the kitchen stays quiet. After the optional characters, which put the hunter under its switch.
/// </summary>
public sealed class SleepingOdrinPart : IScenePart
{
    public IReadOnlyList<Type> After => [typeof(EnemiesPart)];

    public const string Room = "Kitchen";

    public void Build(SceneContext context)
    {
        if (context.Enemies.Find(e => e.SceneObject.Name == "Odrin") is not { } odrin) return;
        if (EncounterVolumes.InRoom(context, Room) is not { } volume) return;
        var scene = context.Scene;
        var presence = odrin.Transform.Parent!.SceneObject;
        var awake = scene.CreateObject("Odrin Awake", presence);
        odrin.Transform.SetParent(awake.Transform);
        awake.SetActive(false);

        var asleep = HumanoidFigure.Build(scene, "Odrin Asleep", FigureBuild.Hulking, presence);
        var floor = odrin.resetPoint!.Position;
        // On his back along the kitchen, his boots toward the way in, a broad heap that rises and falls with the idle breath.
        asleep.Transform.Position = floor + new Vector3(0f, 0.3f, 0.3f);
        asleep.Transform.Rotation = Rotation.Euler(-88f, 0f, 6f);

        var wake = volume.AddComponent<OdrinWakeUp>();
        (wake.odrin, wake.odrinSleeping, wake.voice, wake.wakeSound) = (awake, asleep, odrin.spotSource, SoundLibrary.Get(SoundNames.EnemyWake));
    }
}
