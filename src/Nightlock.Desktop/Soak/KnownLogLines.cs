using System.Text.RegularExpressions;

namespace Nightlock.Desktop.Soak;

/// <summary>
/// The error lines the game writes on purpose: a component that reports a reference the scene left unset.
/// A soak fails on any other error line; a component that reports a scene mistake on purpose adds its line
/// here. '*' stands for a name.
/// </summary>
public static class KnownLogLines
{
    public static readonly string[] Errors =
    [
        "ButtonController on '*': assign both objectA and objectB in the scene.",
        "TimerController on '*': assign both objectA and objectB in the scene.",
        "No locations assigned for hammer spawning.",
        "JumpscareTrigger on '*': the ambient object '*' carries no audio source.",
        "DoorLock on '*': the animator reference 'door' is not assigned.",
    ];

    private static readonly Regex[] ErrorPatterns = Errors
        .Select(line => new Regex("^" + Regex.Escape(line).Replace(@"\*", ".*") + "$", RegexOptions.CultureInvariant))
        .ToArray();

    public static bool IsKnownError(string message) => ErrorPatterns.Any(p => p.IsMatch(message));
}
