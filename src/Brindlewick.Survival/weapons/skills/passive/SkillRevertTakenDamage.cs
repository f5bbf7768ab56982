namespace Vyr.Scripts.Core;

/// <summary>Turns some of the hits that the owner takes into healing.</summary>
public sealed class SkillRevertTakenDamage : BaseSkillController<SkillRevertTakenDamage>
{
    /// <summary>0 to 1.</summary>
    public DoubleValueLevel chance = 1;

    /// <summary>The share of the hit that heals; 1 is all of it.</summary>
    public float percent = 1;

    public override void OnStart() => Owner.Health.EarlyExecuteDamage += Revert;

    public override void OnDestroy() => Owner.Health.EarlyExecuteDamage -= Revert;

    protected override void CopyTo(SkillRevertTakenDamage copy) => (copy.chance, copy.percent) = (chance, percent);

    private float Revert(VyrUltis.DamageEvent hit) =>
        (float)(hit.damage > 0 && chance.GetValueLevel(Level) > Rng.Value ? -percent * hit.damage : hit.damage);
}
