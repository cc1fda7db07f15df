using System.Collections;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Time;

namespace Nightlock.Game.Script;

/// <summary>
/// A one-time scare that ends the game badly: the player walking in cuts the ambience, switches to the
/// camera that films the posed enemy, hides the interface, plays the scream, blacks out 1.5 s later and
/// loads "EndingBad" 5 s after the entry.
/// </summary>
public sealed class JumpscareTrigger : Component
{
    private const float BlackoutDelay = 1.5f;
    private const float EndingDelay = 3.5f;

    public Camera playerCamera = null!;
    public Camera jumpscareCamera = null!;
    public AudioSource? jumpscareAudioSource;
    public SceneObject Canvas = null!;
    public SceneObject MorvaMain = null!;
    public SceneObject MorvaJumpscareReal = null!;
    public SceneObject ambientObject = null!;
    public SceneObject blackScreen = null!;

    private AudioSource? ambientAudioSource;
    private bool jumpscareTriggered;

    protected override void OnStart()
    {
        jumpscareCamera.Enabled = false;
        MorvaJumpscareReal.SetActive(false);
        ambientAudioSource = ambientObject.GetComponent<AudioSource>();
        if (ambientAudioSource is null)
            Log.Error($"JumpscareTrigger on '{Name}': the ambient object '{ambientObject.Name}' carries no audio source.");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == "Player") TriggerJumpscare();
    }

    private void TriggerJumpscare()
    {
        if (jumpscareTriggered) return;
        jumpscareTriggered = true;
        ambientAudioSource?.Stop();
        playerCamera.Enabled = false;
        jumpscareCamera.Enabled = true;
        MorvaJumpscareReal.SetActive(true);
        MorvaMain.SetActive(false);
        Canvas.SetActive(false);
        if (jumpscareAudioSource.IsPresent()) jumpscareAudioSource!.Play();
        StartRoutine(LoadGameOverScene());
    }

    private IEnumerator LoadGameOverScene()
    {
        yield return Wait.Seconds(BlackoutDelay);
        blackScreen.SetActive(true);
        yield return Wait.Seconds(EndingDelay);
        Loop.LoadScene(SceneNames.EndingBad);
    }
}
