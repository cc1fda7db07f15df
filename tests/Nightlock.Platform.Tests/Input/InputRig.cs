using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Tests.Scenes;

namespace Nightlock.Platform.Tests.Input;

/// <summary>A running loop whose probe reads the input inside each frame, where game code reads it.</summary>
public sealed class InputRig
{
    public const float Frame = 0.02f;

    public InputRig()
    {
        Loop = TestLoop.Start(scene => scene.CreateObject("Probe").AddComponent<InputProbe>().Rig = this);
    }

    public FrameLoop Loop { get; }
    public InputFeed Feed => Loop.Input.Feed;
    public Func<InputState, object>? Read { get; set; }
    public object? LastRead { get; internal set; }

    /// <summary>Steps one frame and returns what <see cref="Read"/> saw during it.</summary>
    public T Step<T>(Func<InputState, T> read)
    {
        Read = input => read(input)!;
        Loop.Step(Frame);
        return (T)LastRead!;
    }

    public sealed class InputProbe : Component
    {
        public InputRig? Rig { get; set; }

        protected override void OnFrame()
        {
            if (Rig?.Read is { } read) Rig.LastRead = read(Loop.Input);
        }
    }
}
