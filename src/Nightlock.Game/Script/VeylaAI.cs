using System.Collections;
using System.Numerics;
using Nightlock.Platform.Animation;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Navigation;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Time;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// The stalker: waits at <see cref="cooldownWaypoint"/> for <see cref="cooldownTime"/> seconds, appears right
/// behind the player and trails a spot that lags behind his back, always turning to face his camera. While
/// the camera points within 45 degrees of it (no ray: walls do not hide it) it stands and drains the health
/// slider once a second; the first frame the player looks away it plays its sound and vanishes back to the
/// waypoint. When the health slider is empty it sets the player's "death" trigger and loads
/// <see cref="deathSceneName"/> 5 s later. It has no enable or disable hook: deactivated, it just pauses.
/// </summary>
public sealed class VeylaAI : Component
{
    public enum State
    {
        Cooldown = 0,
        Wait = 1,
        Follow = 2,
        Attack = 3,
    }

    public const float ViewAngle = 45f;
    private const float TeleportRange = 0.5f;
    private const float TeleportDelay = 2f;
    private const float DamageInterval = 1f;
    private const float TurnRate = 8f;
    private const float DeathDelay = 5f;
    private const float MinDirectionLength = 0.00001f;

    public Slider playerHealth = null!;
    public Camera playerCamera = null!;
    public Transform player = null!;
    public Transform cooldownWaypoint = null!;
    public NavigationAgent navAgent = null!;
    public AudioSource damaging = null!;
    public SceneObject canvas = null!;
    public CharacterMover characterController = null!;
    public Animator playerAnimator = null!;
    public string deathSceneName = "";
    public int cooldownTime;
    public int damageTimeLeast;
    public int damageTimeMost;
    public float lagDistance = 0.02f;
    public float lagSpeed = 5f;
    public AudioSource spotSFX = null!;
    public AudioSource lookAwaySFX = null!;

    public Vector3 delayedBehindSpot { get; private set; }
    public State currentState { get; private set; } = State.Cooldown;
    public float cooldownTimer { get; private set; }
    public float teleportTimer { get; private set; }
    public float damageTimer { get; private set; }
    public bool isDead { get; private set; }
    public bool hasSpotted { get; private set; }

    protected override void OnStart()
    {
        delayedBehindSpot = BehindPlayer();
        EnterCooldownState();
    }

    protected override void OnFrame()
    {
        if (isDead) return;
        if (playerHealth.Value <= 0f)
        {
            isDead = true;
            playerAnimator.SetTrigger("death");
            StartRoutine(HandleDeath());
            return;
        }
        UpdateLaggingBehindSpot();
        RotateTowardsPlayer();
        switch (currentState)
        {
            case State.Cooldown:
                cooldownTimer -= Time.DeltaTime;
                if (cooldownTimer <= 0f) EnterWaitState();
                break;
            case State.Follow:
                FollowStep();
                break;
            case State.Attack:
                AttackStep();
                break;
        }
    }

    /// <summary>True when the camera points within 45 degrees of the stalker, whatever lies between.</summary>
    public bool IsLookedAt()
    {
        var eye = playerCamera.Transform;
        return Rotation.Angle(eye.Forward, Transform.Position - eye.Position) < ViewAngle;
    }

    private void FollowStep()
    {
        float d = Vector3.Distance(Transform.Position, delayedBehindSpot);
        if (d > TeleportRange)
        {
            teleportTimer += Time.DeltaTime;
            if (teleportTimer >= TeleportDelay)
            {
                navAgent.Warp(delayedBehindSpot);
                teleportTimer = 0f;
            }
        }
        else
        {
            teleportTimer = 0f;
            navAgent.SetDestination(delayedBehindSpot);
        }
        if (IsLookedAt()) EnterAttackState();
    }

    private void AttackStep()
    {
        navAgent.ResetPath();
        if (!IsLookedAt())
        {
            if (damaging.IsPlaying) damaging.Stop();
            if (!lookAwaySFX.IsPlaying) lookAwaySFX.Play();
            hasSpotted = false;
            EnterCooldownState();
            return;
        }
        if (!hasSpotted)
        {
            hasSpotted = true;
            if (!spotSFX.IsPlaying) spotSFX.Play();
        }
        damageTimer -= Time.DeltaTime;
        if (damageTimer <= 0f)
        {
            // Inclusive of the largest amount: the generator's upper bound is exclusive.
            int damage = Random.Range(damageTimeLeast, damageTimeMost + 1);
            playerHealth.Value -= damage;
            damageTimer = DamageInterval;
            if (!damaging.IsPlaying) damaging.Play();
        }
    }

    private void EnterCooldownState()
    {
        currentState = State.Cooldown;
        teleportTimer = 0f;
        damageTimer = 0f;
        cooldownTimer = cooldownTime;
        navAgent.ResetPath();
        navAgent.Warp(cooldownWaypoint.Position);
        if (damaging.IsPlaying) damaging.Stop();
    }

    private void EnterWaitState()
    {
        currentState = State.Wait;
        var p = BehindPlayer();
        navAgent.Warp(p);
        delayedBehindSpot = p;
        EnterFollowState();
    }

    private void EnterFollowState() => currentState = State.Follow;

    private void EnterAttackState()
    {
        damageTimer = 0f;
        currentState = State.Attack;
    }

    private void UpdateLaggingBehindSpot()
    {
        var target = BehindPlayer();
        float t = Math.Clamp(Time.DeltaTime * lagSpeed, 0f, 1f);
        delayedBehindSpot += (target - delayedBehindSpot) * t;
    }

    private void RotateTowardsPlayer()
    {
        var v = playerCamera.Transform.Position - Transform.Position;
        v = v.Length() > MinDirectionLength ? Vector3.Normalize(v) : Vector3.Zero;
        var flat = new Vector3(v.X, 0f, v.Z);
        if (flat.Length() <= MinDirectionLength) return;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotation.LookRotation(flat, Vector3.UnitY),
            Math.Clamp(Time.DeltaTime * TurnRate, 0f, 1f));
    }

    private Vector3 BehindPlayer() => player.Position - player.Forward * lagDistance;

    private IEnumerator HandleDeath()
    {
        canvas.SetActive(false);
        characterController.Enabled = false;
        yield return Wait.Seconds(DeathDelay);
        Loop.LoadScene(deathSceneName);
    }
}
