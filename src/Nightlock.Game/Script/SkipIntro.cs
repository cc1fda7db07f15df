using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>The play button starts the house straight away when the skip toggle is on, else the intro first.</summary>
public sealed class SkipIntro : Component
{
    public Toggle skipIntroToggle = null!;
    public Button playButton = null!;

    protected override void OnStart() => playButton.OnClick.AddListener(LoadBasedOnToggle);

    private void LoadBasedOnToggle() => Loop.LoadScene(skipIntroToggle.IsOn ? SceneNames.MainGame : SceneNames.Intro);
}
