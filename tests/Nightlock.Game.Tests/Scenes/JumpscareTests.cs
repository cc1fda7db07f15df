using System.Numerics;
using Nightlock.Platform.Audio;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Scenes;

public class JumpscareTests
{
    /// <summary>The house with the player put a few steps west of Morva, in her sight, and run until her face comes up.</summary>
    private static HouseRun CaughtByMorva(Action<HouseRun>? before = null, (string key, int value)[]? stored = null)
    {
        var run = new HouseRun(difficulty: 2, stored: stored);
        run.Seconds(0.1f);
        before?.Invoke(run);
        var player = run.Find("Player").Transform;
        var morva = run.Find("Morva").Transform;
        player.Position = morva.Position with { Y = player.Position.Y } + new Vector3(-2.5f, 0f, 0f);
        var face = run.Find("Morva Jumpscare");
        for (int frame = 0; frame < 200 && !face.ActiveSelf; frame++) run.Seconds(HouseRun.FrameTime);
        Assert.True(face.ActiveSelf, "Morva never caught the player.");
        return run;
    }

    /// <summary>Where an object is from the player's camera in metres: right, up, and along the view.</summary>
    private static Vector3 SeenFromCamera(HouseRun run, string obj)
    {
        var camera = run.Find("Player Camera").Transform;
        var offset = run.Find(obj).Transform.Position - camera.Position;
        return new Vector3(Vector3.Dot(offset, camera.Right), Vector3.Dot(offset, camera.Up), Vector3.Dot(offset, camera.Forward));
    }

    [Fact]
    public void TheOnScreenControlsStepAsideForTheFaceAndComeBackAsTheyWereAfterTheCapture()
    {
        var run = CaughtByMorva();
        var overlay = run.Find("On-screen Controls");
        var hideGroup = run.Find("Main UI");
        run.Seconds(HouseRun.FrameTime);
        Assert.False(overlay.ActiveSelf);
        Assert.True(hideGroup.ActiveSelf);

        // A hiding spot's switch of the inner group is left as it is.
        hideGroup.SetActive(false);
        var face = run.Find("Morva Jumpscare");
        for (int frame = 0; frame < 640 && face.ActiveSelf; frame++) run.Seconds(HouseRun.FrameTime);
        Assert.False(face.ActiveSelf, "The face never went away.");
        run.Seconds(HouseRun.FrameTime);
        Assert.True(overlay.ActiveSelf);
        Assert.False(hideGroup.ActiveSelf);
    }

    [Fact]
    public void TheHeldItemLeavesTheViewForTheFaceAndComesBackInTheHandAfter()
    {
        var run = CaughtByMorva(r => r.Scene.FindAll<Nightlock.Game.Script.PickKey>().First(p => p.keyObject.Name == "brass key").PickTheKey());
        var held = run.Find("brass key Held");
        run.Seconds(HouseRun.FrameTime);
        Assert.True(held.ActiveSelf, "still held");
        Assert.False(held.ActiveInHierarchy, "drawn over the face");

        var face = run.Find("Morva Jumpscare");
        for (int frame = 0; frame < 640 && face.ActiveSelf; frame++) run.Seconds(HouseRun.FrameTime);
        run.Seconds(HouseRun.FrameTime);
        Assert.True(held.ActiveInHierarchy);
    }

    [Fact]
    public void TheSoundCaptionsLeaveTheFaceClearAndComeBackAfter()
    {
        // The sounds are made on pool threads and a voice is silent until its clip is made: made here first,
        // so a busy pool (the whole suite at once) cannot keep the catch's sounds out of its first frame.
        var run = CaughtByMorva(
            run => run.Scene.FindAll<AudioSource>().ForEach(source => _ = source.Clip?.Pcm),
            stored: [(Game.Vocabulary.SettingsKeys.SoundCaptions, 1)]);
        var captions = run.Scene.FindFirst<Game.Script.SoundCaptions>()!;
        var face = run.Find("Morva Jumpscare");
        run.Seconds(HouseRun.FrameTime);
        Assert.NotEmpty(captions.Shown);
        for (int frame = 0; frame < 640 && face.ActiveSelf; frame++)
        {
            Assert.All(captions.rows, row => Assert.False(row.Root.ActiveInHierarchy, $"{row.Label.Text} over the face"));
            run.Seconds(HouseRun.FrameTime);
        }
        run.Seconds(HouseRun.FrameTime);
        Assert.True(captions.lines.ActiveInHierarchy);
    }

    [Fact]
    public void TheCatchersFaceScreamsAndLungesAtTheCameraWhileTheRedFlashFadesAway()
    {
        var run = CaughtByMorva();
        var scream = run.Find("Morva Jumpscare").GetComponent<AudioSource>()!;
        var flash = run.Find("Morva Catch Flash");
        Assert.True(scream.IsPlaying);
        Assert.Equal(1f, scream.Volume);
        Assert.False(scream.Spatial);
        Assert.True(flash.ActiveSelf);
        Assert.False(run.Find("Odrin Jumpscare").ActiveSelf);
        Assert.False(run.Find("Odrin Catch Flash").ActiveSelf);
        float startDistance = SeenFromCamera(run, "Morva Jumpscare").Z;

        var fade = new List<float>();
        for (int frame = 0; frame < 96 && flash.ActiveSelf; frame++)
        {
            run.Seconds(HouseRun.FrameTime);
            if (flash.ActiveSelf) fade.Add(flash.GetComponent<Image>()!.Color.A);
        }
        Assert.False(flash.ActiveSelf, "The flash never went away.");
        Assert.True(fade.Max() > 0.8f);
        // After the strobe, the flash only ever grows fainter, down to nearly nothing.
        var tail = fade.SkipWhile(a => a > 0.6f).ToList();
        Assert.Equal(tail.OrderByDescending(a => a), tail);
        Assert.True(tail[^1] < 0.05f);

        // The face is still up: close to the lens and in the middle of the view, its eyes and the light under it on.
        var face = SeenFromCamera(run, "Morva Jumpscare");
        Assert.True(run.Find("Morva Jumpscare").ActiveSelf);
        Assert.InRange(face.Z, 0.2f, 0.35f);
        Assert.True(startDistance > face.Z + 0.3f, $"No lunge: from {startDistance} to {face.Z}.");
        Assert.InRange(MathF.Abs(face.X), 0f, 0.05f);
        Assert.InRange(MathF.Abs(face.Y), 0f, 0.08f);
        Assert.True(SeenFromCamera(run, "Morva Jumpscare Light").Y < face.Y - 0.15f);
    }

    [Fact]
    public void ASecondEnemyReachingTheFrozenPlayerKeepsItsFaceHiddenAndSilent()
    {
        var run = CaughtByMorva();
        var odrin = run.Find("Odrin Jumpscare");
        // As Odrin's catch does when he reaches a player who is already caught.
        odrin.SetActive(true);
        run.Seconds(0.5f);
        Assert.False(odrin.GetComponent<AudioSource>()!.IsPlaying);
        Assert.All(odrin.Transform.Children, part => Assert.False(part.SceneObject.ActiveInHierarchy));
        Assert.True(run.Find("Morva Jumpscare Figure").ActiveInHierarchy);

        // The reset hides both; Odrin's own catch later shows his face.
        run.Seconds(5f);
        Assert.False(odrin.ActiveSelf);
        odrin.SetActive(true);
        Assert.True(odrin.GetComponent<AudioSource>()!.IsPlaying);
        Assert.All(odrin.Transform.Children, part => Assert.True(part.SceneObject.ActiveInHierarchy));
    }
}
