using System.Numerics;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Raylib_cs;
using Camera = Nightlock.Platform.Rendering.Camera;
using Color = Nightlock.Platform.Core.Color;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// Draws a scene: the 3D view through its main camera at the size the quality level sets (or, with the
/// automatic render scale, the size that holds the frame rate), then the user interface over it at full resolution. Static shapes are drawn as merged chunks, everything culled to
/// the view, each draw lit only by the lights that reach it. The game's world has +X to the right of
/// +Z; OpenGL's has it to the left, so the projection mirrors X. Closed solids (the figures, and the merged
/// static shapes but for planes) are drawn without their far faces; the rest is drawn two-sided.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly FrameLoop loop;
    private readonly OnceLog unknownSurfaces;
    private readonly MeshLibrary meshes = new();
    private readonly LitShader shader;
    private readonly SurfaceTextures surfaces;
    private readonly LightSet lights = new();
    private StaticBatch statics = new();
    private StaticBatch upcoming = new();
    private readonly List<(float Distance, StaticChunk Chunk)> visibleChunks = new();
    private readonly List<ShapeRenderer> seeThrough = new();
    private GroupSet groups = new();
    private GroupSet upcomingGroups = new();
    private readonly List<GroupMeshes> visibleGroups = new();
    private Material material;
    private RenderTexture2D view;
    private int viewWidth, viewHeight;
    private Scene? lastScene;

    /// <param name="pictures">The surfaces' pictures, uploaded here (waiting for any not made yet).</param>
    /// <param name="whenFirstSceneBuilt">
    /// For a scene being built on another thread, not entered yet: given the renderer's merging of its static
    /// shapes, to run on another thread once it is built (<see cref="Hosting.GameSession.WhenFirstSceneBuilt"/>),
    /// so its first frame only uploads them. Asked as soon as the primitives are made, before the shaders and
    /// the surfaces, which the merging does not need.
    /// </param>
    public SceneRenderer(FrameLoop loop, SurfacePictures pictures, Action<Action<Scene>>? whenFirstSceneBuilt = null)
    {
        this.loop = loop;
        whenFirstSceneBuilt?.Invoke(MergeAhead);
        shader = new LitShader();
        surfaces = new SurfaceTextures(pictures);
        unknownSurfaces = new OnceLog(loop.Log);
        material = Raylib.LoadMaterialDefault();
    }

    public DebugView Debug { get; } = new();

    /// <summary>Sets the view's size when the automatic render scale is on; the host feeds it the frame times.</summary>
    public RenderScaler Scaler { get; } = new();

    /// <summary>The share of the window's width and height the last 3D view was drawn at.</summary>
    public float ViewScale { get; private set; } = 1f;

    /// <summary>Whether the last frame drew a 3D view (none while a cover has the camera off, as behind the loading screen).</summary>
    public bool DrewView { get; private set; }

    /// <summary>Meshes drawn in the last 3D view, the depth-only ones included.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Merged meshes uploaded since the renderer was made.</summary>
    public int MeshesUploaded { get; private set; }

    /// <summary>Where the frame's time goes, when the host times it: the renderer marks the ends of its passes.</summary>
    public Hosting.FramePhases? Phases { get; set; }

    /// <summary>Draws over everything at screen resolution (the UI).</summary>
    public Action<Scene>? DrawScreen { get; set; }

    /// <summary>How long a frame may spend building the merged meshes of a scene prepared behind the running one.</summary>
    public TimeSpan PreparationBudget { get; set; } = TimeSpan.FromMilliseconds(8);

    // Takes the static shapes of a built scene not entered yet and merges them, on the calling thread, which
    // may be another than the renderer's: its first frame then only uploads them. Only before the renderer's
    // first frame; nothing may change the scene, nor draw, until this has returned.
    private void MergeAhead(Scene next)
    {
        upcoming.TakeAll(next);
        upcoming.Merge(meshes);
    }

    /// <summary>Draws the frame into the window.</summary>
    public void Draw(Scene scene)
    {
        lastScene = scene;
        PrepareNext(scene);
        Compose(scene, null);
    }

    /// <summary>
    /// Draws the last drawn scene again, interface included, into a target of the window's size and writes
    /// it as a PNG (the window's own picture cannot be read back once shown); says in the log why when it cannot.
    /// </summary>
    public bool SaveLastFrame(string path)
    {
        if (lastScene is null)
        {
            loop.Log.Error($"Could not save the screenshot to '{path}' (no frame was drawn).");
            return false;
        }
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            loop.Log.Error($"Could not save the screenshot to '{path}' ({e.Message}).");
            return false;
        }
        var shot = Raylib.LoadRenderTexture(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Compose(lastScene, shot);
        var image = Raylib.LoadImageFromTexture(shot.Texture);
        Raylib.UnloadRenderTexture(shot);
        Raylib.ImageFlipVertical(ref image);
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!saved) loop.Log.Error($"Could not save the screenshot to '{path}'.");
        return saved;
    }

    public void Dispose()
    {
        if (view.Id != 0) Raylib.UnloadRenderTexture(view);
        statics.Dispose();
        upcoming.Dispose();
        groups.Dispose();
        upcomingGroups.Dispose();
        surfaces.Dispose();
        meshes.Dispose();
        shader.Dispose();
    }

    // The merged meshes of a scene being prepared are built a few a frame, so its first frame only draws
    // them; once it runs, they are the ones drawn and the last scene's go.
    private void PrepareNext(Scene scene)
    {
        if (ReferenceEquals(upcoming.Scene, scene))
        {
            (statics, upcoming) = (upcoming, statics);
            upcoming.Dispose();
        }
        if (ReferenceEquals(upcomingGroups.Scene, scene))
        {
            (groups, upcomingGroups) = (upcomingGroups, groups);
            upcomingGroups.Dispose();
        }
        if (loop.PreparedScene is not { } next) return;
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        if (!ReferenceEquals(upcoming.Scene, next)) upcoming.TakeAll(next);
        MeshesUploaded += upcoming.Refresh(meshes, PreparationBudget);
        // Then its figures, as they stand at the start, while the budget lasts.
        if (!ReferenceEquals(upcomingGroups.Scene, next)) upcomingGroups.Find(next);
        foreach (var (group, merged) in upcomingGroups.Groups)
        {
            if (System.Diagnostics.Stopwatch.GetElapsedTime(start) >= PreparationBudget) break;
            if (merged.IsMade || !group.SceneObject.ActiveInHierarchy) continue;
            var eye = Camera.Main(next)?.Transform.Position;
            MeshesUploaded += merged.Update(meshes, GroupMeshes.DetailAt(eye is { } e ? Vector3.Distance(e, group.Transform.Position) : float.PositiveInfinity));
        }
    }

    // The 3D view, then the interface over it at full resolution, into the window (no target) or into a
    // target of the window's size. At full resolution the 3D view is drawn straight in; at another size it
    // has a target of its own, stretched over the whole picture. No picture of the window's size is kept
    // between frames: drawing one and copying it to the window costs two full-screen passes a frame.
    private void Compose(Scene scene, RenderTexture2D? target)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        var quality = QualityProfile.For(loop.App.QualityLevel);
        // The automatic scale draws at most at the window's size, and never finer than the quality asks.
        ViewScale = loop.App.AutoRenderScale ? MathF.Min(Scaler.Scale, MathF.Min(RenderScaler.Max, quality.ResolutionScale)) : quality.ResolutionScale;
        Debug.ViewScale = (ViewScale, loop.App.AutoRenderScale);
        Debug.HeldRate = loop.App.AutoRenderScale && Scaler.TargetSeconds > 0 ? ((int)Math.Round(1.0 / Scaler.TargetSeconds), Scaler.AskedRate) : null;
        EnsureView(width, height, ViewScale);
        bool ownView = view.Id != 0;
        var camera = Camera.Main(scene);
        DrewView = camera is not null;
        BeginTarget(ownView ? view : target);
        var look = scene.TryGetSystem<SceneLook>() ?? DefaultLook;
        Raylib.ClearBackground(ToRaylib(DisplayCurve.Apply(camera?.Background ?? Color.Black, loop.App.Brightness, look.Exposure)));
        // Colour blends as usual, but alpha adds up, so the picture stays opaque under see-through glass
        // and interface (plain alpha blending leaves it partly transparent: see-through in screenshots).
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        if (camera is not null) Draw3D(scene, camera, quality);
        EndPhase(Hosting.FramePhase.Lit);
        if (ownView)
        {
            Raylib.EndTextureMode();
            BeginTarget(target);
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            var source = new Rectangle(0, 0, viewWidth, -viewHeight);
            Raylib.DrawTexturePro(view.Texture, source, new Rectangle(0, 0, width, height), Vector2.Zero, 0f, Raylib_cs.Color.White);
            EndPhase(Hosting.FramePhase.Stretch);
        }
        DrawScreen?.Invoke(scene);
        Raylib.EndBlendMode();
        EndPhase(Hosting.FramePhase.Interface);
        if (target is not null) Raylib.EndTextureMode();
    }

    private void EndPhase(Hosting.FramePhase phase)
    {
        if (Phases is not { } phases) return;
        if (phases.WaitsForDriver)
        {
            Rlgl.DrawRenderBatchActive();
            GpuFlush.AndWait();
        }
        phases.Mark(phase);
    }

    private static void BeginTarget(RenderTexture2D? target)
    {
        if (target is { } t) Raylib.BeginTextureMode(t);
    }

    private void Draw3D(Scene scene, Camera camera, QualityProfile quality)
    {
        var t = camera.Transform;
        Vector3 eye = t.Position;
        var cam3d = new Camera3D(eye, eye + t.Forward, t.Up, camera.FieldOfView, CameraProjection.Perspective);
        Raylib.BeginMode3D(cam3d);
        float aspect = (float)viewWidth / Math.Max(1, viewHeight);
        var (near, far) = SetProjection(camera, aspect);
        Rlgl.DisableBackfaceCulling();

        var look = scene.TryGetSystem<SceneLook>() ?? DefaultLook;
        bool fog = look.FogEnabled;
        shader.SetFrame(FrameLookOf(scene, eye, loop.App.Brightness));
        lights.Gather(scene, eye, quality.MaxLights, loop.Clock.UnscaledTime);

        var frustum = new ViewFrustum(eye, t.Forward, t.Up, camera.FieldOfView, aspect, near, far);
        // Moving shapes lost in the fog are left out; the walls behind them, drawn anyway, show the same fog.
        var movingFrustum = fog && look.FogDensity > 0f
            ? new ViewFrustum(eye, t.Forward, t.Up, camera.FieldOfView, aspect, near, MathF.Min(far, FogReach(look.FogDensity)))
            : frustum;
        int mipLimit = loop.App.TextureMipmapLimit;
        DrawCalls = 0;
        statics.Begin(scene);
        groups.Find(scene);
        seeThrough.Clear();
        // Moving shapes are drawn as they come; static ones go to the merged chunks, see-through ones last.
        foreach (var obj in scene.Objects)
        {
            if (!obj.ActiveInHierarchy) continue;
            var shape = obj.GetComponent<ShapeRenderer>();
            if (shape is null || !shape.Enabled) continue;
            WarnIfUnknown(shape);
            if (statics.Takes(shape) || groups.Draws(shape)) continue;
            if (shape.Color.A < 1f) seeThrough.Add(shape);
            else DrawShape(shape, movingFrustum, mipLimit);
        }
        MeshesUploaded += statics.Refresh(meshes);
        PlaceGroups(movingFrustum, eye);
        DrawChunks(frustum, eye, mipLimit);
        DrawGroups(mipLimit);
        foreach (var shape in seeThrough) DrawShape(shape, movingFrustum, mipLimit);

        Debug.Draw(scene);
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
    }

    // The depth of the chunks (nearest first) and of the figures goes down first, so the lit pass shades each
    // pixel once: overdraw of the lighting costs more than drawing them twice. The depth pass is flushed before the lit one.
    private void DrawChunks(ViewFrustum frustum, Vector3 eye, int mipLimit)
    {
        visibleChunks.Clear();
        foreach (var chunk in statics.Chunks)
        {
            var bounds = chunk.Bounds;
            if (chunk.Meshes.Count > 0 && frustum.Sees(bounds.Center, bounds.Radius))
                visibleChunks.Add((Vector3.DistanceSquared(bounds.Center, eye), chunk));
        }
        visibleChunks.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        material.Shader = shader.DepthOnly;
        Rlgl.ColorMask(false, false, false, false);
        foreach (var (_, chunk) in visibleChunks)
        {
            CullFarFaces(!chunk.Key.TwoSided);
            foreach (var mesh in chunk.Meshes)
            {
                Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);
                DrawCalls++;
            }
        }
        CullFarFaces(true);
        foreach (var merged in visibleGroups)
            for (int i = 0; i < merged.MeshCount; i++)
            {
                Raylib.DrawMesh(merged.MeshAt(i), material, Matrix4x4.Identity);
                DrawCalls++;
            }
        CullFarFaces(false);
        Rlgl.ColorMask(true, true, true, true);
        // Only once: flushing again within the lit pass makes a software rasteriser store and reload every tile.
        GpuFlush.Now();
        EndPhase(Hosting.FramePhase.Depth);
        foreach (var (_, chunk) in visibleChunks)
        {
            var key = chunk.Key;
            CullFarFaces(!key.TwoSided);
            var program = shader.For(key.FlatFaces);
            SetMaterial(program, surfaces.Get(key.Surface, mipLimit), Raylib_cs.Color.White);
            program.SetMerged(key.Emissive);
            program.SetLights(lights, key.Emissive ? 0u : lights.Reaching(chunk.Bounds));
            foreach (var mesh in chunk.Meshes)
            {
                Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);
                DrawCalls++;
            }
        }
        CullFarFaces(false);
    }

    // Every shown group follows its parts, and those in view are drawn (depth first, with the chunks).
    private void PlaceGroups(ViewFrustum frustum, Vector3 eye)
    {
        visibleGroups.Clear();
        foreach (var (group, merged) in groups.Groups)
        {
            if (!group.Enabled || !group.SceneObject.ActiveInHierarchy) continue;
            // Judged from where the figure stood last frame, or for one not yet made from where its root stands.
            var center = merged.Bounds.IsEmpty ? group.Transform.Position : merged.Bounds.Center;
            MeshesUploaded += merged.Update(meshes, GroupMeshes.DetailAt(Vector3.Distance(eye, center)));
            var bounds = merged.Bounds;
            if (!bounds.IsEmpty && frustum.Sees(bounds.Center, bounds.Radius)) visibleGroups.Add(merged);
        }
    }

    private void DrawGroups(int mipLimit)
    {
        CullFarFaces(true);
        foreach (var merged in visibleGroups)
        {
            var bounds = merged.Bounds;
            for (int i = 0; i < merged.MeshCount; i++)
            {
                var key = merged.KeyOf(i);
                var program = shader.For(key.FlatFaces);
                SetMaterial(program, surfaces.Get(key.Surface, mipLimit), Raylib_cs.Color.White);
                program.SetMerged(key.Emissive);
                program.SetLights(lights, key.Emissive ? 0u : lights.Reaching(bounds));
                Raylib.DrawMesh(merged.MeshAt(i), material, Matrix4x4.Identity);
                DrawCalls++;
            }
        }
        CullFarFaces(false);
    }

    // A closed solid's faces turned away from the eye are always behind its near ones (the eye is never inside
    // one): culled, they are never rasterised, and a software rasteriser holds no data for them (in the
    // menu's line of figures that is about 20 MB of resident memory). A figure is closed solids only; of the
    // static shapes only planes are open. The mirrored projection turns the winding round, so the far faces
    // are the ones OpenGL calls front.
    internal static void CullFarFaces(bool on)
    {
        if (on)
        {
            Rlgl.SetCullFace(CullFront);
            Rlgl.EnableBackfaceCulling();
        }
        else
        {
            Rlgl.DisableBackfaceCulling();
            Rlgl.SetCullFace(CullBack);
        }
    }

    private const int CullFront = 0, CullBack = 1;

    private void DrawShape(ShapeRenderer shape, ViewFrustum frustum, int mipLimit)
    {
        var world = ShapePlacement.World(shape);
        var bounds = ShapePlacement.Bounds(shape, world);
        if (!frustum.Sees(bounds.Center, bounds.Radius)) return;
        var program = shader.For(LitShader.HasFlatFaces(shape.Shape));
        SetMaterial(program, surfaces.Get(shape.Surface, mipLimit), ToRaylib(shape.Color));
        var size = ShapePlacement.SurfaceScale(shape);
        program.SetObject(size, shape.SurfaceTile, shape.Emissive);
        program.SetLights(lights, shape.Emissive ? 0u : lights.Reaching(bounds));
        Raylib.DrawMesh(meshes.MeshOf(shape.Shape, MeshLibrary.DetailOf(shape.Shape, size)), material, Matrix4x4.Transpose(world));
        DrawCalls++;
    }

    private unsafe void SetMaterial(LitProgram program, Texture2D texture, Raylib_cs.Color color)
    {
        material.Shader = program.Shader;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
    }

    private void WarnIfUnknown(ShapeRenderer shape)
    {
        if (shape.Surface is { } name && !surfaces.Knows(name))
            unknownSurfaces.Warning(name, $"Unknown surface '{name}' on '{shape.SceneObject.Name}'; drawn plain.");
    }

    /// <returns>The clip distances in use.</returns>
    internal static (float Near, float Far) SetProjection(Camera camera, float aspect)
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
        return (near, far);
    }

    // The view has a target of its own only when the quality draws it at another size than the window.
    private void EnsureView(int width, int height, float scale)
    {
        int vw = Math.Max(1, (int)(width * scale)), vh = Math.Max(1, (int)(height * scale));
        if (vw == viewWidth && vh == viewHeight) return;
        if (view.Id != 0) Raylib.UnloadRenderTexture(view);
        view = default;
        if (vw != width || vh != height)
        {
            view = Raylib.LoadRenderTexture(vw, vh);
            Raylib.SetTextureFilter(view.Texture, TextureFilter.Bilinear);
        }
        (viewWidth, viewHeight) = (vw, vh);
    }

    /// <summary>How far the fog lets less than half a colour step of a surface through: exp(-(density d)^2) = 1/512.</summary>
    private static float FogReach(float density) => MathF.Sqrt(MathF.Log(512f)) / density;

    private static readonly SceneLook DefaultLook = new();

    /// <summary>What the shader is told about a frame of the scene seen from <paramref name="eye"/>: its light, fog and exposure, and the player's brightness.</summary>
    internal static FrameLook FrameLookOf(Scene scene, Vector3 eye, float brightness)
    {
        var look = scene.TryGetSystem<SceneLook>() ?? DefaultLook;
        return new FrameLook(Rgb(look.Ambient), eye, look.FogEnabled, Rgb(look.FogColor), look.FogDensity, brightness, look.Exposure);
    }

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);

    internal static Raylib_cs.Color ToRaylib(Color c) => new(
        (byte)Math.Clamp((int)(c.R * 255f), 0, 255), (byte)Math.Clamp((int)(c.G * 255f), 0, 255),
        (byte)Math.Clamp((int)(c.B * 255f), 0, 255), (byte)Math.Clamp((int)(c.A * 255f), 0, 255));
}
