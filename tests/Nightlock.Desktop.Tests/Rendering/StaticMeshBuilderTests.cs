/*
 * Checks how StaticMeshBuilder merges shapes into shared meshes. Add transforms a shape's vertices
 * into the world, appends them to the last mesh or starts a new one when that is full, and returns
 * where they went. Place does the same transform into the caller's arrays, so a moved part can be
 * rewritten without a new merge. Most tests feed one triangle through a chosen matrix and compare
 * the stored vertices with values worked out by hand.
 */
using System.Numerics;
using Nightlock.Desktop.Rendering;

namespace Nightlock.Desktop.Tests.Rendering;

public class StaticMeshBuilderTests
{
    private static readonly Raylib_cs.Color Red = new(200, 10, 20, 255);

    // One triangle of a unit box's +X face.
    private static MeshData Triangle()
    {
        var data = new MeshData();
        // The order of the corners matters: their cross product points along +X, the same way as
        // the normals, and the winding test relies on it.
        data.Positions.AddRange([new(0.5f, -0.5f, -0.5f), new(0.5f, 0.5f, -0.5f), new(0.5f, 0.5f, 0.5f)]);
        data.Normals.AddRange([Vector3.UnitX, Vector3.UnitX, Vector3.UnitX]);
        data.Indices.AddRange([0, 1, 2]);
        return data;
    }

