/*
 * Keeps one clone of the booster on the owner's stats, with the number of matching weapons as its
 * factor. Equipping and unequipping both lead to a recount, which adds the clone if it is missing
 * and refreshes the owner. Ending drops both handlers and then removes the clone.
 */
namespace Vyr.Scripts.Core;

/// <summary>Boosts a stat of the owner once for each weapon of a category that it holds, or for each weapon.</summary>
public sealed class BoosterStatCharacterOnWeaponCategory : BaseUseItemController<BoosterStatCharacterOnWeaponCategory>
{
    public BoosterStat booster = new();
    public bool forAll;
    public WeaponCategory WeaponCategory;

    private BoosterStat? cacheBooster;

    private CharacterHandleWeapon? Holder => Owner?.Get<CharacterHandleWeapon>();

    public override void OnStart()
    {
        Holder?.OnEquipWeaponEvent += Recount;
        Holder?.OnUnEquipWeaponEvent += RecountWithout;
        RecountWithout(null);
    }

    public override void OnDestroy()
    {
        Holder?.OnEquipWeaponEvent -= Recount;
        Holder?.OnUnEquipWeaponEvent -= RecountWithout;
        if (cacheBooster is not null) Owner?.statsInstance.Remove(cacheBooster);
    }

    protected override void CopyTo(BoosterStatCharacterOnWeaponCategory copy) =>
        (copy.booster, copy.forAll, copy.WeaponCategory) = (booster, forAll, WeaponCategory);

    private void Recount(Weapon newcomer) => RecountWithout(null);

    private void RecountWithout(Weapon? givenUp)
    {
        if (Owner is null) return;

        // CopyTo shares the booster with the prototype, so level and factor are written to a
        // clone. It is made once, so that OnDestroy removes the instance that was added.
        cacheBooster ??= booster.Clone();
        cacheBooster.Level = Level;
        // Three matching weapons make the factor 3; an owner without a weapon holder gets 0.
        cacheBooster.stat.Factor = Holder?.CountWeapons(Counts, givenUp) ?? 0;
        if (!Owner.statsInstance.Contains(cacheBooster)) Owner.statsInstance.Add(cacheBooster);
        Owner.RefreshData();
    }

    private bool Counts(WeaponItem weapon) => forAll || weapon.WeaponCategory == WeaponCategory;
}
