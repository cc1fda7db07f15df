using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// The shell count of the whole run. The first manager created becomes <see cref="Instance"/> and its
/// object survives scene loads; a manager of a later scene destroys its own object, so the count carries
/// over from level to level and nothing resets it.
/// </summary>
public sealed class AmmoManager : Component
{
    public const int MaxShells = 2;

    public static AmmoManager? Instance;

    public int shotgunAmmo;

    protected override void OnCreate()
    {
        if (SingleInstance.Claim(ref Instance, this)) Loop.KeepAcrossLoads(SceneObject);
    }
}
