/*
 * Serves the scene tests as a probe: each hook the scene system calls becomes one "name.hook"
 * line, so a test can compare a whole order of calls with a list.
 */
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Tests.Scenes;

/// <summary>A component that writes every hook it receives into a shared journal.</summary>
public sealed class HookRecorder : Component
{
    /// <summary>
    /// Hooks that run inside AddComponent come before a caller can assign a shared list, so they
    /// land in this default one.
    /// </summary>
    public List<string> Journal { get; set; } = new();
    public Action<HookRecorder>? OnStartAction { get; set; }
    public Action<HookRecorder>? OnCreateAction { get; set; }

    private void Note(string hook) => Journal.Add($"{Name}.{hook}");

    protected override void OnCreate()
    {
        Note("create");
        OnCreateAction?.Invoke(this);
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart()
    {
        Note("start");
        OnStartAction?.Invoke(this);
    }

    protected override void OnFrame() => Note("frame");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
}
