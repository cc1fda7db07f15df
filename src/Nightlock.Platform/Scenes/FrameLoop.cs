using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Input;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Settings;
using Nightlock.Platform.Time;

namespace Nightlock.Platform.Scenes;

/// <summary>
/// The one frame loop of the game. <see cref="Step"/> runs a frame in this order:
/// clock → input systems (UI events) → physics and its callbacks → start-up hooks → per-frame hooks →
/// timed routines and delayed calls → navigation → animation → late systems (audio) → render →
/// removal of destroyed objects → a few steps of a scene being prepared → a pending scene load. Hosts
/// (desktop, tests, benchmarks) feed it.
/// </summary>
public sealed class FrameLoop
{
    [ThreadStatic] private static FrameLoop? current;

    private readonly HashSet<SceneObject> survivors = new();
    private string? pendingScene;
    private ScenePreparation? preparing;

    public FrameLoop(SceneCatalog scenes, SettingsStore? settings = null, Log? log = null, int? seed = null)
    {
        Scenes = scenes;
        Log = log ?? new Log();
        Settings = settings ?? SettingsStore.InMemory();
        Random = new GameRandom(seed);
        App = new AppServices(Log);
        Routines = new RoutineScheduler(Clock);
        Input = new InputState(Clock, Log);
        Audio = new AudioSystem(Log);
    }

    /// <summary>
    /// The loop that runs on this thread: the one that loaded or stepped last here (making a loop changes
    /// nothing, so a second loop built beside a running one cannot take its single instances). Process-wide
    /// names of the game (single instances, layer names) resolve through it, so loops on other threads keep their own.
    /// </summary>
    public static FrameLoop? Current => current;

    /// <summary>The run of the loop on this thread, for the values that live per run; throws without one.</summary>
    internal static RunState RunOnThisThread(string what) => current?.Run ??
        throw new InvalidOperationException($"'{what}' belongs to a run, but no frame loop has loaded or stepped on this thread.");

    public SceneCatalog Scenes { get; }
    public Clock Clock { get; } = new();
    public Log Log { get; }
    public SettingsStore Settings { get; }
    public GameRandom Random { get; }
    public AppServices App { get; }
    public RoutineScheduler Routines { get; }
    public InputState Input { get; }
    public AudioSystem Audio { get; }
    public Scene? ActiveScene { get; private set; }

    /// <summary>The single instances and run-wide values of this run.</summary>
    public RunState Run { get; } = new();

    /// <summary>This run's physics layer names.</summary>
    public LayerNames Layers { get; } = new();

    /// <summary>Called between the late systems and the end-of-frame removals; the desktop draws here.</summary>
    public Action<Scene>? Render { get; set; }

    /// <summary>Raised after a scene was built and activated (before its first frame).</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>How long a frame may spend building a scene being prepared (at least one step runs).</summary>
    public TimeSpan PreparationBudget { get; set; } = TimeSpan.FromMilliseconds(8);

    /// <summary>Steps of prepared scenes run so far (the end of a builder is a step too), for frame reports.</summary>
    public int SceneBuildSteps { get; private set; }

    /// <summary>
    /// The scene being prepared once it is built, before it is loaded: not running, no hook has run in it.
    /// The renderer readies what it draws of it ahead of its first frame.
    /// </summary>
    public Scene? PreparedScene => preparing is { IsBuilt: true } p ? p.Scene : null;

    /// <summary>
    /// Starts building a scene behind the running one, a few steps at the end of each frame, so that a
    /// later <see cref="LoadScene"/> of the same name only has to activate it. Asking for another scene
    /// drops the one being prepared; unknown names are logged.
    /// </summary>
    public void PrepareScene(string name)
    {
        if (!Scenes.TryGet(name, out var steps))
        {
            Log.Error($"Scene '{name}' does not exist; nothing to prepare.");
            return;
        }
        if (preparing?.Scene.Name == name) return;
        var scene = new Scene(this, name);
        preparing = new ScenePreparation(scene, steps(scene));
    }

