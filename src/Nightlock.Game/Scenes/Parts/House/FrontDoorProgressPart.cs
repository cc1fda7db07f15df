using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Script;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The front door's tally of bolts open, shown while it is looked at, and the line that tells of bolts drawn
/// back when another locked door opens. Comes after <see cref="LocksPart"/>; a house without a front door
/// has nothing to show.
/// </summary>
public sealed class FrontDoorProgressPart : IScenePart
{
    private static readonly Color DrawnBackColor = new(0.95f, 0.82f, 0.55f);

    public void Build(SceneContext context)
    {
        var master = context.Level.Doors.FirstOrDefault(d => d.Kind == PlanSymbol.MasterDoor)?.Leaf.GetComponent<DoorLockMaster>();
        if (master is null) return;
        var (scene, controls) = (context.Scene, context.Controls.Root);
        int need = master.requiredPoints;
        var progress = scene.CreateObject("Front Door Progress", controls).AddComponent<FrontDoorProgress>();
        progress.master = master;
        progress.tallyLines = Enumerable.Range(0, need + 1)
            .Select(n => InteractionWidgets.Message(scene, controls, $"Front Door Tally {n} Of {need}", ProgressTexts.FrontDoorBolts.Format(n, need)))
            .ToArray();
        progress.drawnBackLines = Enumerable.Range(0, need + 1).Select(n =>
        {
            var line = UiKit.Label(scene, controls, $"Bolts Drawn Back {n} Of {need}", ProgressTexts.BoltsDrawnBack.Format(n, need),
                new Vector2(0.5f, 0.5f), new Vector2(0f, 150f), new Vector2(760f, 34f), 23f, DrawnBackColor, bold: true).SceneObject;
            line.SetActive(false);
            return line;
        }).ToArray();
    }
}
