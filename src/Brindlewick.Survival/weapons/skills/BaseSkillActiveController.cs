namespace Vyr.Scripts.Core;

/// <summary>
/// A skill that sleeps until it is started by its id. It then warns, locks its target, takes effect and completes, at times
/// that are all counted from the start.
/// </summary>
public abstract class BaseSkillActiveController<T> : BaseSkillController<T>, IActiveController, IAuthoredSkill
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
    private Routine? delayLockTargetRoutine;
    private Routine? delayActiveRoutine;
    private CharacterActiveSkillFeedBack? feedbacks;
    private AIFindTargetInRange? _radar;

    public string ID => id;
    public AIFindTargetInRange? Radar => _radar = _radar.OrNull() ?? Owner.Get<AIFindTargetInRange>();
    public SceneObject? Target => Radar?.TargetFoundCollection is [var first, ..] ? first : null;

    /// <summary>Shows where the skill will strike.</summary>
    private SceneObject? Marker => feedbacks?.feedbackActionOnTarget.OrNull()?.SceneObject;

    public virtual void OnExecuteController(Action OnFinishCallBack)
    {
        (callBackEndSkill, isActive, currentTime) = (OnFinishCallBack, true, durationSkill);
        feedbacks = Owner.FeedbackOfSkill(id);
        AimFeedbacks();

        if (delayLockTarget && timeLockTarget > 0) delayLockTargetRoutine = Owner.StartRoutine(DelayLockTarget());
        else if (delayLockTarget) LockTarget();

        if (delayActive == 0) OnActiveSkill();
        else delayActiveRoutine = Owner.StartRoutine(DelayActive());
    }

    // A restart leaves the earlier steps pending without a handle, so each step asks whether the skill is still there.
    public virtual IEnumerable<Wait> DelayActive()
    {
        yield return Wait.Seconds(delayActive);
        if (!isRemoved) OnActiveSkill();
    }

    public IEnumerable<Wait> DelayLockTarget()
    {
        yield return Wait.Seconds(timeLockTarget);
        if (!isRemoved) LockTarget();
    }

    public virtual void OnActiveSkill() { }

    public virtual void LockTarget()
    {
        if (Marker is not { } marker) return;

        marker.SetParent(null, keepWorldPose: true);
        marker.FindDescendant(LockFeedbackName)?.Get<FeedbackPlayer>()?.Play();
    }

    public virtual void OnComplete()
    {
        delayActiveRoutine?.Stop();
        (isActive, currentTime) = (false, 0);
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
        delayActiveRoutine?.Stop();
        delayLockTargetRoutine?.Stop();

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