    /// <summary>
    /// Builds the scene being prepared to its end on the calling thread, which may be another than the
    /// loop's while the loop does not step (a host builds its first scene this way while its window opens);
    /// the run's names resolve through this loop meanwhile. A later <see cref="LoadSceneNow"/> of that name,
    /// back on the loop's thread once this has returned, only activates it.
    /// </summary>
    public void FinishPreparation()
    {
        var previous = current;
        current = this;
        try
        {
            preparing?.Finish();
        }
        finally
        {
            current = previous;
        }
    }

    /// <summary>Asks for a scene by name; it is loaded at the end of this frame. Unknown names are logged.</summary>
    public void LoadScene(string name)
    {
        if (!Scenes.Contains(name))
        {
            Log.Error($"Scene '{name}' does not exist; staying in '{ActiveScene?.Name}'.");
            return;
        }
        pendingScene = name;
    }

    /// <summary>Loads a scene at once; hosts use it for the first scene.</summary>
    public bool LoadSceneNow(string name)
    {
        current = this;
        if (!Scenes.TryGet(name, out var steps))
        {
            Log.Error($"Scene '{name}' does not exist.");
            return false;
        }
        var prepared = preparing?.Scene.Name == name ? preparing : null;
        preparing = null;
        var old = ActiveScene;
        var carried = old is null ? new List<SceneObject>() : CollectSurvivors(old);
        old?.End(survivors);
        Run.ForgetDestroyedInstances();
        Routines.RemoveOwnedBy(c => c.SceneObject.Scene == old && !survivors.Contains(Root(c.SceneObject)));
        survivors.IntersectWith(carried);

        // A scene asked for before its preparation is done finishes building now.
        var scene = prepared?.Scene ?? new Scene(this, name);
        if (prepared is not null) SceneBuildSteps += prepared.Finish();
        else new ScenePreparation(scene, steps(scene)).Finish();
        ActiveScene = scene;
        // Every scene starts with a free mouse; one that wants it captured asks again.
        Input.CursorLocked = false;
        foreach (var root in carried) scene.Adopt(root);
        scene.Activate();
        foreach (var root in carried) scene.AnnounceArrivals(root);
        SceneLoaded?.Invoke(scene);
        return true;
    }

    /// <summary>Keeps a root object alive across scene loads. A child keeps its root alive.</summary>
    public void KeepAcrossLoads(SceneObject obj) => survivors.Add(Root(obj));

    public void Step(float realSeconds)
    {
        current = this;
        Clock.Advance(realSeconds);
        Input.BeginFrame();
        var scene = ActiveScene;
        if (scene is not null)
        {
            float dt = Clock.DeltaTime;
            scene.StepSystems(FramePhase.Input, dt);
            scene.StepSystems(FramePhase.Physics, dt);
            scene.RunStartHooks();
            scene.RunFrameHooks();
            Routines.Step();
            scene.StepSystems(FramePhase.Navigation, dt);
            scene.StepSystems(FramePhase.Animation, dt);
            scene.StepSystems(FramePhase.Late, dt);
            Audio.Step(Clock.UnscaledDeltaTime);
            Render?.Invoke(scene);
            scene.RemoveDestroyed();
        }
        Input.EndFrame();
        if (preparing is { IsBuilt: false } building) Prepare(building);
        if (pendingScene is { } next)
        {
            pendingScene = null;
            LoadSceneNow(next);
        }
    }

    private void Prepare(ScenePreparation building)
    {
        try
        {
            SceneBuildSteps += building.Advance(PreparationBudget);
        }
        catch
        {
            // A builder that throws is not tried again every frame; a load of it builds it at once, and throws there.
            preparing = null;
            throw;
        }
    }

    private List<SceneObject> CollectSurvivors(Scene old)
    {
        var list = new List<SceneObject>();
        foreach (var o in old.Objects)
            if (o.Transform.Parent is null && !o.IsDestroyed && survivors.Contains(o)) list.Add(o);
        return list;
    }

    private static SceneObject Root(SceneObject obj)
    {
        var t = obj.Transform;
        while (t.Parent is not null) t = t.Parent;
        return t.SceneObject;
    }
}
