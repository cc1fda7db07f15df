using System.Numerics;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// A pair of shells on each of the plan's shell spots, each pickup one shell: the pick-up button with its
/// prompt while the player looks at them, and the two refusal lines (no shotgun yet, two shells already)
/// where every refusal of the house shows. The pick-up sound plays from the player, since the shells' own object
/// goes when they are taken.
/// </summary>
public sealed class ShellsPart : IScenePart
{
    public void Build(SceneContext context)
    {
        var scene = context.Scene;
        var ui = context.Controls.Root;
        var held = context.Get<Shotgun>().Held;
        var spots = context.Level.ShellsSpots;
        for (int i = 0; i < spots.Count; i++)
        {
            var shells = scene.CreateObject($"Shells {i + 1}");
            shells.Layer = GameLayers.Item;
            shells.Transform.Position = spots[i].Position;
            ShotgunModel.Shells(scene, shells);
            var box = shells.AddComponent<BoxCollider>();
            box.Size = new Vector3(0.16f, 0.14f, 0.16f);
            box.Center = new Vector3(0f, 0.07f, 0f);
            box.BlocksNavigation = false;

            var button = InteractionWidgets.Action(scene, ui, $"Shells Pick Up {i + 1}", InteractionTexts.PickUp);
            var pick = scene.CreateObject($"Shells Pickup {i + 1}").AddComponent<PickAmmo>();
            pick.AmmoObject = shells;
            pick.Button = button.SceneObject;
            pick.AmmoText = InteractionWidgets.Prompt(scene, ui, $"Shells Prompt {i + 1}", WeaponTexts.ShellsName);
            pick.MissingText = InteractionWidgets.Message(scene, ui, $"No Shotgun Text {i + 1}", WeaponTexts.NoShotgun);
            pick.FullText = InteractionWidgets.Message(scene, ui, $"Shells Full Text {i + 1}", WeaponTexts.ShellsFull);
            pick.ShotgunObject = held;
            var sound = scene.CreateObject($"Shells Pickup Sound {i + 1}", context.Player.Body).AddComponent<AudioSource>();
            sound.Clip = SoundLibrary.Get(SoundNames.ShellPickup);
            pick.pickupAudioSource = sound;
        }
    }

}
