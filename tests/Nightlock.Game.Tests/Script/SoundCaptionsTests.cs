/*
 * Checks the captions that put sounds into words on the screen: which text, direction and near or
 * far mark a sound gets, how lines stack and fade, and how settings change them. Room builds a
 * level with hearing, muffling walls, a listener and the caption part, runs two frames and leaves
 * the part in the captions field. Sound adds a looping source, with walls across the line to it if
 * asked. Tests then compare captions.Shown, the list of current captions, with captions.rows, the
 * lines drawn for it.
 */
using System.Numerics;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Scenes;
using Nightlock.Game.Scenes.Parts;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Script;

public class SoundCaptionsTests
{
    private static readonly Vector3 Ears = new(0f, 1.6f, 0f);

    // Stand-ins with the game's clip names, peaking at -1 dBFS like its effects.
    private static AudioClip Clip(string name) => new(name, Enumerable.Repeat(0.89f, 8000).ToArray(), 4000);

    /// <summary>
    /// Set while Room builds the level, so a test must call Room before it reads this.
    /// </summary>
    private SoundCaptions captions = null!;

    /// <summary>A room with the level's hearing, walls that muffle, the player's ears and the caption lines on a screen.</summary>
    private TestLevel Room(float listenerYaw, Action<Scene> build, SettingsStore? settings = null, bool deviceOpen = false)
    {
        var level = TestLevel.Start(s =>
        {
            s.Loop.App.SoundDeviceOpen = deviceOpen;
            s.CreateObject("Hearing").AddComponent<Hearing>();
            // Made before build runs, because Sound looks this object up by name to hang its walls
            // under it, and the muffling component is pointed at the same object.
            var walls = s.CreateObject("Walls");
            s.CreateObject("Walls Muffle Sound").AddComponent<WallsMuffleSound>().walls = walls.Transform;
            var ears = s.CreateObject("Ears");
            ears.Transform.Position = Ears;
            ears.Transform.EulerAngles = new Vector3(0f, listenerYaw, 0f);
            ears.AddComponent<AudioListener>();
            captions = SoundCaptionsPart.Add(s, UiKit.Canvas(s, "Screen"));
            build(s);
        }, settings ?? SettingsStore.InMemory());
        level.Frames(2);
        return level;
    }

    /// <summary>A source set like a hunter's speaker; <paramref name="walls"/> walls stand across the line to it, evenly spaced.</summary>
    private static AudioSource Sound(Scene s, string clip, Vector3 at, int walls = 0, bool spatial = true)
    {
        var obj = s.CreateObject(clip);
        obj.Transform.Position = at;
        var source = obj.AddComponent<AudioSource>();
        (source.Clip, source.Spatial, source.Volume, source.MinDistance, source.MaxDistance, source.Rolloff) =
            (Clip(clip), spatial, 0.8f, 1.5f, 24f, AudioRolloff.Fading);
        var line = at - Ears;
        for (int i = 1; i <= walls; i++)
        {
            var wall = s.CreateObject($"Wall {i}", s.FindObject("Walls"));
            // Splits the line into equal parts: one wall stands halfway, two stand at one third
            // and two thirds. The turn below sets each wall square across the line, with its 0.15
            // thickness along it.
            wall.Transform.Position = Ears + line * i / (walls + 1);
            wall.Transform.Rotation = Rotation.LookRotation(Vector3.Normalize(line));
            wall.AddComponent<BoxCollider>().Size = new Vector3(3f, 3f, 0.15f);
        }
        // The clip lasts only 2 s, so looping keeps the sound going until a test stops it.
        source.Loop = true;
        source.PlayOnStart = true;
        return source;
    }

