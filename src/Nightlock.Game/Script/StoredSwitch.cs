using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>A settings toggle kept under one integer key: it shows the stored choice (off when missing) and keeps a change at once.</summary>
public sealed class StoredSwitch : Component
{
    public Toggle toggle = null!;
    public string key = "";

    protected override void OnStart()
    {
        toggle.SetIsOnWithoutNotify(Settings.GetInt(key, 0) == 1);
        toggle.OnValueChanged.AddListener(on =>
        {
            Settings.SetInt(key, on ? 1 : 0);
            Settings.Flush();
        });
    }
}
