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

    /// <summary>The instance of the run, kept by the frame loop on this thread.</summary>
    public static AmmoManager? Instance
    {
        get => SingleInstance.Get<AmmoManager>();
        set => SingleInstance.Set(value);
    }

    public int shotgunAmmo;

    protected override void OnCreate()
    {
        if (SingleInstance.Claim(this)) Loop.KeepAcrossLoads(SceneObject);
    }
}
