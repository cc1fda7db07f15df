using System.Numerics;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Presentation;
using Nightlock.Game.Script;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The scare behind the boarded stairs: squeezing into the dark corner of the stairwell's trigger volume cuts
/// the drone and switches to a second camera, which has followed the player's view all along, with Morva's
/// screaming face lunging at it; the screen goes black and the night ends badly. The hunter herself leaves
/// the house at that moment. Without Morva in the house (practice) the corner is only a corner.
/// </summary>
public sealed class HallJumpscarePart : IScenePart
{
    public IReadOnlyList<Type> After => [typeof(EnemiesPart)];

    public const string Room = "Stairwell";

    public void Build(SceneContext context)
    {
        if (context.Enemies.Find(e => e.SceneObject.Name == "Morva") is not { } morva) return;
        if (EncounterVolumes.InRoom(context, Room) is not { } volume) return;
        var scene = context.Scene;
        var player = context.Player.Camera;

        var filming = scene.CreateObject("Jumpscare Camera");
        var lens = filming.AddComponent<Camera>();
        (lens.FieldOfView, lens.NearClip, lens.FarClip, lens.Background) = (player.FieldOfView, player.NearClip, player.FarClip, player.Background);
        filming.AddComponent<FollowObject>().objectB = player.Transform;
        var scream = filming.AddComponent<AudioSource>();
        (scream.Clip, scream.Volume) = (SoundLibrary.Get(SoundNames.JumpscareScream), 1f);

        var face = JumpscareFigure.Build(scene, "Morva Jumpscare Real", FigureBuild.Gaunt, filming);
        face.AddComponent<JumpscareLunge>();

        var black = UiKit.Canvas(scene, "Jumpscare Black", sortOrder: 50);
        var fill = UiKit.Span(scene, black, "Black", Vector2.Zero, Vector2.One).SceneObject.AddComponent<Image>();
        (fill.Color, fill.RaycastTarget) = (Color.Black, false);
        black.SetActive(false);

        var scare = volume.AddComponent<JumpscareTrigger>();
        (scare.playerCamera, scare.jumpscareCamera, scare.jumpscareAudioSource) = (player, lens, scream);
        (scare.Canvas, scare.MorvaMain, scare.MorvaJumpscareReal) = (context.Screen, morva.SceneObject, face);
        (scare.ambientObject, scare.blackScreen) = (context.Get<HouseAmbience>().Speaker, black);
    }
}
