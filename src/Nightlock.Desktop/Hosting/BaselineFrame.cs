using System.Numerics;
using Nightlock.Desktop.Rendering;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Raylib_cs;
using Camera = Nightlock.Platform.Rendering.Camera;

namespace Nightlock.Desktop.Hosting;

/// <summary>
/// The yardstick for the renderer, like for like: the scene as it stands now drawn as plainly as a lit,
/// textured, fogged renderer of merged meshes draws it. Every solid shape is merged once into world-space
/// meshes by grid square and surface, each lit by the lights that reach it (gathered once), with the same
/// textures, shaders and fog; those in view are found once, their depth laid down first, nearest first,
/// through the same view and projection at the window's size. What it leaves out is what the game adds:
/// walking the scene every frame, culling and choosing lights again, moving figures, see-through shapes,
/// the interface and any off-screen target.
/// </summary>
public sealed class BaselineFrame : IDisposable
{
    private readonly MeshLibrary library = new();
    private readonly LitShader shader = new();
    private readonly SurfaceTextures surfaces;
    private readonly LightSet lights = new();
    private readonly List<(StaticChunkKey Key, Mesh Mesh, uint Lights)> meshes = new();
    private readonly Camera? camera;
    private readonly FrameLook look;
    private readonly Raylib_cs.Color background;
    private Material material;

    /// <summary>Takes the solid shapes, lights, look and main camera of <paramref name="scene"/> as they are now.</summary>
    public BaselineFrame(Scene scene, SurfacePictures pictures, int maxLights, float brightness)
    {
        surfaces = new SurfaceTextures(pictures);
        material = Raylib.LoadMaterialDefault();
        camera = Camera.Main(scene);
        var eye = camera?.Transform.Position ?? Vector3.Zero;
        look = SceneRenderer.FrameLookOf(scene, eye, brightness);
        background = SceneRenderer.ToRaylib(camera?.Background ?? Platform.Core.Color.Black);
        lights.Gather(scene, eye, maxLights, scene.Loop.Clock.UnscaledTime);
        var builders = new Dictionary<StaticChunkKey, (StaticMeshBuilder Builder, BoxBounds Bounds)>();
        foreach (var obj in scene.Objects)
        {
            if (!obj.ActiveInHierarchy || obj.GetComponent<ShapeRenderer>() is not { Enabled: true } shape || shape.Color.A < 1f) continue;
            var world = ShapePlacement.World(shape);
            var key = StaticChunkKey.For(world.Translation, shape.Surface, shape.Emissive, shape.Shape);
            if (!builders.TryGetValue(key, out var entry)) entry = (new StaticMeshBuilder(), BoxBounds.Empty);
            var size = ShapePlacement.SurfaceScale(shape);
            entry.Builder.Add(library.DataOf(shape.Shape, MeshLibrary.DetailOf(shape.Shape, size)), world, size, shape.SurfaceTile, SceneRenderer.ToRaylib(shape.Color));
            builders[key] = (entry.Builder, entry.Bounds.Union(ShapePlacement.Bounds(shape, world)));
            ShapeCount++;
        }
        ViewFrustum? view = camera is null ? null : View(camera);
        foreach (var (key, (builder, bounds)) in builders.OrderBy(b => Vector3.DistanceSquared(b.Value.Bounds.Center, eye)))
        {
            if (view is { } frustum && !frustum.Sees(bounds.Center, bounds.Radius)) continue;
            foreach (var data in builder.Meshes)
                meshes.Add((key, MeshUpload.ToGpu(data), key.Emissive ? 0u : lights.Reaching(bounds)));
        }
    }

    private static ViewFrustum View(Camera camera)
    {
        var t = camera.Transform;
        float aspect = (float)Raylib.GetScreenWidth() / Math.Max(1, Raylib.GetScreenHeight());
        float near = MathF.Max(camera.NearClip, 0.001f);
        return new ViewFrustum(t.Position, t.Forward, t.Up, camera.FieldOfView, aspect, near, MathF.Max(camera.FarClip, near + 0.01f));
    }

    public int ShapeCount { get; }

    /// <summary>The merged meshes in view, each drawn twice (depth, then lit).</summary>
    public int MeshCount => meshes.Count;

    public unsafe void Draw()
    {
        int width = Raylib.GetScreenWidth(), height = Math.Max(1, Raylib.GetScreenHeight());
        Raylib.BeginDrawing();
        Raylib.ClearBackground(background);
        if (camera is not null)
        {
            var t = camera.Transform;
            Raylib.BeginMode3D(new Camera3D(t.Position, t.Position + t.Forward, t.Up, camera.FieldOfView, CameraProjection.Perspective));
            SceneRenderer.SetProjection(camera, (float)width / height);
            Rlgl.DisableBackfaceCulling();
            shader.SetFrame(look);
            material.Shader = shader.DepthOnly;
            Rlgl.ColorMask(false, false, false, false);
            // Closed solids without their far faces, as the game draws them.
            foreach (var (key, mesh, _) in meshes)
            {
                SceneRenderer.CullFarFaces(!key.TwoSided);
                Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);
            }
            Rlgl.ColorMask(true, true, true, true);
            GpuFlush.Now();
            foreach (var (key, mesh, reaching) in meshes)
            {
                SceneRenderer.CullFarFaces(!key.TwoSided);
                var program = shader.For(key.FlatFaces);
                material.Shader = program.Shader;
                material.Maps[(int)MaterialMapIndex.Albedo].Texture = surfaces.Get(key.Surface, 0);
                material.Maps[(int)MaterialMapIndex.Albedo].Color = Raylib_cs.Color.White;
                program.SetMerged(key.Emissive);
                program.SetLights(lights, reaching);
                Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);
            }
            SceneRenderer.CullFarFaces(false);
            Rlgl.EnableBackfaceCulling();
            Raylib.EndMode3D();
        }
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        foreach (var (_, mesh, _) in meshes) Raylib.UnloadMesh(mesh);
        surfaces.Dispose();
        shader.Dispose();
        library.Dispose();
    }
}
