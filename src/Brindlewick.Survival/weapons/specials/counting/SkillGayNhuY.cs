/*
 * Multiplies the damage of the weapon's parts during the special attack, while the base class
 * handles the growth. The next normal attack, or the skill's destruction, sets the factor back to
 * 1.
 */
namespace Vyr.Scripts.Core;

/// <summary>A staff that grows and hits harder on its special.</summary>
public sealed class SkillGayNhuY() : GrowingSpecial<SkillGayNhuY>(countActive: 3)
{
    public float damageFactor = 5;
    public IMathUpLevel? levelUpDamageFactor;

    protected override void Special(BoomerangWeapon weapon)
    {
        SetFactorDamage((float)AtLevel(damageFactor, levelUpDamageFactor));
        base.Special(weapon);
    }

    protected override void Normal(BoomerangWeapon weapon) => SetFactorDamage(1);

    protected override void CopyTo(SkillGayNhuY copy)
    {
        base.CopyTo(copy);
        (copy.damageFactor, copy.levelUpDamageFactor) = (damageFactor, levelUpDamageFactor);
    }
}
