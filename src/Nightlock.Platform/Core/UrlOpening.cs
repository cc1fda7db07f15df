using System.Diagnostics;

namespace Nightlock.Platform.Core;

/// <summary>
/// One request to open a web address. It fails at once when the address is refused or no opener could be
/// started, or later, when the system's opener gives up (it exits with an error: no browser to hand the
/// address to). Polled on the frame loop's thread; nothing waits for the opener.
/// </summary>
public sealed class UrlOpening
{
    private Process? opener;
    private bool failed;

    private UrlOpening(Process? opener, bool failed) => (this.opener, this.failed) = (opener, failed);

    public static UrlOpening Done(bool opened) => new(null, !opened);

    internal static UrlOpening Waiting(Process opener) => new(opener, false);

    /// <summary>True once the address is known not to have reached a browser.</summary>
    public bool Failed
    {
        get
        {
            if (opener is { HasExited: true } done)
            {
                failed = done.ExitCode != 0;
                done.Dispose();
                opener = null;
            }
            return failed;
        }
    }
}
