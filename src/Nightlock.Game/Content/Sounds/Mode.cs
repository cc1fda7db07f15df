namespace Nightlock.Game.Content.Sounds;

/// <summary>One ringing partial of a struck body: its pitch, how long it rings and how loud it starts.</summary>
public readonly record struct Mode(double Hz, double T60, float Gain);
