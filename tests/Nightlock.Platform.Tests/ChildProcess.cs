using System.Runtime.CompilerServices;
using Nightlock.Platform.Tests.Settings;

namespace Nightlock.Platform.Tests;

/// <summary>
/// The crash tests start this assembly as a child: "flush-settings-forever FOLDER" rewrites the settings there
/// without end until the test kills it. It is caught as the assembly loads, before the test runner's own
/// entry point sees the arguments.
/// </summary>
internal static class ChildProcess
{
    [ModuleInitializer]
    internal static void RunIfAsked()
    {
        if (Environment.GetCommandLineArgs() is [_, SettingsFlusher.Command, var folder])
            Environment.Exit(SettingsFlusher.Run(folder));
    }
}
