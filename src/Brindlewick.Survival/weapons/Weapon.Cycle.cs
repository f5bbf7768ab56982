/*
 * Drives a weapon through its states. StartWeaponRequest moves it from None to Start, whose notice
 * leads WeaponStart straight on into Reloading; OnFrame then counts reloadingTime down to Idle,
 * where AttackRequest calls Fire once ValidToAttack holds. Fire stays in Using for usingTime,
 * after which ChangeStateReload begins the next reload or, in Semi mode, stops the weapon.
 * AddTarget can enter the same path between frames, so a call that refreshes the finder may come
 * back with the state already changed.
 */
namespace Vyr.Scripts.Core;

// Start, reload, idle, attack. Every wait is a countdown in scaled time, so a cycle allocates nothing.
public partial class Weapon
{
    private const float RetargetSeconds = 0.5f;

    /// <summary>Seconds from a start request to the start.</summary>
    public float delayActive;

    /// <summary>Draws the first reload at random, so that weapons started together do not fire together.</summary>
    public bool delayActiveFollowRangeReloadTime = true;
    public float reloadTime = 1;

    /// <summary>Seconds that an attack lasts before the reload begins.</summary>
    public float usingTime;
    /// <summary>
    /// Seconds left of the current reload. StopWeaponRequest leaves them as they are.
    /// </summary>
    public float reloadingTime;
    /// <summary>
    /// A gap in seconds, not a rate: 0.1 lets an idle weapon with a target ask up to ten times a
    /// second.
    /// </summary>
    public float frequencyRequestAttack = 0.1f;

    /// <summary>
    /// Even when this is off, WeaponIdle asks only while there is a target; without one, the
    /// request comes at the end of a reload.
    /// </summary>
    public bool requireTargetToAttack = true;
    public bool checkDistanceTarget = true;
    public bool forceRotateToTargetBeforeAttack = true;
    public bool freezeRotateOnAttack;
    public FeedbackPlayer? StartWeaponFeedbacks;
    public FeedbackPlayer? AttackFeedbacks;

    /// <summary>Attacks by playing <see cref="tweenAnimManual"/> and <see cref="attackFeedBackManual"/> instead.</summary>
    public bool customFlowWeapon;
    public TweenPlayer? tweenAnimManual;
    public FeedbackPlayer? attackFeedBackManual;
    public bool driveAnimFollowReloadTime;

    public readonly StateMachine<WeaponState> weaponState = new();

    private float durationInvalid;
    private float currentTimeRequestAttack;
    private float startDelayLeft;
    private float usingLeft;

    public bool ValidToAttack =>
        reloadingTime <= 0 && State == WeaponState.Idle && (!requireTargetToAttack || HasTargetInRange) && !IsHeldForBoss;

    private WeaponState State => weaponState.Current;
    private bool HasTargetInRange => Target is { } target && (!checkDistanceTarget || DistanceTo(target) <= rangeAttack);
    private bool IsHeldForBoss => owner?.isShowingBoss is { Value: true };
    private FeedbackPlayer? CurrentAttackFeedbacks => customFlowWeapon ? attackFeedBackManual : AttackFeedbacks;

    public virtual void StartWeaponRequest()
    {
        DisableDamage();
        if (delayActive > 0)
        {
            // A repeated request must not restart a delay that is already running. This path skips
            // the random first reload below.
            if (startDelayLeft <= 0) startDelayLeft = delayActive;
            return;
        }

        if (State != WeaponState.None) return;

        // A reloadTime of 3 draws from 1 to 3 seconds, one of 0.5 from 0 to 0.5.
        if (delayActiveFollowRangeReloadTime) reloadingTime = Rng.Range(reloadTime > 1 ? 1 : 0, reloadTime);
        weaponState.ChangeTo(WeaponState.Start);
    }

    public virtual void StopWeaponRequest()
    {
        StopAttack();
        weaponState.ChangeTo(WeaponState.None);
        // Left running, the start delay would start the stopped weapon again, and the using time
        // would send it into a reload.
        startDelayLeft = usingLeft = 0;
        StopAllRoutines();
    }

    public virtual void ResetWeapon() => reloadingTime = 0;

    /// <summary>Attacks now, ready or not.</summary>
    public virtual void SemiTriggerAttack() => Fire();

    public virtual void AttackRequest()
    {
        if (ValidToAttack)
        {
            Fire();
            return;
        }

        // Finding a target may start an attack, which must then run its course.
        if (Target is null && State == WeaponState.Idle) Radar?.RefreshTarget();
        if (State != WeaponState.Using) weaponState.ChangeTo(reloadingTime > 0 ? WeaponState.Reloading : WeaponState.Idle);
    }

    /// <summary>Ends the attack under way.</summary>
    public void ChangeStateReload()
    {
        usingLeft = 0;
        // With a usingTime of zero, Fire calls this without entering Using, and a Burst weapon's
        // damage parts then stay enabled through the reload.
        if (State == WeaponState.Using) StopAttack();
        if (mode == WeaponMode.Semi)
        {
            StopWeaponRequest();
            return;
        }

        reloadingTime = reloadTime;
        weaponState.ChangeTo(WeaponState.Reloading);
        StartReload();
    }

