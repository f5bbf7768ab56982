namespace Vyr.Scripts.Core;

/// <summary>Says how many times an emitter fires in one run, twenty times a second.</summary>
public abstract class BurstCycleConfig<T> : BaseUseItemController<T> where T : BurstCycleConfig<T>, new()
{
    private const float CycleSeconds = 0.05f;

    public int countProjectile;
    public IMathUpLevel? levelUpCountProjectile;

    public int CountProjectile => (int)AtLevel(countProjectile, levelUpCountProjectile);

    protected float RunSeconds => (CountProjectile + 1) * CycleSeconds;

    protected void Configure(SceneObject? emitter)
    {
        if (emitter?.Get<DoubleControlParticleInfo>() is { } control) (control.BurstCycle, control.Duration) = (CountProjectile, RunSeconds);
    }

    protected override void CopyTo(T copy) => (copy.countProjectile, copy.levelUpCountProjectile) = (countProjectile, levelUpCountProjectile);
}

/// <summary>For the weapon's own emitter.</summary>
public sealed class BurstCycleCircleConfig : BurstCycleConfig<BurstCycleCircleConfig>
{
    public override void OnStart() => Configure((BoundWeapon as ProjectileWeapon)?.spawner.SceneObject);
}

/// <summary>For the emitter of a projectile, which starts afresh when the projectile is shot and takes it along when it ends.</summary>
public sealed class BaoVuLeHoaChamConfig : BurstCycleConfig<BaoVuLeHoaChamConfig>
{
    public override void TriggerUseItemController(TriggerUseItemControllerEvent trigger)
    {
        var emitter = trigger.mainObject.Get<ParticleSystem>();
        emitter?.Stop(clear: true);
        Configure(trigger.mainObject);
        emitter?.Play();
        trigger.mainObject.Get<TriggerUseItemController>()?._projectTile?.lifeTime = RunSeconds;
    }
}
