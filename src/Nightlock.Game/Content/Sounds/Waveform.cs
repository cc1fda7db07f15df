/*
 * Names the oscillator shapes; Tones.Ensemble uses Saw unless told otherwise.
 */
namespace Nightlock.Game.Content.Sounds;

public enum Waveform { Sine, Saw, Square, Triangle }
