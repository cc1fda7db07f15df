using System.Numerics;
using Nightlock.Desktop.Rendering;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Desktop.Tests.Rendering;

public class LightSetTests
{
    private static void Light(Scene scene, string name, Vector3 at, float range, bool enabled = true)
    {
        var obj = scene.CreateObject(name);
        obj.Transform.Position = at;
        var light = obj.AddComponent<LightSource>();
        light.Range = range;
        light.Enabled = enabled;
    }

    private static LightSet Gathered(int maxLights)
    {
        var scene = RenderTestScene.Start(s =>
        {
            Light(s, "far", new Vector3(40f, 0f, 0f), 5f);
            Light(s, "near", new Vector3(2f, 0f, 0f), 3f);
            Light(s, "off", new Vector3(0f, 0f, 1f), 5f, enabled: false);
            Light(s, "wide", new Vector3(0f, 0f, 12f), 10f);
        });
        var lights = new LightSet();
        lights.Gather(scene, Vector3.Zero, maxLights, time: 0);
        return lights;
    }

    [Fact]
    public void Lights_are_taken_by_how_close_their_reach_comes_to_the_camera_up_to_the_limit()
    {
        var lights = Gathered(maxLights: 2);
        Assert.Equal(2, lights.Count);
        // "wide" reaches to 2 from the camera, "near" to -1 (past it); "far" misses the cut.
        Assert.Equal(new Vector3(2f, 0f, 0f), lights.Positions[0]);
        Assert.Equal(new Vector3(0f, 0f, 12f), lights.Positions[1]);
    }

    private static BoxBounds Cube(float x, float y, float z, float half) =>
        new(new Vector3(x - half, y - half, z - half), new Vector3(x + half, y + half, z + half));

    [Theory]
    [InlineData(2f, 0f, 0f, 0.1f, 0b01)]    // at the near light
    [InlineData(6f, 0f, 0f, 0.5f, 0b00)]    // past the near light's reach, short of the wide one's
    [InlineData(6f, 0f, 0f, 1.5f, 0b01)]    // a larger box there reaches back into the near light's range
    [InlineData(0f, 0f, 5f, 0.1f, 0b10)]    // under the wide light
    [InlineData(1f, 0f, 2f, 1.5f, 0b11)]    // between both
    public void A_draw_gets_the_gathered_lights_whose_range_reaches_its_box(float x, float y, float z, float half, uint expected) =>
        Assert.Equal(expected, Gathered(maxLights: 2).Reaching(Cube(x, y, z, half)));

    [Theory]
    [InlineData(0f, -4f, 0f, 0.2f, true)]    // on the axis
    [InlineData(2f, -4f, 0f, 0.2f, true)]    // inside the 60 degree cone (tan 30 * 4 = 2.3 across)
    [InlineData(3.5f, -4f, 0f, 0.2f, false)] // beside it
    [InlineData(3.5f, -4f, 0f, 1.2f, true)]  // beside it, large enough to reach in
    [InlineData(0f, 3f, 0f, 0.2f, false)]    // behind the lamp
    [InlineData(0f, 0.3f, 0f, 0.5f, true)]   // around the lamp itself
    public void A_spot_light_reaches_only_boxes_in_its_cone(float x, float y, float z, float half, bool lit)
    {
        var scene = RenderTestScene.Start(s =>
        {
            var obj = s.CreateObject("spot");
            obj.Transform.Rotation = Platform.Core.Rotation.LookRotation(-Vector3.UnitY);
            var light = obj.AddComponent<LightSource>();
            light.Kind = LightKind.Spot;
            light.SpotAngle = 60f;
            light.Range = 10f;
        });
        var lights = new LightSet();
        lights.Gather(scene, Vector3.Zero, maxLights: 4, time: 0);
        Assert.Equal(lit ? 1u : 0u, lights.Reaching(Cube(x, y, z, half)));
    }
}
