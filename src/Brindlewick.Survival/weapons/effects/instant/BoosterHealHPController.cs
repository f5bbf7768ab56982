/*
 * Heals the owner once, on start, through negative damage: hpHeal 5 is passed as -5.
 */
namespace Vyr.Scripts.Core;

public sealed class BoosterHealHPController : BaseUseItemController<BoosterHealHPController>
{
    public float hpHeal = 5;

    public override void OnStart() => Owner?.Health.CauseDamage(-hpHeal);

    protected override void CopyTo(BoosterHealHPController copy) => copy.hpHeal = hpHeal;
}
