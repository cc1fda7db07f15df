namespace Nightlock.Game.Script;

/// <summary>
/// One sound the listener hears. Clip: the clip's name. Decibels: its level at the nearer ear re full scale,
/// as the mix makes it. BearingDegrees: 0 ahead, +90 right, -90 left, ±180 behind, relative to the listener's
/// facing; 0 when the sound is not spatial. Muffled: it comes through a wall or a shut door (the mix dulls it,
/// so an ear tells it from a sound in the open).
/// </summary>
public readonly record struct HeardSound(string Clip, float Decibels, float BearingDegrees, bool Spatial, bool Muffled = false);
