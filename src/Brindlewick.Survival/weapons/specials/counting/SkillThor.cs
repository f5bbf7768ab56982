namespace Vyr.Scripts.Core;

/// <summary>A hammer that on its special flies to the target, waits there and calls down its sub-weapon.</summary>
public sealed class SkillThor : NthAttackSpecial<SkillThor>
{
    public float factorScale = 5;
    public float countActive = 5;

    /// <summary>Seconds, each way.</summary>
    public float movingTime = 0.33f;

    /// <summary>Seconds at the target.</summary>
    public float holdingTime = 0.66f;

    /// <summary>Seconds from the throw to the strike.</summary>
    public float timeExecuteThunder = 1.35f;

    private TweenPlayer? tweenSkill;
    private FeedbackPlayer? skillFeedBack;

    protected override float AttacksPerSpecial => countActive;

    protected override bool Switches(IBaseUseItemController effect) => effect is CastEffectOnImpact;

    public override void OnDestroy()
    {
        base.OnDestroy();
        tweenSkill.OrNull()?.restartAndDisable();
    }

    protected override void Special(BoomerangWeapon weapon)
    {
        var seconds = (2 * movingTime) + holdingTime;
        (weapon.freeSpace, weapon.moveToTarget, weapon.usingTime, weapon.holdingTime) = (true, true, seconds, holdingTime / seconds);
        (skillFeedBack ??= FindSkillFeedback())?.Play();
        tweenSkill = skillFeedBack?.Get<TweenPlayer>();
        tweenSkill?.restartAndDisable();
        tweenSkill?.duration = seconds;
        tweenSkill?.Play();

        // On the weapon, so that no strike follows once it has been stopped or given up.
        if (weapon.Get<SubWeaponSpawner>() is { } thunder) weapon.After(Wait.Seconds(timeExecuteThunder), thunder.Spawn);
    }

    protected override void Normal(BoomerangWeapon weapon)
    {
        (weapon.freeSpace, weapon.moveToTarget, weapon.usingTime, weapon.holdingTime) = (false, false, 0, 0);
        tweenSkill?.Sample(0);
    }

    protected override void CopyTo(SkillThor copy)
    {
        (copy.factorScale, copy.countActive) = (factorScale, countActive);
        (copy.movingTime, copy.holdingTime, copy.timeExecuteThunder) = (movingTime, holdingTime, timeExecuteThunder);
    }
}
