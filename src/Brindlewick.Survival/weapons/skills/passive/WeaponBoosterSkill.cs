/*
 * Holds a private clone of the configured booster and applies it to the weapons that suit the
 * skill, then takes that same clone off on destroy. The two sealed classes only decide which
 * weapons match, by category or by melee flag.
 */
namespace Vyr.Scripts.Core;

/// <summary>Boosts a stat of each matching weapon. It does not grow with the level.</summary>
public abstract class WeaponBoosterSkill<T> : HeldWeaponsSkill<T> where T : WeaponBoosterSkill<T>, new()
{
    public BoosterWeaponStat booster = null!;

    private BoosterWeaponStat cacheBooster = null!;

    public override void OnStart()
    {
        // Cloned before the base starts, so that UpdateBooster cannot meet a null booster if the
        // base calls it.
        cacheBooster = booster.Clone();
        base.OnStart();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        Holder.UnboostWeapons(cacheBooster);
    }

    public override T Clone()
    {
        var copy = base.Clone();
        // Copied here because the subclasses' CopyTo carries only their own filter. Sharing the
        // reference is enough, since OnStart clones it.
        copy.booster = booster;
        return copy;
    }

    protected override void UpdateBooster() => Holder.BoostWeapons(Suits, cacheBooster);
}

public sealed class SkillBoosterStatWeaponBaseOnWeaponCategory : WeaponBoosterSkill<SkillBoosterStatWeaponBaseOnWeaponCategory>
{
    public WeaponCategory WeaponCategory;

    protected override bool Matches(WeaponItem definition) => definition.WeaponCategory == WeaponCategory;

    protected override void CopyTo(SkillBoosterStatWeaponBaseOnWeaponCategory copy) => copy.WeaponCategory = WeaponCategory;
}

public sealed class SkillBoosterStatWeaponBaseOnWeaponRange : WeaponBoosterSkill<SkillBoosterStatWeaponBaseOnWeaponRange>
{
    /// <summary>
    /// False selects the weapons that are not melee.
    /// </summary>
    public bool meleeWeapon;

    protected override bool Matches(WeaponItem definition) => definition.meleeWeapon == meleeWeapon;

    protected override void CopyTo(SkillBoosterStatWeaponBaseOnWeaponRange copy) => copy.meleeWeapon = meleeWeapon;
}
