using System.Numerics;
using Nightlock.Desktop.Rendering;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Raylib_cs;
using Camera = Nightlock.Platform.Rendering.Camera;

namespace Nightlock.Desktop.Hosting;

/// <summary>
/// The yardstick for the renderer: the same meshes at the same places, drawn straight to the window with
/// Raylib's default shader and flat colours: no lights, textures, fog, off-screen targets or interface.
/// </summary>
public sealed class BaselineFrame : IDisposable
{
    private readonly MeshLibrary meshes = new();
    private readonly List<(Mesh mesh, Matrix4x4 transform, Raylib_cs.Color color)> draws = new();
    private Material material;
    private Camera3D view;

    /// <summary>Takes the shapes and the main camera of <paramref name="scene"/> as they are now.</summary>
    public BaselineFrame(Scene scene)
    {
        material = Raylib.LoadMaterialDefault();
        foreach (var obj in scene.Objects)
        {
            if (!obj.ActiveInHierarchy || obj.GetComponent<ShapeRenderer>() is not { Enabled: true } shape) continue;
            draws.Add((meshes.MeshOf(shape.Shape, small: false), Matrix4x4.Transpose(ShapePlacement.World(shape)), SceneRenderer.ToRaylib(shape.Color)));
        }
        if (Camera.Main(scene) is { } camera)
        {
            var t = camera.Transform;
            view = new Camera3D(t.Position, t.Position + t.Forward, t.Up, camera.FieldOfView, CameraProjection.Perspective);
        }
    }

    public int DrawCount => draws.Count;

    public void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.BeginMode3D(view);
        foreach (var (mesh, transform, color) in draws)
        {
            unsafe { material.Maps[(int)MaterialMapIndex.Albedo].Color = color; }
            Raylib.DrawMesh(mesh, material, transform);
        }
        Raylib.EndMode3D();
        Raylib.EndDrawing();
    }

    public void Dispose() => meshes.Dispose();
}
