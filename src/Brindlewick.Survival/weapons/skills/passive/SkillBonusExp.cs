/*
 * Subscribes to the owner's collector and adds the bonus for the current level straight to the
 * owner's CurrentExp.
 */
namespace Vyr.Scripts.Core;

/// <summary>Adds to every gain of experience, whatever its size.</summary>
public sealed class SkillBonusExp : BaseSkillController<SkillBonusExp>
{
    public float expBonus = 1;
    public IMathUpLevel? mathLevelExtraExp;

    private CharacterCollectItem? collector;

    public override void OnStart()
    {
        // May be null; the skill then stays idle.
        collector = Owner.Get<CharacterCollectItem>();
        collector?.OnCollectExpEvent += OnCollectExp;
    }

    public override void OnDestroy() => collector?.OnCollectExpEvent -= OnCollectExp;

    protected override void CopyTo(SkillBonusExp copy) => (copy.expBonus, copy.mathLevelExtraExp) = (expBonus, mathLevelExtraExp);

    /// <summary>
    /// The amount gained is not used: gains of 1 and 50 both add the same bonus, with its fraction
    /// kept.
    /// </summary>
    private void OnCollectExp(float exp) => Owner.Data.CurrentExp += (float)AtLevel(expBonus, mathLevelExtraExp);
}
