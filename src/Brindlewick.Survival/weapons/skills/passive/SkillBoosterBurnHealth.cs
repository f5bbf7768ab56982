namespace Vyr.Scripts.Core;

/// <summary>Makes the burns that the owner casts hurt more.</summary>
public sealed class SkillBoosterBurnHealth : BaseSkillController<SkillBoosterBurnHealth>
{
    /// <summary>The share that is added: 2 triples a burn.</summary>
    public float factorDamage = 2;

    public override void OnStart() => Owner.CastEffectEvent += OnCast;

    public override void OnDestroy() => Owner.CastEffectEvent -= OnCast;

    protected override void CopyTo(SkillBoosterBurnHealth copy) => copy.factorDamage = factorDamage;

    private void OnCast(CastEffectInfo cast)
    {
        if (cast.controllerEffect is BurnHealthEffect burn) burn.damageBurn *= 1 + factorDamage;
    }
}
