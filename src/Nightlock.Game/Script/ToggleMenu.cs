using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// The optional-characters screen: nine toggles (six characters, the stopwatch, a seventh character and
/// darker mode) preset from the store with the menu's defaults, a preview object shown for each of the
/// first eight while it is on, the menu scene's fog following darker mode, and all nine keys written on
/// every frame (no flush) so a level started from here sees what the toggles show.
/// </summary>
public sealed class ToggleMenu : Component
{
    public Toggle veylaToggle = null!;
    public Toggle veylamomToggle = null!;
    public Toggle nosToggle = null!;
    public Toggle bobToggle = null!;
    public Toggle buckToggle = null!;
    public Toggle veylachildToggle = null!;
    public Toggle speedrunTimerToggle = null!;
    public Toggle slendermanToggle = null!;
    public Toggle darkerToggle = null!;

    public SceneObject veylaMenu = null!;
    public SceneObject veylamomMenu = null!;
    public SceneObject nosMenu = null!;
    public SceneObject bobMenu = null!;
    public SceneObject buckMenu = null!;
    public SceneObject veylachildMenu = null!;
    public SceneObject speedrunTimerMenu = null!;
    public SceneObject slendermanMenu = null!;

    private (string key, Toggle toggle)[] choices = [];

    protected override void OnStart()
    {
        choices =
        [
            (SettingsKeys.Veyla, veylaToggle), (SettingsKeys.Veylamom, veylamomToggle), (SettingsKeys.Nos, nosToggle),
            (SettingsKeys.Bob, bobToggle), (SettingsKeys.Buck, buckToggle), (SettingsKeys.Veylachild, veylachildToggle),
            (SettingsKeys.SpeedrunTimer, speedrunTimerToggle), (SettingsKeys.Slenderman, slendermanToggle),
            (SettingsKeys.Darker, darkerToggle),
        ];
        foreach (var (_, toggle) in choices)
        {
            if (toggle == darkerToggle) toggle.OnValueChanged.AddListener(_ => OnDarkerToggleChanged());
            else toggle.OnValueChanged.AddListener(_ => UpdateMenuObjects());
        }
        foreach (var (key, toggle) in choices) toggle.IsOn = Settings.GetInt(key, SettingsDefaults.OnOffForMenu(key)) == 1;
        UpdateMenuObjects();
        SetFog(darkerToggle.IsOn);
    }

    protected override void OnFrame()
    {
        foreach (var (key, toggle) in choices) Settings.SetInt(key, toggle.IsOn ? 1 : 0);
    }

    public void OnVeylaToggleChanged() => UpdateMenuObjects();
    public void OnVeylamomToggleChanged() => UpdateMenuObjects();
    public void OnNosToggleChanged() => UpdateMenuObjects();
    public void OnBobToggleChanged() => UpdateMenuObjects();
    public void OnBuckToggleChanged() => UpdateMenuObjects();
    public void OnVeylachildToggleChanged() => UpdateMenuObjects();
    public void OnSpeedrunTimerToggleChanged() => UpdateMenuObjects();
    public void OnSlendermanToggleChanged() => UpdateMenuObjects();
    public void OnDarkerToggleChanged() => SetFog(darkerToggle.IsOn);

    private void UpdateMenuObjects()
    {
        veylaMenu.SetActive(veylaToggle.IsOn);
        veylamomMenu.SetActive(veylamomToggle.IsOn);
        nosMenu.SetActive(nosToggle.IsOn);
        bobMenu.SetActive(bobToggle.IsOn);
        buckMenu.SetActive(buckToggle.IsOn);
        veylachildMenu.SetActive(veylachildToggle.IsOn);
        speedrunTimerMenu.SetActive(speedrunTimerToggle.IsOn);
        slendermanMenu.SetActive(slendermanToggle.IsOn);
    }

    private void SetFog(bool on) => DarkerNights.Apply(Scene.System<SceneLook>(), on);
}
