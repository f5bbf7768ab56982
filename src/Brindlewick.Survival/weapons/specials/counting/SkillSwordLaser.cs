/*
 * Each special attack lengthens the weapon's use time, hands it to its custom flow and multiplies
 * its damage; Normal undoes all three. NthAttackSpecial chooses between them on each attack and
 * also calls Normal on destroy.
 */
namespace Vyr.Scripts.Core;

/// <summary>A sword whose special is its manual animation, for more damage.</summary>
public sealed class SkillSwordLaser : NthAttackSpecial<SkillSwordLaser>
{
    public float damageFactor = 5;
    public IMathUpLevel? levelUpDamageFactor;

    /// <summary>Seconds that the special lasts.</summary>
    public float usingTime = 1;
    public int countActive = 3;
    public IMathUpLevel? levelUpCountActive;

    /// <summary>
    /// The cast drops the fraction, so a levelled value of 3.9 makes every third attack special.
    /// </summary>
    protected override float AttacksPerSpecial => (int)AtLevel(countActive, levelUpCountActive);

    public override void OnDestroy()
    {
        // The base resets the weapon's flags and damage first, then the animation is put back.
        base.OnDestroy();
        weapon.OrNull()?.tweenAnimManual?.restartAndDisable();
    }

    /// <summary>
    /// The weapon's other effects keep their active state, whichever attack is counted.
    /// </summary>
    protected override bool Switches(IBaseUseItemController effect) => false;

    protected override void Special(BoomerangWeapon weapon)
    {
        (weapon.usingTime, weapon.customFlowWeapon) = (usingTime, true);
        SetFactorDamage((float)AtLevel(damageFactor, levelUpDamageFactor));
    }

    protected override void Normal(BoomerangWeapon weapon)
    {
        (weapon.usingTime, weapon.customFlowWeapon) = (0, false);
        SetFactorDamage(1);
    }

    protected override void CopyTo(SkillSwordLaser copy)
    {
        (copy.damageFactor, copy.levelUpDamageFactor, copy.usingTime) = (damageFactor, levelUpDamageFactor, usingTime);
        (copy.countActive, copy.levelUpCountActive) = (countActive, levelUpCountActive);
    }
}
