using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>A settings switch kept in the store under <see cref="key"/> (1 on, 0 off); never set, it shows <see cref="defaultOn"/>.</summary>
public sealed class StoredSwitch : Component
{
    public Toggle toggle = null!;
    public string key = "";
    public Func<FrameLoop, bool> defaultOn = _ => false;

    protected override void OnStart()
    {
        toggle.SetIsOnWithoutNotify(Settings.GetInt(key, defaultOn(Loop) ? 1 : 0) == 1);
        toggle.OnValueChanged.AddListener(on =>
        {
            Settings.SetInt(key, on ? 1 : 0);
            Settings.Flush();
        });
    }
}
