namespace Vyr.Scripts.Core;

/// <summary>A leap whose landing starts another skill, and which ends with that skill unless its own time runs out first.</summary>
public sealed class PigSkill : JumpingSkill<PigSkill>
{
    public const string LandingSkillID = "Skill3_1";

    protected override void Land()
    {
        base.Land();
        Owner.ActiveSkill(LandingSkillID, OnComplete);
    }
}
