/*
 * Settles the amount of one hit and passes it to Health.CauseDamage. Dodge, armour and critical
 * apply only to a victim with a Character; a projectile's health skips all three. DamageEvent goes
 * out before the health is touched, so its listeners still see the victim as it was.
 */
namespace Vyr.Scripts.Core;

public static partial class VyrUltis
{
    /// <summary>Resolves one hit: the victim's dodge and armour, then the attacker's critical.</summary>
    public static void CalculateDamage(Health mainHealth, double damage, Character? characterCause, Weapon? weaponCause, SceneObject? damageObject)
    {
        var dealt = damage;
        var isCritical = false;
        if (mainHealth.CharacterOwner is { } victim)
        {
            if (Succeeds(victim, Constant.STAT_DODGE_ID) && damage > 0)
            {
                mainHealth.Dodge();
                EventBus.Trigger(new DodgeEvent(mainHealth));
                return;
            }

            // Armour 4 turns 10 into 6, and armour 12 leaves 1. A negative amount comes out as 0
            // unless armour is negative, so healing cannot go through here.
            dealt = AfterArmour(damage, GetStatValue(victim, Constant.STAT_ARMOR_ID));
            isCritical = characterCause.Exists() && Succeeds(characterCause, Constant.STAT_CRITICAL_ID);
            if (isCritical) dealt *= 1 + (GetStatValue(characterCause!, Constant.STAT_CRITICAL_DAMAGE_ID) / 100);
        }

        var hit = new DamageEvent(damageObject, weaponCause, characterCause, mainHealth, isCritical, dealt);
        EventBus.Trigger(hit);
        weaponCause.OrNull()?.OnDamageEvent?.Invoke(hit);

        // Only a critical bonus of -100 percent or less can bring a real hit down to this. The
        // boss rule comes after it, so its zero is not lifted to 1.
        if (dealt <= 0 && damage > 0) dealt = 1;

        // The day is won with the boss's death; what it left in the air does no more harm.
        if (characterCause is { IsDead: true } && GameCoreManager.IsBoss(characterCause)) dealt = 0;
        mainHealth.CauseDamage(dealt, characterCause, weaponCause, damageObject, isCritical);
    }

    /// <summary>
    /// A stat of 25 succeeds about one time in four; 0 or less never does.
    /// </summary>
    private static bool Succeeds(Character character, string percentStat) => GetStatValue(character, percentStat) > Rng.Range(0f, 100f);

    // Armour never blocks the last point.
    private static double AfterArmour(double damage, double armour) => damage - armour >= 1 ? damage - armour : damage > 0 ? 1 : 0;

    public readonly record struct DamageEvent(
        SceneObject? damageObject, Weapon? weapon, Character? CharacterCause, Health healthAffected, bool isCritical, double damage);

    public readonly record struct DodgeEvent(Health mainHealth);
}
