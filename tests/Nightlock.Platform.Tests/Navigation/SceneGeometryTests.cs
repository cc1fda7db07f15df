/*
 * Checks which colliders shape the navigation mesh by asking for paths through one doorway. House
 * builds the floor and the split wall, a test adds something to the scene, and a path from West to
 * East shows whether the gap is still open. The mesh is baked no earlier than the first query
 * unless a test starts it, so whatever is added before then counts. The background test shows that
 * starting a bake fixes its colliders at that moment.
 */
using System.Numerics;
using Nightlock.Platform.Navigation;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Tests.Navigation;

/// <summary>The mesh baked from real colliders: a floor, and a wall at x = 5 with a doorway from z = 6 to 7.</summary>
public class SceneGeometryTests
{
    private static readonly Vector3 West = new(2, 0, 6.5f), East = new(8, 0, 6.5f);

    private static (NavigationRoom Room, Scene Scene) House()
    {
        var room = new NavigationRoom();
        var scene = room.Scene;
        // The floor is 0.2 thick and centred at -0.1, which puts its top at y = 0. It alone is
        // moved to the floor layer; the walls keep the layer they were created with.
        Box(scene, "Floor", new Vector3(5, -0.1f, 5), new Vector3(10, 0.2f, 10)).Layer = TestLayers.Floor;
        // Centred at z = 3 and 6 long, this covers z 0 to 6; the north piece covers 7 to 10,
        // leaving the doorway.
        Box(scene, "Wall south", new Vector3(5, 1.25f, 3), new Vector3(0.2f, 2.5f, 6));
        Box(scene, "Wall north", new Vector3(5, 1.25f, 8.5f), new Vector3(0.2f, 2.5f, 3));
        return (room, scene);
    }

    private static SceneObject Box(Scene scene, string name, Vector3 centre, Vector3 size, bool trigger = false)
    {
        var obj = scene.CreateObject(name);
        obj.Transform.Position = centre;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return obj;
    }

    /// <summary>
    /// Only the enabled, solid table closes the way. Triggers, disabled colliders, those with
    /// BlocksNavigation off, and those belonging to a body or an agent are left out of the bake.
    /// </summary>
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("door leaf", true)]
    [InlineData("trigger", true)]
    [InlineData("crate with a body", true)]
    [InlineData("enemy", true)]
    [InlineData("table", false)]
    [InlineData("disabled table", true)]
    public void What_stands_in_the_doorway_decides_whether_paths_pass(string filler, bool passes)
    {
        var (room, scene) = House();
        var doorway = new Vector3(5, 1f, 6.5f);
        var size = new Vector3(0.1f, 2f, 1f);
        switch (filler)
        {
            case "door leaf":
                Box(scene, "Leaf", doorway, size).GetComponent<BoxCollider>()!.BlocksNavigation = false;
                break;
            case "trigger":
                Box(scene, "Door trigger", doorway, new Vector3(1.5f, 2f, 1.5f), trigger: true);
                break;
            case "crate with a body":
                Box(scene, "Crate", doorway, Vector3.One).AddComponent<PhysicsBody>();
                break;
            case "enemy":
                var enemy = scene.CreateObject("Enemy");
                enemy.Transform.Position = doorway with { Y = 0f };
                enemy.AddComponent<NavigationAgent>();
                // The capsule sits on a child while the agent is on the parent, so the bake has to
                // look up the hierarchy to know that it belongs to an agent.
                var body = scene.CreateObject("Body", enemy);
                body.AddComponent<CapsuleCollider>().Center = new Vector3(0, 1, 0);
                break;
            case "table":
            case "disabled table":
                Box(scene, "Table", doorway, Vector3.One).GetComponent<BoxCollider>()!.Enabled = filler == "table";
                break;
        }

        var path = room.Path(West, East, out bool reached);

        Assert.Equal(passes, reached);
        // A detour would be longer than 6, so the length shows that the filler did not even bend
        // the path.
        if (passes) Assert.Equal(6f, NavigationRoom.Length(path), 0.01f);
    }

    [Theory]
    [InlineData(TestLayers.Floor, true)]
    [InlineData(Layers.Default, false)]
    public void Only_tops_of_colliders_on_the_floor_layer_are_walkable(int layer, bool walkable)
    {
        var (room, scene) = House();
        Box(scene, "Table", new Vector3(8, 0.4f, 2), new Vector3(1.6f, 0.8f, 1.6f)).Layer = layer;

        // The table's top is at 0.4 + 0.8 / 2 = 0.8. The floor lies 0.8 below the sampled point,
        // beyond the 0.3 reach, so only the table top can be found.
        bool found = room.Mesh.SamplePosition(new Vector3(8, 0.8f, 2), 0.3f, out var onMesh);

        Assert.Equal(walkable, found);
        if (walkable) Assert.Equal(0.8f, onMesh.Y, 3);
    }

    [Fact]
    public void A_bake_in_the_background_gives_the_grid_a_bake_at_once_gives_and_is_taken_in_by_the_first_use()
    {
        var (atOnce, _) = House();
        atOnce.Mesh.Bake();
        var (behind, scene) = House();

        var bake = behind.Mesh.BakeInBackground();
        // Colliders that come after the bake was started are not in it.
        Box(scene, "Late wall", new Vector3(5, 1f, 6.5f), new Vector3(0.1f, 2f, 1f));
        // The late wall fills the doorway, so reaching East proves the path used the colliders as
        // they were when the bake began. This query also takes in the bake, which is why
        // completion is checked after it.
        var path = behind.Path(West, East, out bool reached);

        Assert.True(bake.IsCompleted);
        Assert.True(reached);
        Assert.Equal(6f, NavigationRoom.Length(path), 0.01f);
        Assert.Equal(atOnce.Mesh.CellCount, behind.Mesh.CellCount);
    }

    [Fact]
    public void The_mesh_is_baked_for_the_widest_agent_present()
    {
        var (room, scene) = House();
        // The agent has to be present before the first path, since that is when the mesh is baked
        // and its width counts.
        room.AddAgent(East).Radius = 0.6f;

        // The 1-wide doorway leaves no room for a body 1.2 across.
        room.Path(West, East, out bool reached);

        Assert.False(reached);
    }
}
