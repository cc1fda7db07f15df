using System.Numerics;

namespace Nightlock.Desktop.Rendering;

/// <summary>What the surface shader takes once per frame: the scene's light and fog, the eye, the player's brightness and the scene's exposure.</summary>
public readonly record struct FrameLook(Vector3 Ambient, Vector3 Eye, bool Fog, Vector3 FogColor, float FogDensity, float Brightness, float Exposure);
