using System.Runtime.InteropServices;

namespace Nightlock.Desktop.Hosting;

/// <summary>
/// The Windows build is a windowed program, so a double-click opens no console window beside the game. Started
/// from a terminal it writes to that terminal; started with nowhere to write, its output goes to a log file and
/// what the player must read (the help, the version, why it stopped) is shown in a message box.
/// </summary>
internal static partial class WindowsConsole
{
    private const int ParentProcess = -1;
    private const int StandardError = -12;
    private const uint ErrorIcon = 0x10;
    private const uint InformationIcon = 0x40;

    private static string? logPath;
    private static LastLineWriter? errors;

    /// <summary>True when output has nowhere to go but the log file (Windows only, no terminal, not redirected).</summary>
    public static bool Unseen => logPath is not null;

    public static void Attach()
    {
        if (!OperatingSystem.IsWindows()) return;
        if (AttachConsole(ParentProcess) || HasHandle(GetStdHandle(StandardError))) return;
        string folder = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Nightlock");
        try
        {
            Directory.CreateDirectory(folder);
            logPath = Path.Combine(folder, "nightlock.log");
            var file = new StreamWriter(logPath, append: false) { AutoFlush = true };
            errors = new LastLineWriter(file);
            Console.SetOut(file);
            Console.SetError(errors);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            logPath = null; // nowhere to keep it either: the message box still says what matters
        }
    }

    /// <summary>Shows <paramref name="text"/> in a message box when no terminal will show it.</summary>
    public static void ShowIfUnseen(string text, bool error)
    {
        if (!OperatingSystem.IsWindows() || (!Unseen && HasHandle(GetStdHandle(StandardError)))) return;
        MessageBoxW(0, text, "Nightlock", error ? ErrorIcon : InformationIcon);
    }

    /// <summary>At the end of a run that failed, says why in a message box when no terminal showed it.</summary>
    public static void ReportExit(int code)
    {
        if (code == 0 || errors?.LastLine is not { } last) return;
        ShowIfUnseen($"{last}\n\nThe whole log is in {logPath}.", error: true);
    }

    private static bool HasHandle(nint handle) => handle != 0 && handle != -1;

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint window, string text, string caption, uint type);

    /// <summary>Passes everything on and keeps the last line, the one that says why the run stopped.</summary>
    private sealed class LastLineWriter(TextWriter inner) : TextWriter
    {
        public string? LastLine { get; private set; }
        public override System.Text.Encoding Encoding => inner.Encoding;
        public override void Write(char value) => inner.Write(value);
        public override void WriteLine(string? value)
        {
            if (!string.IsNullOrWhiteSpace(value)) LastLine = value;
            inner.WriteLine(value);
        }
    }
}
