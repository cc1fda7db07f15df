using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Script;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>
/// What the parts of one scene share while it is built. The common pieces are properties; a part that
/// shares something of its own puts it in with <see cref="Share{T}"/> under a type of its own (a small
/// record), and later parts take it with <see cref="Get{T}"/> or <see cref="Find{T}"/>.
/// Asking for a piece that no earlier part made is a mistake in the scene's list: it throws, naming the piece.
/// </summary>
public sealed class SceneContext(Scene scene)
{
    private readonly Dictionary<Type, object> shared = new();
    private SceneObject? screen;
    private Transform? playerStart;

    public Scene Scene { get; } = scene;
    public FrameLoop Loop => Scene.Loop;
    public Log Log => Scene.Loop.Log;

    /// <summary>Set by a part that could not build what the rest of the list needs; the parts after it are skipped.</summary>
    public bool Stopped { get; private set; }

    /// <summary>The level built from a floor plan.</summary>
    public BuiltLevel Level => Get<BuiltLevel>();

    /// <summary>Where the player's pivot stands at the start and after every capture.</summary>
    public Transform PlayerStart
    {
        get => playerStart ?? throw Missing("player start");
        set => playerStart = value;
    }

    /// <summary>The scene's screen canvas, which interface parts put their widgets on.</summary>
    public SceneObject Screen
    {
        get => screen ?? throw Missing("screen");
        set => screen = value;
    }

    public bool HasScreen => screen is not null;

    public TouchControls Controls => Get<TouchControls>();

    public PlayerParts Player => Get<PlayerParts>();

    /// <summary>The patrol enemies in the house; empty in a scene without them.</summary>
    public List<EnemyAI> Enemies { get; } = [];

    /// <summary>Makes a piece available to the parts after this one; one piece per type.</summary>
    public void Share<T>(T piece) where T : class => shared[typeof(T)] = piece;

    public T Get<T>() where T : class => Find<T>() ?? throw Missing(typeof(T).Name);

    public T? Find<T>() where T : class => shared.TryGetValue(typeof(T), out var piece) ? (T)piece : null;

    /// <summary>True once a part has shared a piece of the type.</summary>
    public bool Holds(Type piece) => shared.ContainsKey(piece);

    /// <summary>Ends the build after the current part, with the reason in the log.</summary>
    public void Stop(string reason)
    {
        Log.Error($"Scene '{Scene.Name}' stops building: {reason}");
        Stopped = true;
    }

    private InvalidOperationException Missing(string piece) =>
        new($"Scene '{Scene.Name}': no part before this one made the {piece}; put the part that makes it earlier in the list.");
}
