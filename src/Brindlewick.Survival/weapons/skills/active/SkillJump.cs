namespace Vyr.Scripts.Core;

/// <summary>A leap onto the spot where the target stood at the lock. The flight may outlast the skill.</summary>
public abstract class JumpingSkill<T> : HoldingSkill<T> where T : JumpingSkill<T>, new()
{
    public float jumpHeight = 1;
    public Curve curveJump = Curve.Linear;

    /// <summary>Seconds in the air.</summary>
    public float durationJump = 1;

    private Vector2 posJump;
    private Tween? tween;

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
        var body = Owner.Transform;
        var start = body.Position = body.Position2D.XYZ;
        tween?.Kill();
        tween = Tweens.Value(Owner, 0f, 1f, durationJump, share => body.Position = MathExtends.paraboldDraw(start, posJump.XYZ, jumpHeight, share))
            .Eased(curveJump)
            .OnComplete(Land);
    }

    public override void OnComplete()
    {
        // With no leap under way, no landing will lift the hold.
        if (tween is null) LiftHold();
        base.OnComplete();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        tween?.Kill();
    }

    protected virtual void Land()
    {
        LiftHold();
        tween = null;
    }

    protected override void CopyTo(T copy) => (copy.jumpHeight, copy.curveJump, copy.durationJump) = (jumpHeight, curveJump, durationJump);
}

public sealed class SkillJump : JumpingSkill<SkillJump>;
