using System.Numerics;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// The shotgun: the shoot button spends one shell along this object's forward axis. The first collider the
/// ray meets decides (trigger volumes included, since an enemy's hit volume is one): an enemy target, a
/// capsule trigger tagged "Enemy", has its <see cref="Knockout"/> enabled; a wall in front saves nobody the
/// shell. Each frame it also draws the ray in the debug view, yellow on an enemy target.
/// </summary>
public sealed class GunRaycast : Component
{
    public const string EnemyTag = "Enemy";
    private const float MinDirectionLength = 0.00001f;

    public LayerMask ignoreLayerMask;
    public float maxDistance = 50f;
    public Color defaultColor = new(1f, 0f, 0f, 1f);
    public Color enemyHitColor = new(1f, 0.92156863f, 0.015686275f, 1f);
    public AudioClip? shootSound;
    public Button? shootButton;
    public AudioSource? audioSource;

    protected override void OnStart()
    {
        audioSource = SceneObject.GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>();
        if (shootButton.IsPresent()) shootButton!.OnClick.AddListener(OnShootButtonPressed);
    }

    protected override void OnFrame()
    {
        // Only the debug view shows it; without one the cast would be spent on nothing.
        if (!PhysicsWorld.DebugCapture) return;
        var ray = ShotRay();
        var physics = PhysicsWorld.Of(Scene);
        if (Cast(ray, out var hit)) physics.DrawDebugLine(ray.Origin, hit.Point, IsEnemyTarget(hit.Collider) ? enemyHitColor : defaultColor);
        else physics.DrawDebugLine(ray.Origin, ray.GetPoint(maxDistance), defaultColor);
    }

    public void OnShootButtonPressed()
    {
        Knockout? target = null;
        if (Cast(ShotRay(), out var hit) && IsEnemyTarget(hit.Collider)) target = hit.SceneObject.GetComponent<Knockout>();
        if (AmmoManager.Instance!.shotgunAmmo < 1) return;
        AmmoManager.Instance.shotgunAmmo -= 1;
        if (target is not null) target.Enabled = true;
        if (shootSound is not null && audioSource.IsPresent()) audioSource!.PlayOneShot(shootSound);
    }

    /// <summary>A trigger capsule whose object bears the tag "Enemy".</summary>
    public static bool IsEnemyTarget(Collider collider) =>
        collider is CapsuleCollider { IsTrigger: true } && collider.SceneObject.Tag == EnemyTag;

    private Ray ShotRay()
    {
        var forward = Transform.Forward;
        var direction = forward.Length() > MinDirectionLength ? Vector3.Normalize(forward) : Vector3.Zero;
        return new Ray(Transform.Position, direction);
    }

    private bool Cast(Ray ray, out RaycastHit hit) =>
        PhysicsWorld.Of(Scene).Raycast(ray, maxDistance, new LayerMask(~ignoreLayerMask.Bits), out hit, TriggerQuery.Collide);
}
