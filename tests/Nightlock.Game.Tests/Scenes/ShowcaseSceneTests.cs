/*
 * Loads the showcase scene from the game's real catalog and works its widgets through simulated
 * mouse and key input. The constructor loads the scene and steps one frame, and xUnit makes a new
 * instance for each test, so no test sees another's clicks. Click and Pick turn a widget into a
 * screen point and end in ClickAt, which feeds the mouse and steps the loop. The stopwatch test
 * needs no scene and only checks text formatting.
 */
using System.Numerics;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Developer;
using Nightlock.Game.Scenes;
using Nightlock.Game.Scenes.Showcase;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Input;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Scenes;

/// <summary>The showcase driven the way a person drives it: the mouse on its widgets, one frame per step.</summary>
public class ShowcaseSceneTests
{
    private const float Frame = 1f / 60f;
    private readonly FrameLoop loop = new(GameScenes.Catalog(), seed: 1);

    public ShowcaseSceneTests()
    {
        Assert.True(loop.LoadSceneNow(DeveloperSceneNames.Showcase));
        loop.Step(Frame);
    }

    private Scene Scene => loop.ActiveScene!;

    [Fact]
    public void RunsWithoutWarningsAndHasAButtonForEveryClip()
    {
        for (int i = 0; i < 120; i++) loop.Step(Frame);
        Assert.DoesNotContain(loop.Log.Recent, e => e.Level != LogLevel.Information);
        // Both lists are sorted and compared as sequences, so a missing button, an extra one and a
        // doubled one all fail.
        Assert.Equal(SoundLibrary.Names.Order(), Scene.FindAll<SoundButton>().Select(b => b.ClipName).Order());
    }

    [Theory]
    [InlineData(SoundNames.DoorOpen, false)]
    [InlineData(SoundNames.Heartbeat, true)]
    public void ASoundButtonPlaysItsClipAndALoopSwitchesOffOnTheSecondClick(string clip, bool isLoop)
    {
        var button = Scene.FindAll<SoundButton>().Single(b => b.ClipName == clip);
        var speaker = button.SceneObject.GetComponent<AudioSource>()!;
        Click(button.SceneObject);
        Assert.True(speaker.IsPlaying);
        Assert.Equal(isLoop, speaker.Loop);
        // A one-shot is done here; only loops have a second click that switches them off and a
        // caption ending in on or off.
        if (!isLoop) return;
        Assert.EndsWith("on", button.Caption!.Text);
        Click(button.SceneObject);
        loop.Step(Frame);
        Assert.False(speaker.IsPlaying);
        Assert.EndsWith("off", button.Caption.Text);
    }

    [Fact]
    public void TheStopButtonAndItsKeyStopEverySound()
    {
        // Only loops are started, since a one-shot could run out by itself and look as if it had
        // been stopped.
        var loops = Scene.FindAll<SoundButton>().Where(b => b.IsLoop).ToList();
        foreach (var button in loops) Click(button.SceneObject);
        Assert.All(loops, b => Assert.True(b.SceneObject.GetComponent<AudioSource>()!.IsPlaying));

        loop.Input.Feed.SetKey(Key.Escape, true);
        loop.Step(Frame);
        loop.Input.Feed.SetKey(Key.Escape, false);
        loop.Step(Frame);
        Assert.All(loops, b => Assert.False(b.SceneObject.GetComponent<AudioSource>()!.IsPlaying));
    }

    [Fact]
    public void TheDisplayWidgetsSetFogQualityAndTextureResolution()
    {
        var look = Scene.System<SceneLook>();
        // Remembers the starting state, so the check holds whichever way the fog is set at first.
        bool fog = look.FogEnabled;
        Click(Scene.FindObject("Toggle Fog")!);
        Assert.Equal(!fog, look.FogEnabled);

        Pick(Scene.FindObject("Dropdown Quality")!, 0);
        Assert.Equal(0, loop.App.QualityLevel);
        Pick(Scene.FindObject("Dropdown Textures")!, 2);
        Assert.Equal(2, loop.App.TextureMipmapLimit);
    }

    /// <summary>
    /// Hundredths are cut off, not rounded: 12.345 shows 12.34, and 3599.999 stays at 59:59.99
    /// instead of turning into an hour. Negative time shows as zero.
    /// </summary>
    [Theory]
    [InlineData(0.0, "00:00.00")]
    [InlineData(12.345, "00:12.34")]
    [InlineData(61.5, "01:01.50")]
    [InlineData(3599.999, "59:59.99")]
    [InlineData(-3.0, "00:00.00")]
    public void TheStopwatchShowsMinutesSecondsAndHundredths(double seconds, string shown) =>
        Assert.Equal(shown, StopwatchLabel.Format(seconds));

    /// <summary>
    /// The item's rectangle is asked for only after the first click has opened the list; the second
    /// click picks the item and must close it again.
    /// </summary>
    private void Pick(SceneObject dropdownObject, int item)
    {
        var dropdown = dropdownObject.GetComponent<Dropdown>()!;
        Click(dropdownObject);
        Assert.True(dropdown.IsOpen);
        ClickAt(dropdown.GetItemRect(item).Center);
        Assert.False(dropdown.IsOpen);
    }

    private void Click(SceneObject widget) => ClickAt(widget.GetComponent<UiRect>()!.ScreenRect.Center);

    /// <summary>
    /// Press and release each get a frame of their own. With both fed before a single step, the
    /// button would already be up when the frame reads it.
    /// </summary>
    private void ClickAt(Vector2 point)
    {
        loop.Input.Feed.SetMousePosition(point);
        loop.Input.Feed.SetMouseButton(0, true);
        loop.Step(Frame);
        loop.Input.Feed.SetMouseButton(0, false);
        loop.Step(Frame);
    }
}
