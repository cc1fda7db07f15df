using System.Collections;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Time;

namespace Nightlock.Game.Menu;

/// <summary>
/// The main menu's screens: each button shows one screen and hides another, a start button shows the
/// loading screen, has its level built behind it a little each frame, and loads it five seconds later; the
/// quit screen's yes closes the game. Every operation clicks first; without a click sound it works
/// silently. Nothing stops a second start press while a load is pending: each press waits its own five
/// seconds and the first to finish loads (the level prepared last is the one ready; another is built at once).
/// </summary>
public sealed class MainMenu : Component
{
    public const float LoadingDelay = 5f;

    public AudioSource? buttonClickSound;
    public SceneObject MenuScreen = null!;
    public SceneObject GamemodeScreen = null!;
    public SceneObject CreditScreen = null!;
    public SceneObject HelpScreen = null!;
    public SceneObject TrophyScreen = null!;
    public SceneObject LoadingScreen = null!;
    public SceneObject QuitScreen = null!;

    public void PlayGamePractice() => Start(SceneNames.GamePractice);
    public void PlayGamewithIntro() => Start(SceneNames.Intro);
    public void PlayGamewithoutIntro() => Start(SceneNames.MainGame);

    public void DifficultySelect() => Switch(show: GamemodeScreen, hide: MenuScreen);
    public void BackToMenuGamemode() => Switch(show: MenuScreen, hide: GamemodeScreen);
    public void CreditSelect() => Switch(show: CreditScreen, hide: MenuScreen);
    public void BackToMenuCredits() => Switch(show: MenuScreen, hide: CreditScreen);
    public void HelpSelect() => Switch(show: HelpScreen, hide: MenuScreen);
    public void BackToMenuHelp() => Switch(show: MenuScreen, hide: HelpScreen);
    public void TrophySelect() => Switch(show: TrophyScreen, hide: MenuScreen);
    public void BackToMenuTrophy() => Switch(show: MenuScreen, hide: TrophyScreen);
    public void QuitGameMaybe() => Switch(show: QuitScreen, hide: MenuScreen);

    public void QuitGameNo()
    {
        PlayButtonClickSound();
        QuitScreen.SetActive(false);
        MenuScreen.SetActive(true);
    }

    public void QuitGameYes()
    {
        PlayButtonClickSound();
        Log.Info("scary");
        Loop.App.Quit();
    }

    public void PlayButtonClickSound()
    {
        if (buttonClickSound.IsPresent()) buttonClickSound!.Play();
    }

    private void Start(string sceneName)
    {
        PlayButtonClickSound();
        GamemodeScreen.SetActive(false);
        LoadingScreen.SetActive(true);
        Loop.PrepareScene(sceneName);
        StartRoutine(LoadSceneAfterDelay(sceneName));
    }

    private void Switch(SceneObject show, SceneObject hide)
    {
        PlayButtonClickSound();
        show.SetActive(true);
        hide.SetActive(false);
    }

    private IEnumerator LoadSceneAfterDelay(string sceneName)
    {
        LoadingScreen.SetActive(true);
        yield return Wait.Seconds(LoadingDelay);
        Loop.LoadScene(sceneName);
    }
}
