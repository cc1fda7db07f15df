using System.Collections;
using System.Numerics;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Animation;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Navigation;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Time;

namespace Nightlock.Game.Script;

/// <summary>
/// A patrolling enemy: walks between patrol points with random pauses, sees the player along one ray in
/// every direction, chases until it has lost sight for <see cref="chaseLostSightDuration"/> seconds, walks to
/// noises when <see cref="reactsToSound"/> is set, and hands a catch to <see cref="GameManager"/>.
/// Chase music: a chase raises the count; a chase's end and every state reset lower it, and a disable lowers it
/// once more, whether or not this enemy was chasing (the manager clamps at zero).
/// The sight ray starts at the enemy's pivot (in the house at the height of the player's pivot, inside the
/// enemy's own hit volume) and passes over every collider of the enemy's object and of those below it, so
/// the enemy's own body never blocks its sight.
/// Start-up order: this component writes <see cref="chaseSpeed"/> from its own difficulty table at start-up,
/// as does <see cref="GameSettingsController"/>; the later start-up hook wins, and start-up hooks run in the
/// order the components were enabled (scene build order).
/// </summary>
public sealed class EnemyAI : Component
{
    private const float MinDirectionLength = 0.00001f;

    public NavigationAgent ai = null!;
    public List<Transform> destinations = new();
    public Animator aiAnim = null!;
    public float walkSpeed = 2f;
    public float chaseSpeed = 5f;
    public float minIdleTime = 2f;
    public float maxIdleTime = 5f;
    public float sightDistance = 10f;
    public float catchDistance = 1.5f;
    public float chaseLostSightDuration = 5f;
    public bool reactsToSound;
    public float walkFootstepInterval = 0.5f;
    public float sprintFootstepInterval = 0.3f;
    public Transform player = null!;
    public AudioSource? footstepSource;
    public AudioSource? spotSource;
    public AudioSource? loseSource;
    public AudioClip[] footstepSounds = [];
    public AudioClip[] spotSounds = [];
    public AudioClip[] loseSounds = [];
    public SceneObject? jumpscareObject;
    public SceneObject? enemyObject;
    public SceneObject? enemiesObject;
    public Transform? resetPoint;

    public bool playerInSight;

    private readonly List<RaycastHit> sightHits = new();

    public Transform? currentDest { get; private set; }
    public int lastDestIndex { get; private set; } = -1;
    public bool walking { get; private set; }
    public bool chasing { get; private set; }
    public bool hasPlayedSpotSound { get; private set; }
    public float timeSinceLastSeen { get; private set; }
    public float footstepTimer { get; private set; }
    public ChaseMusicManager? chaseMusicManager { get; private set; }

    protected override void OnEnable()
    {
        ResetState();
        StartRoutine(EnableAfterDelay(0f));
    }

    protected override void OnStart()
    {
        ResetState();
        ChooseNewDestination();
        chaseMusicManager = Scene.FindFirst<ChaseMusicManager>();
        SetDifficulty();
    }

    protected override void OnFrame()
    {
        UpdateLineOfSight();
        if (chasing) HandleChasingState();
        else if (walking) HandleWalkingState();
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        ai.IsStopped = true;
        ResetState();
        LowerChaseCount();
    }

    public void ResetToStartPoint()
    {
        if (!resetPoint.IsPresent()) return;
        ai.Warp(resetPoint!.Position);
        Transform.Rotation = resetPoint.Rotation;
        ResetState();
        if (enemyObject.IsPresent()) enemyObject!.SetActive(true);
        if (jumpscareObject.IsPresent()) jumpscareObject!.SetActive(false);
        ResumePatrol();
    }

    public void TeleportToPosition(Transform target)
    {
        ai.Warp(target.Position);
        Transform.Rotation = target.Rotation;
        ResetState();
    }

    public void InvestigateSound(Vector3 soundPosition)
    {
        if (!reactsToSound || chasing) return;
        walking = true;
        ai.IsStopped = false;
        ai.SetDestination(soundPosition);
        aiAnim.SetTrigger("walk");
    }

    public void StopChasing()
    {
        hasPlayedSpotSound = false;
        walking = true;
        chasing = false;
        LowerChaseCount();
        PlayRandomSound(loseSource, loseSounds);
        ChooseNewDestination();
    }

    private void UpdateLineOfSight()
    {
        var mover = player.SceneObject.GetComponent<CharacterMover>()!;
        Vector3 target = player.TransformPoint(mover.Center);
        Vector3 toTarget = target - Transform.Position;
        bool inSight = toTarget.Length() > MinDirectionLength && FirstSeen(new Ray(Transform.Position, toTarget))?.Tag == "Player";
        if (inSight && !chasing) StartChasing();
        playerInSight = inSight;
    }

