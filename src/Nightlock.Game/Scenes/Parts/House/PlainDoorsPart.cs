using Nightlock.Game.Content.Figures;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// A plain door on every open doorway of the house, all shut at start: one prompt and one door button are
/// shared by every door, each taking the button while it is looked at. Reach is a little longer than the
/// class default so a door can be worked from where the player stops in front of it.
/// </summary>
public sealed class PlainDoorsPart : IScenePart
{
    private const float Reach = 1.6f;

    public void Build(SceneContext context)
    {
        var scene = context.Scene;
        var controls = context.Controls.Root;
        var prompt = InteractionWidgets.Prompt(scene, controls, "Door Prompt", InteractionTexts.DoorPrompt);
        var button = InteractionWidgets.Action(scene, controls, "Door Button", InteractionTexts.Open);
        foreach (var built in context.Level.Doors.Where(d => d.Kind == PlanSymbol.Door))
        {
            var door = built.Leaf.AddComponent<Doors>();
            door.door = DoorLeaves.Swing(context, built, seconds: 0.9f);
            door.openText = prompt;
            door.DoorButton = button;
            door.doorOpenSound = DoorSpeaker(scene, built.Leaf, SoundNames.DoorOpen);
            door.doorCloseSound = DoorSpeaker(scene, built.Leaf, SoundNames.DoorClose);
            door.playerCamera = context.Player.Camera;
            door.reachDistance = Reach;
            door.interactableLayer = LayerMask.Of(GameLayers.Door);
            door.ignoreLayer = LayerMask.Of(GameLayers.Player);
            door.frame = built.Doorway.Transform;
            door.frameHalfSize = built.FrameHalfSize;
        }
    }

    /// <summary>A source in the leaf that plays one clip, heard from the door.</summary>
    public static AudioSource DoorSpeaker(Scene scene, SceneObject leaf, string clip)
    {
        var source = scene.CreateObject(clip, leaf).AddComponent<AudioSource>();
        source.Clip = SoundLibrary.Get(clip);
        source.Spatial = true;
        source.MinDistance = 1.5f;
        source.MaxDistance = 22f;
        source.Rolloff = AudioRolloff.Fading;
        return source;
    }
}
