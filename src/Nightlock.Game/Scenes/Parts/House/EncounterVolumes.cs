using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>Finds the floor plan's trigger volume that stages an encounter by the room it lies in.</summary>
public static class EncounterVolumes
{
    public static SceneObject? InRoom(SceneContext context, string room)
    {
        var plan = context.Level.Plan;
        foreach (var volume in context.Level.Triggers)
        {
            var (row, column) = plan.CellAt(volume.Transform.Position);
            if (plan.RoomAt(row, column)?.Name == room) return volume;
        }
        context.Log.Warning($"The floor plan '{plan.Name}' has no trigger volume in the {room}; its encounter is left out.");
        return null;
    }
}
