using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Presentation;

/// <summary>
/// On the held gun: each spent shell (the run's count drops while the gun is held) lights the muzzle
/// flash for an instant, kicks the gun back and up and lets it settle, and racks the pump a moment later.
/// </summary>
public sealed class MuzzleFlash : Component
{
    private const float FlashSeconds = 0.07f;
    private const float RecoilSeconds = 0.3f;
    private const float PumpDelay = 0.45f;
    private static readonly Vector3 Kick = new(0f, 0.02f, -0.09f);
    private const float KickPitch = -9f;

    public SceneObject? flash;
    public Transform? model;
    public AudioSource? pump;

    private int lastCount = -1;
    private float sinceShot = float.MaxValue;
    private Vector3 restPosition;
    private Quaternion restRotation = Quaternion.Identity;

    protected override void OnStart()
    {
        if (model.IsPresent()) (restPosition, restRotation) = (model!.LocalPosition, model.LocalRotation);
        if (flash.IsPresent()) flash!.SetActive(false);
    }

    protected override void OnEnable() => lastCount = Count();

    protected override void OnFrame()
    {
        int count = Count();
        if (count < lastCount) Fire();
        lastCount = count;
        if (sinceShot == float.MaxValue) return;
        sinceShot += Time.DeltaTime;
        if (flash.IsPresent() && sinceShot >= FlashSeconds) flash!.SetActive(false);
        if (model.IsPresent())
        {
            // Straight back at once, then eased home.
            float k = 1f - Math.Clamp(sinceShot / RecoilSeconds, 0f, 1f);
            k *= k;
            model!.LocalPosition = restPosition + Kick * k;
            model.LocalRotation = restRotation * Rotation.Euler(KickPitch * k, 0f, 0f);
        }
        if (sinceShot >= RecoilSeconds && sinceShot >= FlashSeconds) sinceShot = float.MaxValue;
    }

    private void Fire()
    {
        sinceShot = 0f;
        if (flash.IsPresent()) flash!.SetActive(true);
        if (pump.IsPresent()) CallAfter("pump", pump!.Play, PumpDelay);
    }

    private static int Count() => AmmoManager.Instance.IsPresent() ? AmmoManager.Instance!.shotgunAmmo : 0;
}