    [Fact]
    public void Vertices_go_to_the_world_and_keep_the_texture_frame_of_the_shape_alone()
    {
        var builder = new StaticMeshBuilder();
        var scale = new Vector3(4f, 2f, 1f);
        // Vectors are multiplied from the left, so the shape is scaled first, then turned, then
        // moved. Another order would stretch or swing the result.
        var world = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(MathF.PI / 2f) * Matrix4x4.CreateTranslation(10f, 0f, 0f);
        builder.Add(Triangle(), world, scale, tile: 2f, Red);

        var mesh = Assert.Single(builder.Meshes);
        Assert.Equal(Vector3.Transform(new Vector3(0.5f, 0.5f, 0.5f), world), mesh.Positions[2]);
        // The face pointed along +X; a quarter turn about Y points it along -Z.
        Assert.True(Vector3.Distance(-Vector3.UnitZ, mesh.Normals[0]) < 1e-5f, $"normal {mesh.Normals[0]}");
        // Texture position: the unit vertex times the object's size, over the tile size; its normal stays the unit one.
        Assert.Equal(new Vector2(1f, 0.5f), mesh.TexturePositionsXY[2]);
        // The corner (0.5, 0.5, 0.5) times the size (4, 2, 1) is (2, 1, 0.5), and over a tile of 2
        // that is (1, 0.5, 0.25). X and Y are stored in one list and Z in the other.
        Assert.Equal(new Vector2(0.25f, 0f), mesh.TexturePositionsZ[2]);
        Assert.Equal(new Vector4(1f, 0f, 0f, 0f), mesh.TextureNormals[2]);
        Assert.Equal(new byte[] { 200, 10, 20, 255 }, mesh.Colors.Take(4));
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(-1f, true)]
    public void A_mirrored_shape_is_wound_back_so_its_faces_still_turn_to_their_normals(float scaleX, bool mirrored)
    {
        var builder = new StaticMeshBuilder();
        builder.Add(Triangle(), Matrix4x4.CreateScale(scaleX, 1f, 1f), Vector3.One, 1f, Red);

        var mesh = builder.Meshes[0];
        var (a, b, c) = (mesh.Positions[mesh.Indices[0]], mesh.Positions[mesh.Indices[1]], mesh.Positions[mesh.Indices[2]]);
        float facing = Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[0]);
        // The unit triangle's cross product is (1, 0, 0), so this is 1 and the stored triangle
        // must come out positive too. With X mirrored the normal turns to -X while the cross
        // product of the old order stays +X, so only swapping two corners brings the sign back.
        float unitFacing = Vector3.Dot(Vector3.Cross(new Vector3(0f, 1f, 0f), new Vector3(0f, 1f, 1f)), Vector3.UnitX);
        Assert.Equal(MathF.Sign(unitFacing), MathF.Sign(facing));
        Assert.Equal(mirrored ? new ushort[] { 0, 2, 1 } : [0, 1, 2], mesh.Indices);
    }

    [Fact]
    public void A_stretched_shape_keeps_its_normals_square_to_its_faces()
    {
        // A face tilted by shearing scale: a unit box's corner triangle scaled unevenly.
        var data = new MeshData();
        var normal = Vector3.Normalize(Vector3.One);
        // The corners lie on the plane x + y + z = 1, whose normal has three equal parts.
        // Stretched by 4 in X, the first edge is (-4, 1, 0). A normal scaled like a position, (4,
        // 1, 1), would give -15 against it; dividing by the scale, (0.25, 1, 1), gives 0.
        data.Positions.AddRange([new(1f, 0f, 0f), new(0f, 1f, 0f), new(0f, 0f, 1f)]);
        data.Normals.AddRange([normal, normal, normal]);
        data.Indices.AddRange([0, 1, 2]);
        var builder = new StaticMeshBuilder();
        builder.Add(data, Matrix4x4.CreateScale(4f, 1f, 1f), Vector3.One, 1f, Red);

        var mesh = builder.Meshes[0];
        var edge = mesh.Positions[1] - mesh.Positions[0];
        Assert.Equal(0f, Vector3.Dot(edge, mesh.Normals[0]), 5);
        Assert.Equal(1f, mesh.Normals[0].Length(), 5);
    }

    [Fact]
    public void Later_shapes_index_their_own_vertices_and_a_full_mesh_starts_a_new_one()
    {
        var builder = new StaticMeshBuilder();
        var triangle = Triangle();
        // Whole triangles that fit in one mesh. After this many, fewer than three vertices are
        // left, so the next triangle cannot be split and has to open a second mesh.
        int fit = MeshData.MaxVertices / 3;
        for (int i = 0; i < fit; i++) builder.Add(triangle, Matrix4x4.CreateTranslation(i, 0f, 0f), Vector3.One, 1f, Red);
        Assert.Single(builder.Meshes);
        Assert.Equal(new ushort[] { 3, 4, 5 }, builder.Meshes[0].Indices.Skip(3).Take(3));

        builder.Add(triangle, Matrix4x4.Identity, Vector3.One, 1f, Red);
        Assert.Equal(2, builder.Meshes.Count);
        Assert.Equal(new ushort[] { 0, 1, 2 }, builder.Meshes[1].Indices);
    }

    [Fact]
    public void A_shape_squashed_to_nothing_adds_nothing()
    {
        var builder = new StaticMeshBuilder();
        // A height of zero leaves the triangle without area and the matrix without an inverse. Not
        // even an empty mesh may be left behind.
        builder.Add(Triangle(), Matrix4x4.CreateScale(1f, 0f, 1f), Vector3.One, 1f, Red);
        Assert.Empty(builder.Meshes);
    }

    [Fact]
    public void A_moved_part_is_placed_again_where_a_new_merge_would_put_it_and_reports_where_it_went()
    {
        var builder = new StaticMeshBuilder();
        var first = Matrix4x4.CreateTranslation(1f, 2f, 3f);
        var moved = Matrix4x4.CreateScale(1f, 3f, 1f) * Matrix4x4.CreateRotationZ(0.7f) * Matrix4x4.CreateTranslation(-2f, 1f, 0f);
        // Add returns the mesh's index and the first vertex of the part in it: the second triangle
        // starts at vertex 3. A mesh index of -1 says that nothing was added.
        Assert.Equal((0, 0), builder.Add(Triangle(), first, Vector3.One, 1f, Red));
        Assert.Equal((0, 3), builder.Add(Triangle(), first, Vector3.One, 1f, Red));
        Assert.Equal((-1, 0), builder.Add(Triangle(), Matrix4x4.CreateScale(1f, 0f, 1f), Vector3.One, 1f, Red));
        var fresh = new StaticMeshBuilder();
        fresh.Add(Triangle(), moved, Vector3.One, 1f, Red);

        var positions = new Vector3[3];
        var normals = new Vector3[3];
        Assert.True(StaticMeshBuilder.Place(Triangle(), moved, positions, normals));

        // Compared without a tolerance: Place must give exactly the numbers Add would have stored.
        Assert.Equal(fresh.Meshes[0].Positions, positions);
        Assert.Equal(fresh.Meshes[0].Normals, normals);
        Assert.False(StaticMeshBuilder.Place(Triangle(), Matrix4x4.CreateScale(0f), positions, normals));
    }
}
