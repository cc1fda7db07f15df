using System.Numerics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Raylib_cs;
using Camera = Nightlock.Platform.Rendering.Camera;
using Color = Nightlock.Platform.Core.Color;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// Draws a scene: the 3D view through its main camera into an off-screen target sized by the quality
/// level, then the user interface over it at full resolution. The game's world has +X to the right of
/// +Z; OpenGL's has it to the left, so the projection mirrors X (and face culling is off).
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly FrameLoop loop;
    private readonly LitShader shader = new();
    private readonly MeshLibrary meshes = new();
    private readonly SurfaceTextures surfaces = new();
    private readonly LightSet lights = new();
    private readonly HashSet<string> unknownSurfaces = new();
    private Material material;
    private RenderTexture2D view;
    private RenderTexture2D frame;
    private int viewWidth, viewHeight, frameWidth, frameHeight;

    public SceneRenderer(FrameLoop loop)
    {
        this.loop = loop;
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
    }

    public DebugView Debug { get; } = new();

    /// <summary>Draws over everything at screen resolution (the UI).</summary>
    public Action<Scene>? DrawScreen { get; set; }

    public void Draw(Scene scene)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        var quality = QualityProfile.For(loop.App.QualityLevel);
        EnsureTargets(width, height, quality.ResolutionScale);

        var camera = Camera.Main(scene);
        Raylib.BeginTextureMode(view);
        Raylib.ClearBackground(ToRaylib(camera?.Background ?? Color.Black));
        if (camera is not null) Draw3D(scene, camera, quality);
        Raylib.EndTextureMode();

        Raylib.BeginTextureMode(frame);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        var source = new Rectangle(0, 0, viewWidth, -viewHeight);
        Raylib.DrawTexturePro(view.Texture, source, new Rectangle(0, 0, frameWidth, frameHeight), Vector2.Zero, 0f, Raylib_cs.Color.White);
        // Colour blends as usual, but alpha adds up, so the frame stays opaque under see-through UI
        // (plain alpha blending leaves it partly transparent: darker on screen, see-through in screenshots).
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        DrawScreen?.Invoke(scene);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();

        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.DrawTexturePro(frame.Texture, new Rectangle(0, 0, frameWidth, -frameHeight),
            new Rectangle(0, 0, width, height), Vector2.Zero, 0f, Raylib_cs.Color.White);
    }

    /// <summary>Writes the last drawn frame, interface included, as a PNG.</summary>
    public void SaveLastFrame(string path)
    {
        var image = Raylib.LoadImageFromTexture(frame.Texture);
        Raylib.ImageFlipVertical(ref image);
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null) Directory.CreateDirectory(folder);
        if (!Raylib.ExportImage(image, path)) loop.Log.Error($"Could not save the screenshot to '{path}'.");
        Raylib.UnloadImage(image);
    }

    public void Dispose()
    {
        if (view.Id != 0) Raylib.UnloadRenderTexture(view);
        if (frame.Id != 0) Raylib.UnloadRenderTexture(frame);
        surfaces.Dispose();
        meshes.Dispose();
        shader.Dispose();
    }

    private void Draw3D(Scene scene, Camera camera, QualityProfile quality)
    {
        var t = camera.Transform;
        Vector3 eye = t.Position;
        var cam3d = new Camera3D(eye, eye + t.Forward, t.Up, camera.FieldOfView, CameraProjection.Perspective);
        Raylib.BeginMode3D(cam3d);
        SetProjection(camera, (float)viewWidth / Math.Max(1, viewHeight));
        Rlgl.DisableBackfaceCulling();

        var look = scene.TryGetSystem<SceneLook>() ?? DefaultLook;
        bool fog = loop.App.FogEnabled || look.AlwaysFoggy;
        shader.SetFrame(Rgb(look.Ambient), eye, fog, Rgb(look.FogColor), look.FogDensity);
        lights.Gather(scene, eye, quality.MaxLights, loop.Clock.UnscaledTime);
        shader.SetLights(lights);

        float farSquared = camera.FarClip * camera.FarClip;
        int mipLimit = loop.App.TextureMipmapLimit;
        foreach (var obj in scene.Objects)
        {
            if (!obj.ActiveInHierarchy) continue;
            var shape = obj.GetComponent<ShapeRenderer>();
            if (shape is null || !shape.Enabled) continue;
            if (Vector3.DistanceSquared(obj.Transform.Position, eye) > farSquared * 1.2f) continue;
            DrawShape(shape, mipLimit);
        }

        Debug.Draw(scene);
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
    }

    private void DrawShape(ShapeRenderer shape, int mipLimit)
    {
        if (shape.Surface is { } name && !surfaces.Knows(name) && unknownSurfaces.Add(name))
            loop.Log.Warning($"Unknown surface '{name}' on '{shape.SceneObject.Name}'; drawn plain.");

        var transform = shape.Transform;
        Matrix4x4 world = Matrix4x4.CreateScale(shape.Scale) * Matrix4x4.CreateTranslation(shape.Offset) * transform.LocalToWorld;
        unsafe
        {
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = surfaces.Get(shape.Surface, mipLimit);
            material.Maps[(int)MaterialMapIndex.Albedo].Color = ToRaylib(shape.Color);
        }
        shader.SetObject(transform.LossyScale * shape.Scale, shape.SurfaceTile, shape.Emissive);
        foreach (var (mesh, local) in meshes.PartsOf(shape.Shape))
            Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(local * world));
    }

    private static void SetProjection(Camera camera, float aspect)
    {
        float near = MathF.Max(camera.NearClip, 0.001f);
        float far = MathF.Max(camera.FarClip, near + 0.01f);
        float top = near * MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        float right = top * aspect;
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Frustum(-right, right, -top, top, near, far);
        Rlgl.Scalef(-1f, 1f, 1f);
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }

    private void EnsureTargets(int width, int height, float scale)
    {
        int vw = Math.Max(1, (int)(width * scale)), vh = Math.Max(1, (int)(height * scale));
        if (vw != viewWidth || vh != viewHeight)
        {
            if (view.Id != 0) Raylib.UnloadRenderTexture(view);
            view = Raylib.LoadRenderTexture(vw, vh);
            Raylib.SetTextureFilter(view.Texture, TextureFilter.Bilinear);
            (viewWidth, viewHeight) = (vw, vh);
        }
        if (width != frameWidth || height != frameHeight)
        {
            if (frame.Id != 0) Raylib.UnloadRenderTexture(frame);
            frame = Raylib.LoadRenderTexture(width, height);
            (frameWidth, frameHeight) = (width, height);
        }
    }

    private static readonly SceneLook DefaultLook = new();

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);

    internal static Raylib_cs.Color ToRaylib(Color c) => new(
        (byte)Math.Clamp((int)(c.R * 255f), 0, 255), (byte)Math.Clamp((int)(c.G * 255f), 0, 255),
        (byte)Math.Clamp((int)(c.B * 255f), 0, 255), (byte)Math.Clamp((int)(c.A * 255f), 0, 255));
}
