/*
 * PlaceHold stops the owner at the start, and activation swaps the hold for extra speed. Update
 * keeps steering, and completion takes off whatever hold or speed is left. OnStart must have found
 * the movement component first.
 */
namespace Vyr.Scripts.Core;

/// <summary>A charge: the owner stands through the wind-up, then runs at its target.</summary>
public sealed class SkillRun : HoldingSkill<SkillRun>
{
    /// <summary>Units a second on top of the owner's speed.</summary>
    public int speedExtra = 5;

    public bool flipToTarget = true;
    public bool updateDirectionToTarget = true;

    private CharacterMovement movement = null!;
    private Vector2 posLock;
    private bool lockTarget;
    /// <summary>
    /// The speed set by the charge, or null when none is under way, in which case SlowDown changes
    /// nothing.
    /// </summary>
    private float? chargeSpeed;

    public override void OnStart() => movement = Owner.Require<CharacterMovement>();

    public override void OnExecuteController(Action OnFinishCallBack)
    {
        lockTarget = false;
        // Comes before the base call, which activates at once when delayActive is 0; placed
        // afterwards, the hold would stop the charge.
        PlaceHold();
        base.OnExecuteController(OnFinishCallBack);
    }

    public override void LockTarget()
    {
        base.LockTarget();
        if (Target is not { } target) return;

        (posLock, lockTarget) = (target.Transform.Position2D, true);
        HeadFor(posLock);
    }

    public override void OnActiveSkill()
    {
        LiftHold();
        // Ends an earlier charge first, so a second activation does not stack the extra speed.
        SlowDown();
        chargeSpeed = movement.SpeedMoveProp = movement.SpeedMove + speedExtra;
    }

    public override void Update()
    {
        base.Update();
        if (!updateDirectionToTarget || Target is not { } target) return;

        // A locked charge keeps to the stored point, and one without a delayed lock follows the
        // target. While a delayed lock is pending, the direction is left alone.
        if (lockTarget) HeadFor(posLock);
        else if (!delayLockTarget) HeadFor(target.Transform.Position2D);
    }

    public override void OnComplete()
    {
        LiftHold();
        SlowDown();
        base.OnComplete();
    }

    protected override void CopyTo(SkillRun copy) =>
        (copy.speedExtra, copy.flipToTarget, copy.updateDirectionToTarget) = (speedExtra, flipToTarget, updateDirectionToTarget);

    private void HeadFor(Vector2 point)
    {
        movement.SetDirection(point - movement.Transform.Position2D);
        if (flipToTarget) Owner.Face(point.XYZ);
    }

    // A refresh of the stats in mid-charge has set the speed back already.
    private void SlowDown()
    {
        // From a speed of 3 with 5 extra, the charge stores 8; if the speed is still 8 it drops to
        // 3.
        if (movement.SpeedMove == chargeSpeed) movement.SpeedMoveProp -= speedExtra;
        chargeSpeed = null;
    }
}
