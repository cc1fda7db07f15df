namespace Nightlock.Game.Content.Sounds;

/// <summary>
/// What a voice does at one moment: its pitch, how much of it is buzzing folds and how much breath, how loud,
/// and which vowel it shapes.
/// </summary>
public readonly record struct VoiceFrame(double PitchHz, float Voicing, float Breath, float Loudness, Vowel Vowel);
