using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>A button that loads the scene named by <see cref="sceneName"/>; an empty name does nothing.</summary>
public sealed class SceneLoaderButton : Component
{
    public Button loadButton = null!;
    public string sceneName = "";

    protected override void OnStart() => loadButton.OnClick.AddListener(LoadSelectedScene);

    private void LoadSelectedScene()
    {
        if (!string.IsNullOrEmpty(sceneName)) Loop.LoadScene(sceneName);
    }
}
