using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// The pause menu of a level: pausing stops game time and hides the movement controls; leaving asks
/// first on the warning screen, then restores normal time and loads the main menu at once.
/// </summary>
public sealed class PauseMenu : Component
{
    public AudioSource? buttonClickSound;
    public SceneObject Analog = null!;
    public SceneObject PauseScreen = null!;
    public SceneObject WarningScreen = null!;

    public void PauseGame()
    {
        PlayButtonClickSound();
        Time.TimeScale = 0f;
        PauseScreen.SetActive(true);
        Analog.SetActive(false);
    }

    public void ResumeGame()
    {
        Time.TimeScale = 1f;
        PlayButtonClickSound();
        PauseScreen.SetActive(false);
        Analog.SetActive(true);
    }

    public void EscapeWarn()
    {
        PlayButtonClickSound();
        PauseScreen.SetActive(false);
        WarningScreen.SetActive(true);
    }

    public void EscapeCancel()
    {
        PlayButtonClickSound();
        PauseScreen.SetActive(true);
        WarningScreen.SetActive(false);
    }

    public void EscapeConfirm()
    {
        PlayButtonClickSound();
        Time.TimeScale = 1f;
        WarningScreen.SetActive(false);
        Loop.LoadScene(SceneNames.Menu);
    }

    public void PlayButtonClickSound()
    {
        if (buttonClickSound.IsPresent()) buttonClickSound!.Play();
    }
}