    /// <summary>
    /// Columns are clip, listener yaw, position, walls, then the expected text, direction and near
    /// mark; a null text means no caption. Near depends on walls as well as distance: footsteps 3
    /// units off are near in the open but far behind two walls. At 14 units three walls silence
    /// them, and 26 units is past the source's 24-unit range. Directions are broad sectors: (2, 2)
    /// lies 45 degrees to the right and still counts as ahead, while (-5, 3), about 59 degrees to
    /// the left, counts as left. The click gets no caption although it plays one unit away.
    /// </summary>
    public static TheoryData<string, float, Vector3, int, GameText?, CaptionDirection?, bool?> Cases => new()
    {
        { SoundNames.EnemyFootstep1, 0f, new(0f, 0.1f, 1.5f), 0, CaptionTexts.Footsteps, CaptionDirection.Ahead, true },
        { SoundNames.EnemyFootstep2, 0f, new(3f, 0.1f, 0f), 0, CaptionTexts.Footsteps, CaptionDirection.Right, true },
        { SoundNames.EnemyFootstep3, 0f, new(-10f, 0.1f, 0f), 0, CaptionTexts.Footsteps, CaptionDirection.Left, false },
        { SoundNames.EnemyFootstep4, 0f, new(0f, 0.1f, -6f), 1, CaptionTexts.Footsteps, CaptionDirection.Behind, false },
        { SoundNames.EnemyFootstep1, 90f, new(0f, 0.1f, 3f), 0, CaptionTexts.Footsteps, CaptionDirection.Left, true },
        { SoundNames.EnemyFootstep1, 0f, new(0f, 0.1f, 3f), 2, CaptionTexts.Footsteps, CaptionDirection.Ahead, false },
        { SoundNames.EnemyFootstep1, 0f, new(0f, 0.1f, 14f), 3, null, null, null },
        { SoundNames.EnemyFootstep1, 0f, new(0f, 0.1f, 26f), 0, null, null, null },
        { SoundNames.DoorOpen, 180f, new(0f, 1.2f, 2.5f), 0, CaptionTexts.DoorOpens, CaptionDirection.Behind, true },
        { SoundNames.ItemDrop, 0f, new(-5f, 0.1f, 3f), 1, CaptionTexts.GlassBreaks, CaptionDirection.Left, false },
        { SoundNames.EnemySpot, 0f, new(2f, 1.7f, 2f), 0, CaptionTexts.HunterSpots, CaptionDirection.Ahead, true },
        { SoundNames.EnemyWake, 0f, new(1f, 0.3f, 2f), 0, CaptionTexts.SleeperWakes, CaptionDirection.Ahead, true },
        { SoundNames.StalkerPresence, 0f, new(0.5f, 1.5f, -1f), 0, CaptionTexts.Draining, CaptionDirection.Behind, true },
        { SoundNames.UiClick, 0f, new(0f, 1.6f, 1f), 0, null, null, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void CaptionsWhatIsHeardFromWhereAndHowFar(string clip, float listenerYaw, Vector3 at, int walls,
        GameText? caption, CaptionDirection? direction, bool? near)
    {
        Room(listenerYaw, s => Sound(s, clip, at, walls));
        if (caption is null)
        {
            Assert.Empty(captions.Shown);
            // An empty list is not enough: the drawn lines must be hidden too, or an old text
            // could stay on the screen.
            Assert.All(captions.rows, row => Assert.False(row.Root.ActiveSelf));
            return;
        }
        var shown = Assert.Single(captions.Shown);
        Assert.Equal((caption, direction, near, 1f), (shown.Text, shown.Direction, shown.Near, shown.Opacity));
        Assert.True(captions.rows[0].Root.ActiveSelf);
        Assert.Equal($"{caption.English} · {(near == true ? "near" : "far")}", captions.rows[0].Label.Text);
    }

    [Fact]
    public void MusicHasNoPlaceAndACaptionFadesOnceItsSoundStops()
    {
        AudioSource music = null!;
        var level = Room(0f, s => music = Sound(s, SoundNames.ChaseMusic, new Vector3(5f, 0f, 0f), spatial: false));
        var shown = Assert.Single(captions.Shown);
        Assert.Equal((CaptionTexts.ChaseMusic, (CaptionDirection?)null, (bool?)null), (shown.Text, shown.Direction, shown.Near));
        Assert.Equal("Chase music", captions.rows[0].Label.Text);
        // A sound without a place has no direction to show, so the ring is hidden and the label
        // carries no near or far.
        Assert.False(captions.rows[0].Ring.SceneObject.ActiveSelf);

        music.Stop();
        // Measured from the stop, the three waits end just before the hold runs out, halfway
        // through the fade, and 0.1 s after its end. The wide opacity range at the halfway point
        // leaves room for frame rounding.
        level.Seconds(SoundCaptions.HoldSeconds - 0.1f);
        Assert.Equal(1f, Assert.Single(captions.Shown).Opacity);
        level.Seconds(0.1f + SoundCaptions.FadeSeconds / 2f);
        Assert.InRange(Assert.Single(captions.Shown).Opacity, 0.3f, 0.7f);
        Assert.InRange(captions.rows[0].Label.Color.A, 0.3f, 0.7f);
        level.Seconds(SoundCaptions.FadeSeconds / 2f + 0.1f);
        Assert.Empty(captions.Shown);
        Assert.False(captions.rows[0].Root.ActiveSelf);
    }

    [Fact]
    public void SeveralSoundsStackOnLinesThatDoNotOverlapTheNewestLowest()
    {
        var level = Room(0f, s => Sound(s, SoundNames.EnemyFootstep1, new Vector3(2f, 0.1f, 0f)));
        // Added to a level that is already running, so it is started by hand. The two frames after
        // each new sound let its caption appear before the next, which gives the captions a clear
        // order of age.
        Sound(level.Scene, SoundNames.DoorOpen, new Vector3(0f, 1.2f, 3f)).Play();
        level.Frames(2);
        Sound(level.Scene, SoundNames.EnemySpot, new Vector3(-2f, 1.7f, 0f)).Play();
        level.Frames(2);

        Assert.Equal([CaptionTexts.HunterSpots, CaptionTexts.DoorOpens, CaptionTexts.Footsteps], captions.Shown.Select(c => c.Text));
        var lines = captions.rows.Take(3).Select(r => r.Root.GetComponent<UiRect>()!.ScreenRect).ToList();
        // Screen y grows downwards and row 0 holds the newest caption, so each older line must end
        // at or above the top of the line before it.
        for (int i = 1; i < lines.Count; i++) Assert.True(lines[i].Bottom <= lines[i - 1].Y, $"line {i} overlaps the one below");
        Assert.All(lines, l => Assert.True(l.Bottom < level.Loop.App.ScreenHeight));
    }

    // Never set, captions follow the sound device; a stored choice wins either way.
    [Theory]
    [InlineData(false, null, true)]
    [InlineData(true, null, false)]
    [InlineData(true, 1, true)]
    [InlineData(false, 0, false)]
    public void OnWithoutASoundDeviceUnlessThePlayerChose(bool deviceOpen, int? stored, bool shown)
    {
        var settings = SettingsStore.InMemory();
        // With null the key is left out of the store altogether, which is not the same as storing
        // 0: only a missing key lets the sound device decide.
        if (stored is int value) settings.SetInt(SettingsKeys.SoundCaptions, value);
        Room(0f, s => Sound(s, SoundNames.EnemyFootstep1, new Vector3(0f, 0.1f, 2f)), settings, deviceOpen);
        Assert.Equal(shown, captions.Shown.Count == 1);
        Assert.Equal(shown, captions.rows[0].Root.ActiveSelf);
    }

    [Fact]
    public void LargeTextMakesTheLinesAndTheirTypeBigger()
    {
        var settings = SettingsStore.InMemory();
        settings.SetInt(SettingsKeys.LargeText, 1);
        Room(0f, s => Sound(s, SoundNames.EnemyFootstep1, new Vector3(0f, 0.1f, 2f)), settings);
        var row = captions.rows[0];
        // 22 is the label's normal type size and 40 the normal line height; both must grow by the
        // same factor so that the larger type still fits its line.
        Assert.Equal(22f * TextSize.LargeScale, row.Label.FontSize, 3);
        Assert.Equal(40f * TextSize.LargeScale, row.Root.GetComponent<UiRect>()!.Size.Y, 3);
    }
}
