using Nightlock.Platform.Input;

namespace Nightlock.Platform.Replay;

/// <summary>
/// One recorded frame: a scene the host loaded at once before it (the soak moves between scenes itself), its
/// real duration, the screen size the host reported, and the input feed.
/// </summary>
public sealed record ReplayFrame(string? LoadFirst, float Seconds, int ScreenWidth, int ScreenHeight, InputFrame Input)
{
    /// <summary>Puts the frame where the host would have: the scene it loaded, the screen size, the feed.</summary>
    public void Apply(Scenes.FrameLoop loop)
    {
        if (LoadFirst is not null) loop.LoadSceneNow(LoadFirst);
        loop.App.ScreenWidth = ScreenWidth;
        loop.App.ScreenHeight = ScreenHeight;
        Input.ApplyTo(loop.Input.Feed);
    }

    /// <summary>Puts the frame in place and runs it.</summary>
    public void Play(Scenes.FrameLoop loop)
    {
        Apply(loop);
        loop.Step(Seconds);
    }

    internal void Write(BinaryWriter writer)
    {
        writer.Write(LoadFirst ?? "");
        writer.Write(Seconds);
        writer.Write(ScreenWidth);
        writer.Write(ScreenHeight);
        Input.Write(writer);
    }

    internal static ReplayFrame Read(BinaryReader reader)
    {
        string load = reader.ReadString();
        return new ReplayFrame(load.Length == 0 ? null : load, reader.ReadSingle(), reader.ReadInt32(), reader.ReadInt32(), InputFrame.Read(reader));
    }
}
