namespace Brindlewick.Content.Templates;

/// <summary>Shows the mark that a skill's weapon carries, which turns with the weapon's aim.</summary>
internal sealed class WeaponTelegraph(Figure enemy) : Telegraph(enemy)
{
    private DangerMark? mark;

    protected override DangerMark? Mark => mark.OrNull();

    protected override void OnBegin()
    {
        var weapon = ((ActiveWeaponSkill)Skill).weaponInstance!;
        mark = weapon.GetInChildren<DangerMark>(includeInactive: true);
        if (weapon is MeleeWeapon) mark?.Stretch(weapon.rangeAttack);
        else if (weapon is LaserWeapon) mark?.Stretch(weapon.rangeAttack + RayLight.PastRange);

        // The last lock switched it off.
        weapon.RotateToTarget!.Enabled = true;
    }
}
