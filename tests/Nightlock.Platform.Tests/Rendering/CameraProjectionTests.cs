/*
 * Checks that the camera's two conversions, pixel to ray and world point to pixel, undo one
 * another, and that a point behind the eye has no pixel. Both tests build their camera in a
 * throwaway loop, moved and turned off the axes so that a mistake in position or rotation would
 * show.
 */
using System.Numerics;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Tests.Scenes;

namespace Nightlock.Platform.Tests.Rendering;

public class CameraProjectionTests
{
    private static Camera TurnedCamera()
    {
        // Filled by the scene builder below, so this relies on TestLoop.Start having run the
        // builder before it returns.
        Camera camera = null!;
        TestLoop.Start(scene =>
        {
            var eye = scene.CreateObject("Eye");
            eye.Transform.Position = new Vector3(1f, 1.6f, -3f);
            eye.Transform.Rotation = Rotation.Euler(8f, 25f, 0f);
            camera = eye.AddComponent<Camera>();
            camera.FieldOfView = 55f;
        });
        return camera;
    }

    // A point along the ray through a pixel shows at that pixel again, at any depth.
    [Theory]
    [InlineData(640f, 360f, 2f)]
    [InlineData(10f, 700f, 5f)]
    [InlineData(1200f, 40f, 0.7f)]
    public void A_point_on_a_pixels_ray_shows_at_that_pixel(float x, float y, float depth)
    {
        var camera = TurnedCamera();
        var ray = camera.ScreenPointToRay(new Vector2(x, y));
        var shown = camera.WorldToScreenPoint(ray.Origin + ray.Direction * depth)!.Value;
        // Compared to two decimals of a pixel, which leaves room for float rounding in the round
        // trip.
        Assert.Equal(x, shown.X, 2);
        Assert.Equal(y, shown.Y, 2);
    }

    [Fact]
    public void A_point_behind_the_eye_shows_nowhere()
    {
        var camera = TurnedCamera();
        Assert.Null(camera.WorldToScreenPoint(camera.Transform.Position - camera.Transform.Forward));
    }
}
