using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// The texture-resolution dropdown: shows the run's level at start-up, and each choice becomes the run's
/// level and sets how many of the largest mipmap levels every texture skips (0 quarter, 1 half, 2 full).
/// </summary>
public sealed class QualityDropdown : Component
{
    public Dropdown qualityDropdown = null!;

    protected override void OnStart()
    {
        qualityDropdown.Value = QualitySettingsManager.QualityLevel;
        qualityDropdown.OnValueChanged.AddListener(_ => ChangeQualitySetting());
        ChangeQualitySetting();
    }

    private void ChangeQualitySetting()
    {
        QualitySettingsManager.QualityLevel = qualityDropdown.Value;
        switch (QualitySettingsManager.QualityLevel)
        {
            case 0: Loop.App.TextureMipmapLimit = 2; break;
            case 1: Loop.App.TextureMipmapLimit = 1; break;
            case 2: Loop.App.TextureMipmapLimit = 0; break;
        }
    }
}
