using System.Numerics;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Presentation;

/// <summary>
/// The face of a catch, mounted in front of the player's camera: each time it is shown it screams, flashes
/// the screen, lunges from arm's length to a hand's breadth from the lens and shakes, hard at first and then
/// in a steady tremble, creeping closer until the enemy's reset hides it. Its object's +Z runs along the view.
/// One face at a time: a second enemy that reaches the frozen player while another face is up keeps its own
/// face hidden and silent.
/// </summary>
public sealed class JumpscareLunge : Component
{
    public AudioSource? scream;
    public ScreenFlash? flash;

    /// <summary>Distances from the lens to the face: where the lunge starts, where it lands, and how much closer it creeps after.</summary>
    public float startDistance = 0.9f;
    public float faceDistance = 0.3f;
    public float creepDistance = 0.05f;
    public float lungeSeconds = 0.15f;
    public float creepSeconds = 4f;

    /// <summary>The face rides a little below the middle of the view.</summary>
    public float drop = 0.02f;

    /// <summary>Shake at the moment of impact, in metres and degrees; it settles to a third of that.</summary>
    public float shakeDistance = 0.018f;
    public float shakeDegrees = 5f;
    public float settleSeconds = 1.2f;

    private float elapsed;
    private bool standingAside;

    protected override void OnEnable()
    {
        standingAside = AnotherFaceIsUp();
        ShowFace(!standingAside);
        if (standingAside) return;
        elapsed = 0f;
        Place();
        if (scream.IsPresent()) scream!.Play();
        if (flash.IsPresent()) flash!.Play();
    }

    protected override void OnFrame()
    {
        if (standingAside) return;
        elapsed += Time.DeltaTime;
        Place();
    }

    protected override void OnDisable()
    {
        if (standingAside) ShowFace(true);
        else if (flash.IsPresent()) flash!.Hide();
        standingAside = false;
    }

    private bool AnotherFaceIsUp()
    {
        if (Transform.Parent is not { } mount) return false;
        foreach (var other in mount.Children)
            if (other != Transform && other.SceneObject.ActiveSelf && other.SceneObject.GetComponent<JumpscareLunge>() is { standingAside: false })
                return true;
        return false;
    }

    private void ShowFace(bool show)
    {
        foreach (var part in Transform.Children) part.SceneObject.SetActive(show);
    }

    private void Place()
    {
        float lunge = Math.Clamp(elapsed / lungeSeconds, 0f, 1f);
        float eased = 1f - (1f - lunge) * (1f - lunge) * (1f - lunge);
        float creep = Math.Clamp((elapsed - lungeSeconds) / creepSeconds, 0f, 1f);
        float distance = startDistance + (faceDistance - startDistance) * eased - creepDistance * creep;

        // Full shake once the face lands, easing off to a tremble.
        float settle = Math.Clamp((elapsed - lungeSeconds) / settleSeconds, 0f, 1f);
        float shake = lunge * (1f - 0.66f * settle);
        Transform.LocalPosition = new Vector3(Tremor(0) * shakeDistance * shake, Tremor(1) * shakeDistance * shake - drop,
            distance + Tremor(2) * 0.5f * shakeDistance * shake);
        Transform.LocalRotation = Rotation.Euler(Tremor(3) * 0.5f * shakeDegrees * shake, Tremor(4) * 0.5f * shakeDegrees * shake,
            Tremor(5) * shakeDegrees * shake);
    }

    // Fast uneven sines rather than random draws, so the shake takes nothing from the numbers the patrols draw.
    private float Tremor(int axis)
    {
        float t = elapsed + axis * 1.7f;
        return 0.6f * MathF.Sin(t * (43f + 5f * axis)) + 0.4f * MathF.Sin(t * (71f + 3f * axis) + axis);
    }
}
