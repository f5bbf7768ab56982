namespace Vyr.Scripts.Core;

/// <summary>
/// A skill that sleeps until it is started by its id. It then warns, locks its target, takes effect and completes, at times
/// that are all counted from the start.
/// </summary>
public abstract class BaseSkillActiveController<T> : BaseSkillController<T>, ISkillProgress, IAuthoredSkill
    where T : BaseSkillActiveController<T>, new()
{
    private const string LockFeedbackName = "LockState";

    public string id = "";

    /// <summary>Seconds from the start to the completion.</summary>
    public float durationSkill;

    /// <summary>Seconds from the start to the activation.</summary>
    public float delayActive;

    /// <summary>Whether the skill locks its target, which it does <see cref="timeLockTarget"/> seconds after the start.</summary>
    public bool delayLockTarget;

    public float timeLockTarget;

    private Action? callBackEndSkill;
    private float currentTime;
    private bool isActive;
    private bool isRemoved;
    private Tween? delayLockTargetRoutine;
    private Tween? delayActiveRoutine;
    private CharacterActiveSkillFeedBack? feedbacks;
    private AIFindTargetInRange? _radar;

    public string ID => id;
    public SkillPhase Phase { get; protected set; }
    public virtual float SecondsToStrike => delayActive;
    public float Readiness => SecondsToStrike > 0 ? Maths.Clamp01((durationSkill - currentTime) / SecondsToStrike) : 1;
    public AIFindTargetInRange? Radar => _radar = _radar.OrNull() ?? Owner.Get<AIFindTargetInRange>();
    public SceneObject? Target => Radar?.TargetFoundCollection is [var first, ..] ? first : null;

    /// <summary>Shows where the skill will strike.</summary>
    private SceneObject? Marker => feedbacks?.feedbackActionOnTarget.OrNull()?.SceneObject;

    public virtual void OnExecuteController(Action OnFinishCallBack)
    {
        (callBackEndSkill, isActive, currentTime, Phase) = (OnFinishCallBack, true, durationSkill, SkillPhase.Aiming);
        feedbacks = Owner.FeedbackOfSkill(id);
        AimFeedbacks();

        if (delayLockTarget && timeLockTarget > 0) delayLockTargetRoutine = Reuse(delayLockTargetRoutine) ?? DelayLockTarget();
        else if (delayLockTarget) LockTarget();

        if (delayActive == 0) Activate();
        else delayActiveRoutine = Reuse(delayActiveRoutine) ?? DelayActive();
    }

    // A restart leaves the earlier steps pending without a handle, so each step asks whether the skill is still there.
    public virtual Tween DelayActive() => Tweens.After(Owner, delayActive, () =>
    {
        if (!isRemoved) Activate();
    });

    public Tween DelayLockTarget() => Tweens.After(Owner, timeLockTarget, () =>
    {
        if (!isRemoved) LockTarget();
    });

    public virtual void OnActiveSkill() { }

    public virtual void LockTarget()
    {
        if (Phase == SkillPhase.Aiming) Phase = SkillPhase.Locked;
        if (Marker is not { } marker) return;

        marker.SetParent(null, keepWorldPose: true);
        marker.FindDescendant(static part => part.Name == LockFeedbackName)?.Get<FeedbackPlayer>()?.Play();
    }

    public virtual void OnComplete()
    {
        delayActiveRoutine?.Kill();
        (isActive, currentTime, Phase) = (false, 0, SkillPhase.Idle);
        callBackEndSkill?.Invoke();
        feedbacks?.feedbackAction.OrNull()?.Stop();
        feedbacks?.feedbackActionOnTarget.OrNull()?.Stop();
    }

    public virtual bool IsComplete() => currentTime <= 0;

    public override bool IsActive() => isActive;

    public override void Update()
    {
        if (currentTime > 0 && (currentTime -= Time.Delta) <= 0) OnComplete();
    }

    public override void OnDestroy()
    {
        if (isActive) OnComplete();
        isRemoved = true;
        delayActiveRoutine?.Kill();
        delayLockTargetRoutine?.Kill();

        // The marker has to go back to the pool with its owner.
        if (Owner.Exists()) Marker?.SetParent(Owner.SceneObject);
    }

    public override T Clone()
    {
        var copy = base.Clone();
        (copy.id, copy.durationSkill, copy.delayActive) = (id, durationSkill, delayActive);
        (copy.delayLockTarget, copy.timeLockTarget) = (delayLockTarget, timeLockTarget);
        return copy;
    }

    public virtual IEnumerable<string> Problems()
    {
        if (durationSkill <= 0) yield return "without a durationSkill the skill never completes";
        else if (delayActive >= durationSkill) yield return "the skill completes before its delayActive is over";
    }

    /// <summary>Starts a step again unless it is still pending, so that a crowd's attacks allocate nothing.</summary>
    private static Tween? Reuse(Tween? step)
    {
        if (step is not { IsAlive: false }) return null;

        step.Restart();
        return step;
    }

    private void Activate()
    {
        if (isActive) Phase = SkillPhase.Acting;
        OnActiveSkill();
    }

    private void AimFeedbacks()
    {
        if (feedbacks?.feedbackAction is { } warning && GameCoreManager.InstanceRaw?.MainPlayer.OrNull() is { } hero)
        {
            var toHero = hero.Transform.Position2D - Owner.Transform.Position2D;
            warning.Transform.Angle = float.RadiansToDegrees(MathF.Atan2(toHero.Y, toHero.X));
        }

        if (Marker is not { } marker) return;

        marker.SetParent(Target);
        (marker.Transform.LocalPosition, marker.Transform.LocalScale, marker.Transform.LocalAngle) = (Vector3.Zero, Vector3.One, 0);
    }
}
