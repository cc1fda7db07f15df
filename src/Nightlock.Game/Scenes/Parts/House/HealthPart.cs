using System.Numerics;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Script;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The player's health: a bar at the top left of the interface (coloured by <see cref="HealthBar"/>), and
/// for its end a blood veil with the slash that cut, and a line over the screen before the game-over scene.
/// The bar lives in the interface group, so it goes when the interface is hidden. Shared as <see cref="HealthHud"/>.
/// </summary>
public sealed class HealthPart : IScenePart
{
    public IReadOnlyList<Type> Shares => [typeof(HealthHud)];

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 BarSize = new(300f, 16f);

    public void Build(SceneContext context)
    {
        var scene = context.Scene;
        var ui = context.Controls.Root;
        var slider = Bar(scene, ui);

        var blood = UiKit.Span(scene, context.Screen, "Blood", Vector2.Zero, Vector2.One).SceneObject;
        var veil = blood.AddComponent<Image>();
        veil.Color = new Color(0.42f, 0f, 0.01f, 0.5f);
        veil.RaycastTarget = false;
        var slash = scene.CreateObject("Slash Sound", blood);
        var cut = slash.AddComponent<AudioSource>();
        cut.Clip = SoundLibrary.Get(SoundNames.Slash);
        cut.PlayOnStart = true;
        blood.SetActive(false);

        var screen = UiKit.Span(scene, context.Screen, "Health Game Over", new Vector2(0f, 0.5f), new Vector2(1f, 0.5f));
        screen.Size = new Vector2(0f, 160f);
        var band = screen.SceneObject.AddComponent<Image>();
        band.Color = new Color(0f, 0f, 0f, 0.7f);
        band.RaycastTarget = false;
        UiKit.Caption(scene, screen.SceneObject, WeaponTexts.HeartGaveOut, 64f, new Color(0.78f, 0.08f, 0.05f), bold: true);

        var death = context.Get<PlayerDeath>();
        var health = scene.CreateObject("Health").AddComponent<HealthBar>();
        health.healthSlider = slider;
        health.playerRigidbody = death.Body;
        health.CamCollider = death.Head;
        health.playerCharacterController = context.Player.Mover;
        health.MainUI = ui;
        health.Blood = blood;
        health.GameOverScreen = screen.SceneObject;
        health.StopSlashSound = slash;
        health.PlayerMovement = context.Player.Driver;
        context.Share(new HealthHud(slider, ui, health));
    }

    /// <summary>A dark track with a thin light rim and the fill, not draggable: the bar only shows the health.</summary>
    private static Slider Bar(Scene scene, SceneObject ui)
    {
        var track = UiKit.Panel(scene, ui, "Health Bar", TopLeft, new Vector2(28f + BarSize.X / 2f, -64f), BarSize, new Color(0.05f, 0.04f, 0.04f, 0.8f), 8f);
        track.RaycastTarget = false;
        track.Outline = new ImageOutline(new Color(0.9f, 0.86f, 0.8f, 0.35f), 1f);
        var slider = track.SceneObject.AddComponent<Slider>();
        var fill = UiKit.Span(scene, track.SceneObject, "Fill", Vector2.Zero, Vector2.One);
        fill.Pivot = Vector2.Zero;
        var image = fill.SceneObject.AddComponent<Image>();
        image.CornerRadius = 8f;
        image.RaycastTarget = false;
        slider.Fill = image;
        slider.MaxValue = HealthBar.FullHealth;
        slider.Value = HealthBar.FullHealth;
        image.Color = HealthBar.BarColor(HealthBar.FullHealth);
        return slider;
    }
}

/// <summary>The health slider, and the interface group that the stalker's death shuts.</summary>
public sealed record HealthHud(Slider Bar, SceneObject Interface, HealthBar Health);
