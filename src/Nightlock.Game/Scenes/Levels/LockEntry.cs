namespace Nightlock.Game.Scenes.Levels;

/// <summary>
/// One line of a plan's [locks] section: the lock ("Locked Door 2", "Master Door", "Exchange Lock"), the
/// key that opens it, and what opening it gives: points toward the master door, or the key handed over.
/// </summary>
public sealed record LockEntry(string Lock, string Key, int Points, string? Gives, int Line);
