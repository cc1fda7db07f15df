using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// The level's side of the optional characters: once, at level start, each of the eight objects is active
/// exactly when its key holds 1 (absent counts as 0), and the scene's fog is on and its view dimmed exactly when "Darker" is 1,
/// whatever fog the level was built with. A level without one of the characters (practice has no patrolling
/// guests) leaves its object unset, and it is skipped.
/// </summary>
public sealed class TogglezManager : Component
{
    public SceneObject? veyla;
    public SceneObject? veylamom;
    public SceneObject? nos;
    public SceneObject? bob;
    public SceneObject? buck;
    public SceneObject? veylachild;
    public SceneObject? speedrunTimer;
    public SceneObject? slenderman;

    protected override void OnStart()
    {
        var on = SettingsKeys.OnOff.Select(key => Settings.GetInt(key, SettingsDefaults.OnOffForLevel) == 1).ToArray();
        SceneObject?[] objects = [veyla, veylamom, nos, bob, buck, veylachild, speedrunTimer, slenderman];
        for (int i = 0; i < objects.Length; i++)
            if (objects[i].IsPresent()) objects[i]!.SetActive(on[i]);
        DarkerNights.Apply(Scene.System<SceneLook>(), on[8]);
    }
}
