/*
 * Selects which band a StateVariableFilter or Percussion.NoiseBurst lets through.
 */
namespace Nightlock.Game.Content.Sounds;

public enum FilterMode { LowPass, BandPass, HighPass }
