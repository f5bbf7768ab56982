/*
 * Keeps one flat damage booster on the owner's stats and resizes it at each health change reported
 * for the owner. Starting adds the booster, sizes it and then listens; ending stops listening,
 * removes it and refreshes the stats.
 */
namespace Vyr.Scripts.Core;

/// <summary>Damage that grows with the owner's missing health.</summary>
public sealed class BoosterDamageBaseHealth : BaseUseItemController<BoosterDamageBaseHealth>
{
    public double xHealth = 2;
    public float damageBuffPerXHealth = 2;

    private readonly BoosterStat boosterDamage = BoosterStat.Flat(VyrUltis.Constant.STAT_DAMAGE_ID, 0);

    public override void OnStart()
    {
        if (Owner is null) return;

        Owner.statsInstance.Add(boosterDamage);
        Check(Owner);
        EventBus.AddListener<HealthChange>(OnHealthChange);
    }

    public override void OnDestroy()
    {
        EventBus.RemoveListener<HealthChange>(OnHealthChange);
        Owner?.statsInstance.Remove(boosterDamage);
        Owner?.RefreshData();
    }

    protected override void CopyTo(BoosterDamageBaseHealth copy) => (copy.xHealth, copy.damageBuffPerXHealth) = (xHealth, damageBuffPerXHealth);

    private void OnHealthChange(HealthChange change)
    {
        if (change.mainObject == Owner?.SceneObject) Check(Owner);
    }

    private void Check(Character owner)
    {
        // With 100 maximum health, 70 left and the default fields, 30 / 2 * 2 gives 30 damage;
        // full health gives 0.
        boosterDamage.stat.baseUnit = (owner.Health.MaxHealth - owner.Health.currentHealth) / xHealth * damageBuffPerXHealth;
        owner.RefreshData();
    }
}
