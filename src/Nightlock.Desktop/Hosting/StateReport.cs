/*
 * Builds a JSON snapshot of a frame loop and puts it at a path given at construction. Update is
 * meant for each frame and only passes on to Write when the interval is over, while Write itself
 * ignores the timer, so a host can force a last report at exit. Json holds the format and touches
 * no file, so it can be used on its own. The two changing fields, the next due time and the
 * failure flag, are kept from call to call.
 */
using System.Text;
using System.Text.Json;
using Nightlock.Game.Scenes;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Desktop.Hosting;

/// <summary>
/// A machine-readable account of the running game for tools and window tests: the scene, the frame count, the
/// cursor lock, the buttons on screen with their centres, and the player. Written as JSON every second of real
/// time and at exit; each write replaces the file whole, so a reader never sees half of one.
/// </summary>
public sealed class StateReport
{
    public const float IntervalSeconds = 1f;

    private readonly string path;
    private readonly Log log;
    /// <summary>
    /// Starts at zero, so the first Update writes at once instead of waiting an interval.
    /// </summary>
    private double nextWrite;
    /// <summary>
    /// Set at the first failed write and not cleared again; it silences the warning but does not
    /// stop later attempts.
    /// </summary>
    private bool failed;

    public StateReport(string path, Log log)
    {
        this.path = path;
        this.log = log;
    }

    /// <summary>Writes when a second has gone by since the last write.</summary>
    public void Update(FrameLoop loop, bool cursorLocked)
    {
        if (loop.Clock.UnscaledTime < nextWrite) return;
        // Counted from the frame that wrote, not from a fixed grid: a write at 1.25 s makes the
        // next one due at 2.25 s, and a long stall is followed by one write, not several.
        nextWrite = loop.Clock.UnscaledTime + IntervalSeconds;
        Write(loop, cursorLocked);
    }

    public void Write(FrameLoop loop, bool cursorLocked)
    {
        try
        {
            // The temporary file sits beside the target, so the move stays within one folder and
            // does not have to copy between volumes.
            string temporary = path + ".tmp";
            File.WriteAllText(temporary, Json(loop, cursorLocked));
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (failed) return;
            failed = true;
            log.Warning($"The state report cannot be written to '{path}' ({e.Message}); the game goes on without it.");
        }
    }

    public static string Json(FrameLoop loop, bool cursorLocked)
    {
        using var buffer = new MemoryStream();
        // The writer must be disposed before the buffer is read, since disposing flushes what it
        // still holds; hence the inner block.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            var scene = loop.ActiveScene;
            json.WriteStartObject();
            // Without an active scene this is a JSON null, the button array stays empty and the
            // player is null, so readers find the same keys either way.
            json.WriteString("scene", scene?.Name);
            json.WriteNumber("frame", loop.Clock.FrameCount);
            json.WriteNumber("time", Math.Round(loop.Clock.UnscaledTime, 3));
            json.WriteBoolean("cursorLocked", cursorLocked);
            json.WriteStartArray("buttons");
            if (scene is not null) WriteButtons(json, scene);
            json.WriteEndArray();
            if (scene is not null && PlayerStatus.Of(scene) is { } player) WritePlayer(json, player);
            else json.WriteNull("player");
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteButtons(Utf8JsonWriter json, Scene scene)
    {
        foreach (var button in scene.FindAll<Button>())
        {
            // A button without a UiRect has no place on screen to report, so it is left out like a
            // disabled one.
            if (!button.Enabled || button.SceneObject.GetComponent<UiRect>() is not { } rect) continue;
            var centre = rect.ScreenRect.Center;
            json.WriteStartObject();
            // The object's name stands in only when there is no label or its text is null; an
            // empty text is written as it is.
            json.WriteString("label", button.SceneObject.GetComponentInChildren<TextLabel>()?.Text ?? button.SceneObject.Name);
            // Whole numbers, with halves going to the even neighbour: 640.5 becomes 640.
            json.WriteNumber("x", MathF.Round(centre.X));
            json.WriteNumber("y", MathF.Round(centre.Y));
            json.WriteEndObject();
        }
    }

    private static void WritePlayer(Utf8JsonWriter json, PlayerStatus player)
    {
        json.WriteStartObject("player");
        json.WriteStartArray("position");
        json.WriteNumberValue(MathF.Round(player.Position.X, 3));
        json.WriteNumberValue(MathF.Round(player.Position.Y, 3));
        json.WriteNumberValue(MathF.Round(player.Position.Z, 3));
        json.WriteEndArray();
        json.WriteNumber("yaw", MathF.Round(player.Yaw, 2));
        json.WriteNumber("pitch", MathF.Round(player.Pitch, 2));
        json.WriteString("posture", player.Crouched ? "crouched" : "standing");
        json.WriteNumber("speed", MathF.Round(player.Speed, 3));
        json.WriteNumber("walkingSpeed", MathF.Round(player.WalkingSpeed, 3));
        json.WriteEndObject();
    }
}