    /// <summary>The object of the first collider along the ray that is not part of this enemy.</summary>
    private SceneObject? FirstSeen(Ray ray)
    {
        PhysicsWorld.Of(Scene).RaycastAll(ray, sightDistance, LayerMask.All, sightHits);
        foreach (var hit in sightHits)
            if (!IsOwnPart(hit.Transform)) return hit.SceneObject;
        return null;
    }

    private bool IsOwnPart(Transform? part)
    {
        for (; part is not null; part = part.Parent)
            if (part == Transform) return true;
        return false;
    }

    private void StartChasing()
    {
        timeSinceLastSeen = 0f;
        walking = false;
        chasing = true;
        if (chaseMusicManager.IsPresent()) chaseMusicManager!.IncrementChaseCount();
        if (!hasPlayedSpotSound)
        {
            PlayRandomSound(spotSource, spotSounds);
            hasPlayedSpotSound = true;
        }
    }

    private void ChooseNewDestination()
    {
        int count = destinations.Count;
        if (count == 0) return;
        int index = Random.Range(0, count);
        while (index == lastDestIndex && count > 1) index = Random.Range(0, count);
        currentDest = destinations[index];
        lastDestIndex = index;
        ai.SetDestination(currentDest.Position);
    }

    private void HandleWalkingState()
    {
        ai.Speed = walkSpeed;
        aiAnim.ResetTrigger("sprint");
        aiAnim.SetTrigger("walk");
        if (ai.RemainingDistance <= ai.StoppingDistance && !ai.PathPending)
        {
            aiAnim.ResetTrigger("walk");
            aiAnim.SetTrigger("idle");
            ai.Speed = 0f;
            StartRoutine(StayIdle());
            walking = false;
        }
        PlayFootstepSounds();
    }

    private void HandleChasingState()
    {
        ai.Speed = chaseSpeed;
        aiAnim.ResetTrigger("walk");
        aiAnim.SetTrigger("sprint");
        ai.SetDestination(player.Position);
        float distance = Vector3.Distance(player.Position, ai.Transform.Position);
        if (distance <= catchDistance) StartRoutine(HandleJumpscareCatch());
        if (playerInSight)
        {
            timeSinceLastSeen = 0f;
        }
        else
        {
            timeSinceLastSeen += Time.DeltaTime;
            if (timeSinceLastSeen >= chaseLostSightDuration) StopChasing();
        }
        PlayFootstepSounds();
    }

    private void PlayFootstepSounds()
    {
        footstepTimer -= Time.DeltaTime;
        if (footstepTimer > 0f || footstepSounds.Length == 0) return;
        PlayRandomSound(footstepSource, footstepSounds);
        footstepTimer = chasing ? sprintFootstepInterval : walkFootstepInterval;
    }

    private void PlayRandomSound(AudioSource? source, AudioClip[] clips)
    {
        if (clips.Length == 0 || !source.IsPresent()) return;
        source!.Clip = clips[Random.Range(0, clips.Length)];
        source.Play();
    }

    private void SetDifficulty()
    {
        switch (Settings.GetInt(SettingsKeys.Difficulty, SettingsDefaults.DifficultyForEnemy))
        {
            case 0:
                if (enemiesObject.IsPresent()) enemiesObject!.SetActive(false);
                break;
            case 1: chaseSpeed = 1f; break;
            case 2: chaseSpeed = 1.5f; break;
            case 3: chaseSpeed = 2f; break;
            case 4: chaseSpeed = 3f; break;
            default: chaseSpeed = 1.5f; break;
        }
        ai.Speed = chaseSpeed;
    }

    private void ResetState()
    {
        walking = false;
        chasing = false;
        playerInSight = false;
        hasPlayedSpotSound = false;
        timeSinceLastSeen = 0f;
        footstepTimer = 0f;
        LowerChaseCount();
    }

    private void LowerChaseCount()
    {
        if (chaseMusicManager.IsPresent()) chaseMusicManager!.DecrementChaseCount();
    }

    private void ResumePatrol()
    {
        walking = true;
        ai.IsStopped = false;
        ChooseNewDestination();
        aiAnim.SetTrigger("walk");
    }

    private IEnumerator EnableAfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        ResumePatrol();
    }

    private IEnumerator StayIdle()
    {
        yield return Wait.Seconds(Random.Range(minIdleTime, maxIdleTime));
        walking = true;
        ChooseNewDestination();
        aiAnim.SetTrigger("walk");
    }

    private IEnumerator HandleJumpscareCatch()
    {
        if (enemyObject.IsPresent()) enemyObject!.SetActive(false);
        if (jumpscareObject.IsPresent()) jumpscareObject!.SetActive(true);
        if (GameManager.Instance.IsPresent()) GameManager.Instance!.TriggerCaught(this);
        else ReportNoGameManager();
        yield return Wait.NextFrame;
    }

    private void ReportNoGameManager() =>
        LogOnce.Error("no game manager", $"EnemyAI on '{Name}' caught the player, but the level has no GameManager; the catch is dropped.");
}