    /// <summary>
    /// An override must call this one: without the listener WeaponStart does not run, and OnFrame
    /// has no branch for Start.
    /// </summary>
    protected override void OnCreate() => weaponState.Changed.AddListener(OnStateChanged);

    protected override void OnFrame()
    {
        var seconds = World.Clock.Delta;
        if (updatePositionOwnerTagObject) FollowAnchor();
        // At most one of these steps is taken in a frame. A delay that ends when the weapon has
        // already left None starts nothing.
        if (RunsOut(ref startDelayLeft, seconds) && State == WeaponState.None) weaponState.ChangeTo(WeaponState.Start);
        else if (RunsOut(ref usingLeft, seconds)) ChangeStateReload();
        else if (State == WeaponState.Reloading) WeaponReloading();
        else if (State == WeaponState.Idle && !Retargets(seconds)) WeaponIdle();
    }

    protected virtual void EarlyAttack()
    {
        foreach (var part in CacheDamageAble)
        {
            // Clears the earlier hits, so that this attack can hurt the same characters again.
            part.ForgetHits(owner);
            part.Enabled = true;
        }

        foreach (var aim in RotateToTargets)
        {
            if (freezeRotateOnAttack) aim.Enabled = false;
            if (forceRotateToTargetBeforeAttack) aim.ForceRotateToTarget();
        }

        OnAttackEvent?.Invoke();
        CurrentAttackFeedbacks?.Play();
    }

    protected virtual void CustomManualAttack()
    {
        // Must be set before Play, so that this run of the animation lasts one reload.
        if (driveAnimFollowReloadTime) tweenAnimManual?.duration = reloadTime;
        tweenAnimManual?.Play();
    }

    protected virtual void Attack() { }

    protected virtual void StopAttack()
    {
        DisableDamage();
        // LockPositionTarget has switched the aim off to keep it fixed, so a locked weapon must
        // not get it back here.
        if (freezeRotateOnAttack && !lockTarget)
        {
            foreach (var aim in RotateToTargets) aim.Enabled = true;
        }

        CurrentAttackFeedbacks?.Stop();
    }

    protected virtual void StartReload() { }

    protected virtual void WeaponReloading()
    {
        if (reloadingTime > 0) reloadingTime -= World.Clock.Delta;
        if (reloadingTime > 0) return;

        weaponState.ChangeTo(WeaponState.Idle);
        // Asks in the same frame, without waiting for the interval that WeaponIdle counts.
        RequestIfAutomatic();
    }

    protected virtual void WeaponIdle()
    {
        if (targets.Count == 0) return;

        currentTimeRequestAttack -= World.Clock.Delta;
        if (currentTimeRequestAttack > 0) return;

        currentTimeRequestAttack = frequencyRequestAttack;
        RequestIfAutomatic();
    }

    protected virtual void WeaponStart()
    {
        StartWeaponFeedbacks?.Play();
        weaponState.ChangeTo(WeaponState.Reloading);
    }

    protected void DisableDamage()
    {
        foreach (var part in CacheDamageAble) part.Enabled = false;
    }

    /// <summary>
    /// True just once, in the frame that reaches zero: 0.05 in frames of 0.02 goes to 0.03, 0.01
    /// and then -0.01, which returns true. A countdown at or below zero counts as not running.
    /// </summary>
    private static bool RunsOut(ref float countdown, float seconds) => countdown > 0 && (countdown -= seconds) <= 0;

    private void Fire()
    {
        EarlyAttack();
        if (customFlowWeapon) CustomManualAttack();
        else Attack();

        if (usingTime <= 0)
        {
            // RunsOut ignores a countdown of zero, so a weapon put into Using without any time
            // would not leave it by itself.
            ChangeStateReload();
            return;
        }

        usingLeft = usingTime;
        weaponState.ChangeTo(WeaponState.Using);
    }

    private void RequestIfAutomatic()
    {
        if (mode == WeaponMode.Burst) AttackRequest();
    }

    /// <summary>Idling with a target means that it is out of reach, so now and then a nearer one is looked for.</summary>
    private bool Retargets(float seconds)
    {
        if (targets.Count == 0 || Radar is not { } finder) return false;

        durationInvalid += seconds;
        if (durationInvalid < RetargetSeconds) return false;

        finder.RefreshTarget();
        durationInvalid = 0;
        // True skips WeaponIdle for this frame, since the refresh may have changed the targets or
        // started an attack.
        return true;
    }

    private void FollowAnchor()
    {
        if (owner.Exists() && objectFollow.GetAnchor(owner.SceneObject) is { } anchor) Transform.Position = anchor.Transform.Position;
    }

    private void OnStateChanged()
    {
        if (State == WeaponState.Start) WeaponStart();
    }
}
