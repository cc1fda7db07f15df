using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>The settings screen's choice of the classic walker: shows the stored choice and keeps a change at once.</summary>
public sealed class ClassicWalkerToggle : Component
{
    public Toggle toggle = null!;

    /// <summary>Whether the levels use the classic walker: the stored choice is 1; off when nothing is stored.</summary>
    public static bool IsChosen(FrameLoop loop) => loop.Settings.GetInt(DesktopSettingsKeys.ClassicWalker, 0) == 1;

    protected override void OnStart()
    {
        toggle.SetIsOnWithoutNotify(IsChosen(Loop));
        toggle.OnValueChanged.AddListener(on =>
        {
            Settings.SetInt(DesktopSettingsKeys.ClassicWalker, on ? 1 : 0);
            Settings.Flush();
        });
    }
}
