namespace Vyr.Scripts.Core;

/// <summary>Takes all the health that its target has left, unless the target is the boss.</summary>
public sealed class InstantDeathEffect : BaseEffectController<InstantDeathEffect>
{
    public override bool HaveToClone() => false;

    public override void OnEnable()
    {
        base.OnEnable();
        if (IsOnBoss) return;

        DataEffect.GetModel("Impact")?.SpawnFromPool(VyrUltis.Constant.POOL_VFX).Transform.Position = AffectedCharacter.Transform.Position;
        AffectedCharacter.Health.CauseDamage(AffectedCharacter.Health.currentHealth, Caster, WeaponCause);
    }
}
