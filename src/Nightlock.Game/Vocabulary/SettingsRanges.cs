namespace Nightlock.Game.Vocabulary;

/// <summary>
/// What the sliders that write the stored numbers allow; a stored value outside its range is refused where it
/// is read (see <see cref="Platform.Settings.SettingsStore.TryGetFloat"/>).
/// </summary>
public static class SettingsRanges
{
    /// <summary>Look speed, for <see cref="SettingsKeys.Sensitivity"/> and <see cref="SettingsKeys.LookSensitivity"/>.</summary>
    public const float MinLookSpeed = 0.25f, MaxLookSpeed = 6f;

    /// <summary>The cameras' far clipping distance in world units, for <see cref="SettingsKeys.RenderDistance"/>.</summary>
    public const float MinRenderDistance = 10f, MaxRenderDistance = 120f;

    /// <summary>The player's vertical field of view in degrees, for <see cref="DesktopSettingsKeys.FieldOfView"/>.</summary>
    public const float MinFieldOfView = 60f, MaxFieldOfView = 100f;

    /// <summary>The player's brightness of the 3D view, for <see cref="DesktopSettingsKeys.Brightness"/>: 1 draws the view as it is.</summary>
    public const float MinBrightness = 0.6f, MaxBrightness = 1.8f;
}
