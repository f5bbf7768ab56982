namespace Vyr.Scripts.Core;

/// <summary>Boosts a stat of the owner once for each weapon of a category. It does not grow with the level.</summary>
public sealed class SkillBoosterStatCharacterBaseOnWeaponCategory : HeldWeaponsSkill<SkillBoosterStatCharacterBaseOnWeaponCategory>
{
    public BoosterStat booster = null!;
    public WeaponCategory WeaponCategory;

    private BoosterStat cacheBooster = null!;

    public override void OnStart()
    {
        cacheBooster = booster.Clone();
        base.OnStart();
        Holder.OnUnEquipWeaponEvent += OnUnEquip;
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        Holder.OnUnEquipWeaponEvent -= OnUnEquip;
        Owner.statsInstance.Remove(cacheBooster);
    }

    protected override bool Matches(WeaponItem definition) => definition.WeaponCategory == WeaponCategory;

    protected override void UpdateBooster()
    {
        cacheBooster.stat.baseUnit = booster.stat.baseUnit * Holder.CountWeapons(Suits);
        if (!Owner.statsInstance.Contains(cacheBooster)) Owner.statsInstance.Add(cacheBooster);
        Owner.RefreshData();
    }

    protected override void CopyTo(SkillBoosterStatCharacterBaseOnWeaponCategory copy) =>
        (copy.booster, copy.WeaponCategory) = (booster, WeaponCategory);

    // Whoever takes the weapon away refreshes the owner.
    private void OnUnEquip(Weapon leaving) => cacheBooster.stat.baseUnit = booster.stat.baseUnit * Holder.CountWeapons(Suits, leaving);
}
