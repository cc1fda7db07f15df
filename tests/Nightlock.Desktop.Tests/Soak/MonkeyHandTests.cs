/*
 * Checks that MonkeyHand, which plays at random from a seed, reaches the widgets a player could
 * reach and no others. The hand looks at the active scene and writes to the loop's input feed; the
 * loop's step then turns that input into clicks and drags, which the test counts.
 */
using Nightlock.Desktop.Soak;
using Nightlock.Platform.Scenes;

namespace Nightlock.Desktop.Tests.Soak;

public sealed class MonkeyHandTests
{
    [Fact]
    public void HandPressesEveryVisibleWidgetAndDragsSticksButNeverWhatIsCoveredOrHidden()
    {
        int open = 0, covered = 0, hidden = 0;
        DragCounter? stick = null;
        var catalog = new SceneCatalog().Add("Panel", scene =>
        {
            var canvas = SoakScenes.Canvas(scene);
            SoakScenes.Button(scene, canvas, "Open", 100f, 100f, () => open++);
            SoakScenes.Button(scene, canvas, "Covered", 600f, 100f, () => covered++);
            // Drawn later, so on top: an image without handlers that takes every press over the button.
            SoakScenes.Image(scene, canvas, "Cover", 580f, 80f, 260f, 140f);
            // Switched off after it is made, so it has a place and a click handler but must get no
            // press.
            SoakScenes.Button(scene, canvas, "Hidden", 100f, 300f, () => hidden++).SceneObject.SetActive(false);
            stick = SoakScenes.Image(scene, canvas, "Stick", 100f, 450f, 300f, 200f).AddComponent<DragCounter>();
        });
        var loop = new FrameLoop(catalog, seed: 3);
        loop.LoadSceneNow("Panel");
        var hand = new MonkeyHand(loop.Input.Feed, seed: 3);

        for (int frame = 0; frame < 60 * 120; frame++)
        {
            // The hand must act before the step, so that each frame handles the input just given.
            hand.Act(loop.ActiveScene!, MonkeySoak.FrameTime);
            loop.Step(MonkeySoak.FrameTime);
        }

        // The limit is well below what 7200 frames should bring, so the test asks for steady use,
        // not an exact count.
        Assert.True(open > 10, $"the visible button was clicked {open} times");
        Assert.True(stick!.Drags > 10, $"the stick got {stick.Drags} drags");
        Assert.Equal(0, covered);
        Assert.Equal(0, hidden);
    }
}
