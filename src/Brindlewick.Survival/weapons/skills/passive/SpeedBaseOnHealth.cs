namespace Vyr.Scripts.Core;

/// <summary>A bonus to the owner's speed that depends on how much health is left.</summary>
public sealed class SpeedBaseOnHealth : BaseSkillController<SpeedBaseOnHealth>
{
    /// <summary>Above the share of health x, the speed gains y. The highest such row counts.</summary>
    public Vector2[] heathAndSpeed = [];

    private readonly BoosterStat cacheBooster = BoosterStat.Flat(VyrUltis.Constant.STAT_SPEED_MOVE_ID, 0);
    private List<Vector2> speedAndHealth = [];
    private Health health = null!;

    public override void OnStart()
    {
        speedAndHealth = [.. heathAndSpeed.OrderBy(row => row.X)];
        health = Owner.Health;
        health.OnHealthChangeEvent += OnHealthChange;
        Owner.statsInstance.Add(cacheBooster);
    }

    public override void OnDestroy()
    {
        health.OnHealthChangeEvent -= OnHealthChange;
        Owner.statsInstance.Remove(cacheBooster);
    }

    protected override void CopyTo(SpeedBaseOnHealth copy) => copy.heathAndSpeed = heathAndSpeed;

    private void OnHealthChange(HealthChange change)
    {
        if (BonusAt((float)(health.currentHealth / health.MaxHealth)) is not { } bonus || bonus == cacheBooster.stat.baseUnit) return;

        cacheBooster.stat.baseUnit = bonus;
        Owner.RefreshData();
    }

    private float? BonusAt(float share)
    {
        for (var i = speedAndHealth.Count - 1; i >= 0; i--)
        {
            if (share > speedAndHealth[i].X) return speedAndHealth[i].Y;
        }

        return null;
    }
}
