using Nightlock.Game.Content.Texts;

namespace Nightlock.Game.Script;

/// <summary>
/// One caption on screen: what the sound is, where it comes from and whether it is near (both null for a
/// sound that is not placed, like the music), and how faded it is (1 while the sound plays, down to 0 after).
/// </summary>
public readonly record struct ShownCaption(GameText Text, CaptionDirection? Direction, bool? Near, float Opacity, float BearingDegrees);
