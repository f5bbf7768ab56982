namespace Vyr.Scripts.Core;

/// <summary>An active skill that holds its owner still for a part of its time.</summary>
public abstract class HoldingSkill<T> : BaseSkillActiveController<T> where T : HoldingSkill<T>, new()
{
    private bool stopMove;

    public override void OnDestroy()
    {
        base.OnDestroy();
        LiftHold();
    }

    protected void PlaceHold()
    {
        if (!stopMove) Owner.Movement?.AddMultipleSpeed(0);
        stopMove = true;
    }

    protected void LiftHold()
    {
        if (stopMove) Owner.Movement?.RemoveMultipleSpeed(0);
        stopMove = false;
    }
}
