namespace Vyr.Scripts.Core;

/// <summary>Blows up what any weapon of the owner kills. The blast is no weapon, so its kills set off no more.</summary>
public sealed class DamageAreaOnKill : Reaction<DamageAreaOnKill, CharacterDeathEvent>
{
    public float chance = 1;
    public float radius = 1;
    public IMathUpLevel? radiusMath;
    public float damage = 1;
    public IMathUpLevel? damageMath;

    /// <summary>The run's own unless it is set.</summary>
    public SceneObjectCollection? worldEntity;

    /// <summary>Drawn for a radius of 1.</summary>
    public Template? explosionTemplate;

    public float Radius => (float)AtLevel(radius, radiusMath);
    public float Damage => (float)AtLevel(damage, damageMath);

    protected override void React(CharacterDeathEvent death, Character owner)
    {
        if (death.characterCause != owner || death.weaponCause is null || !PassesHitFilter(death.damageObject) || Rng.Value >= chance) return;

        var position = death.deathEntity.Transform.Position;
        owner.HurtOpponentsWithin(position.XY, Radius, Damage, worldEntity);
        if (explosionTemplate?.SpawnFromPool(VyrUltis.Constant.POOL_VFX).Transform is not { } blast) return;

        blast.Position = position;
        blast.LocalScale *= Radius;
    }

    // The formulas stay behind: a running effect keeps the values of level 1.
    protected override void CopyTo(DamageAreaOnKill copy) =>
        (copy.chance, copy.radius, copy.damage, copy.worldEntity, copy.explosionTemplate) = (chance, Radius, Damage, worldEntity, explosionTemplate);
}
