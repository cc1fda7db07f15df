using System.Collections;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Time;

namespace Nightlock.Game.Script;

/// <summary>
/// The player's footsteps: one random clip at a random volume after every <see cref="step_Distance"/> units
/// of ground travel, then at least <see cref="footstepInterval"/> seconds of silence.
/// While the player object is switched off (hiding) the silence routine is held, not dropped; it finishes
/// as soon as the object is back, so the steps never stay muted.
/// </summary>
public sealed class Footsteps : Component
{
    private AudioSource footstep_sound = null!;

    public List<AudioClip> footstep_clip = new();

    private CharacterMover characterControl = null!;

    public float Volum_min;
    public float Volum_max;

    private float accumulated_Distance;

    public float step_Distance;

    private bool isFootstepPlaying;

    public float footstepInterval = 0.5f;
    // The player's own steps sit well under a hunter's at the same distance, so they never cover his.
    public float volumeMultiplier = 0.6f;

    protected override void OnCreate()
    {
        footstep_sound = SceneObject.GetComponent<AudioSource>()!;
        characterControl = SceneObject.GetComponentInParent<CharacterMover>()!;
    }

    protected override void OnFrame()
    {
        if (!characterControl.IsGrounded) return;
        float speed = characterControl.Velocity.Length();
        if (speed == 0f)
        {
            accumulated_Distance = 0f;
            return;
        }
        accumulated_Distance += speed * Time.DeltaTime;
        if (accumulated_Distance < step_Distance || isFootstepPlaying) return;

        footstep_sound.Volume = Random.Range(Volum_min, Volum_max) * volumeMultiplier;
        footstep_sound.Clip = footstep_clip[Random.Range(0, footstep_clip.Count)];
        footstep_sound.Play();
        isFootstepPlaying = true;
        StartRoutine(ResetFootstepAudio());
        accumulated_Distance = 0f;
    }

    private IEnumerator ResetFootstepAudio()
    {
        yield return Wait.Seconds(footstepInterval);
        isFootstepPlaying = false;
    }
}
