namespace Nightlock.Platform.Replay;

/// <summary>A replay file that cannot be played here; the message is the sentence to show.</summary>
public sealed class ReplayRefusedException(string message) : Exception(message);
