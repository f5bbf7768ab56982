/*
 * Holds the owner from the start, takes the landing spot in LockTarget and flies there from
 * OnActiveSkill by a tween. Land lifts the hold, or OnComplete does when no leap is under way.
 */
namespace Vyr.Scripts.Core;

/// <summary>A leap onto the spot where the target stood at the lock. The flight may outlast the skill.</summary>
public abstract class JumpingSkill<T> : HoldingSkill<T> where T : JumpingSkill<T>, new()
{
    public float jumpHeight = 1;
    public Curve curveJump = Curve.Linear;

    /// <summary>Seconds in the air.</summary>
    public float durationJump = 1;

    private Vector2 posJump;
    private Vector3 takeOff;
    private Tween? tween;

    /// <summary>
    /// A delayActive of 1 and a durationJump of 0.5 put the blow at 1.5 seconds.
    /// </summary>
    public override float SecondsToStrike => delayActive + durationJump;

    public override void OnExecuteController(Action OnFinishCallBack)
    {
        base.OnExecuteController(OnFinishCallBack);
        PlaceHold();
    }

    public override void LockTarget()
    {
        base.LockTarget();
        if (Target is { } target) posJump = target.Transform.Position2D;
    }

    public override void OnActiveSkill()
    {
        // Starts from the 2D position, so height left over from an interrupted leap is not carried
        // into the next.
        takeOff = Owner.Transform.Position = Owner.Transform.Position2D.XYZ;
        (tween ??= Tweens.Value(Owner, 0f, 1f, durationJump, Fly).Eased(curveJump).OnComplete(Land)).Restart();
    }

    public override void OnComplete()
    {
        // With no leap under way, no landing will lift the hold.
        if (tween is not { IsAlive: true }) LiftHold();
        base.OnComplete();
    }

    public override void OnDestroy()
    {
        // The base lifts the hold even in mid-air, which matters because the tween killed next
        // will not reach Land.
        base.OnDestroy();
        tween?.Kill();
    }

    protected virtual void Land()
    {
        LiftHold();
        // When the skill has completed in mid-flight, the phase stays Idle.
        if (IsActive()) Phase = SkillPhase.Landed;
    }

    protected override void CopyTo(T copy) => (copy.jumpHeight, copy.curveJump, copy.durationJump) = (jumpHeight, curveJump, durationJump);

    /// <summary>
    /// Reads the fields at every step, so a lock during the flight moves the landing spot.
    /// </summary>
    private void Fly(float share) => Owner.Transform.Position = MathExtends.paraboldDraw(takeOff, posJump.XYZ, jumpHeight, share);
}

public sealed class SkillJump : JumpingSkill<SkillJump>;
