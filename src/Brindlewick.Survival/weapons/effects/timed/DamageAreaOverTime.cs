namespace Vyr.Scripts.Core;

/// <summary>Hurts everyone round the owner at a fixed interval.</summary>
public sealed class DamageAreaOverTime : BaseUseItemController<DamageAreaOverTime>
{
    /// <summary>Seconds from the burst to the damage, in which it can spread.</summary>
    public const float BurstLead = 0.2f;

    public float radius = 1;
    public IMathUpLevel? radiusMath;
    public float damage = 1;
    public IMathUpLevel? damageMath;
    public float timePerDamage = 1;
    public IMathUpLevel? timePerDamageMath;

    /// <summary>The run's own unless it is set.</summary>
    public SceneObjectCollection? worldEntity;

    /// <summary>Has a particle system.</summary>
    public Template? explosionTemplate;

    private float curentTime;
    private ParticleSystem? explosion;
    private bool playingParticle;

    public float Radius => (float)AtLevel(radius, radiusMath);
    public float Damage => (float)AtLevel(damage, damageMath);
    public float TimePerDamage => (float)AtLevel(timePerDamage, timePerDamageMath);

    public override void OnStart()
    {
        if (Owner is not null) explosion = explosionTemplate?.Instantiate(Owner.SceneObject).Require<ParticleSystem>();
    }

    public override void OnDestroy() => explosion?.SceneObject.Destroy();

    public override void UpdateController()
    {
        base.UpdateController();
        curentTime += Time.Delta;
        if (curentTime > TimePerDamage - BurstLead && !playingParticle)
        {
            playingParticle = true;
            explosion?.Play();
        }

        if (curentTime < TimePerDamage) return;

        (playingParticle, curentTime) = (false, curentTime - TimePerDamage);
        Owner?.HurtOpponentsWithin(Owner.Transform.Position2D, Radius, Damage, worldEntity);
    }

    // The formulas stay behind: a running effect keeps the values of level 1.
    protected override void CopyTo(DamageAreaOverTime copy)
    {
        (copy.radius, copy.damage, copy.timePerDamage) = (Radius, Damage, TimePerDamage);
        (copy.worldEntity, copy.explosionTemplate) = (worldEntity, explosionTemplate);
    }
}
