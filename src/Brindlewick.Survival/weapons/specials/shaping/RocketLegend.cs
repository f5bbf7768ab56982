/*
 * Before each attack event is over, writes a fresh minimum and maximum into the first burst of the
 * weapon's spawner, which does the launching. Both bounds grow by the same level formula.
 */
namespace Vyr.Scripts.Core;

/// <summary>Each attack launches a random number of projectiles.</summary>
public sealed class RocketLegend : BaseUseItemController<RocketLegend>
{
    public int rocketRandomCountFrom = 2;
    public int rocketRandomCountTo = 5;

    /// <summary>For both bounds.</summary>
    public IMathUpLevel? levelUp;

    private ProjectileWeapon? weapon;

    public int RocketRandomCountFrom => (int)AtLevel(rocketRandomCountFrom, levelUp);

    public int RocketRandomCountTo => (int)AtLevel(rocketRandomCountTo, levelUp);

    public override void Init(Character? owner, BaseItem? mainItem, SlotInventory? slot)
    {
        base.Init(owner, mainItem, slot);
        // Null for any other kind of weapon; then nothing is subscribed, so Load can rely on it.
        weapon = BoundWeapon as ProjectileWeapon;
    }

    public override void OnStart() => weapon?.OnAttackEvent += Load;

    public override void OnDestroy() => weapon?.OnAttackEvent -= Load;

    protected override void CopyTo(RocketLegend copy) =>
        (copy.rocketRandomCountFrom, copy.rocketRandomCountTo, copy.levelUp) = (rocketRandomCountFrom, rocketRandomCountTo, levelUp);

    private void Load()
    {
        // Reading the bounds per attack lets a level change count from the next one. A spawner
        // without bursts is left alone.
        if (weapon!.spawner.Bursts is [var first, ..]) (first.MinCount, first.MaxCount) = (RocketRandomCountFrom, RocketRandomCountTo);
    }
}
