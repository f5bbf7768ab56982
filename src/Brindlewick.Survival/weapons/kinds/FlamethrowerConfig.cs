/*
 * Listens to a melee weapon's attack event from OnStart to OnDestroy, and at each attack writes
 * its own duration and damage interval into the weapon. Init has to come first, as it finds the
 * weapon; without one, nothing is hooked.
 */
namespace Vyr.Scripts.Core;

/// <summary>Makes a melee weapon's attack last, and hurt at intervals while it does.</summary>
public sealed class FlamethrowerConfig : BaseUseItemController<FlamethrowerConfig>
{
    public float durationBurn = 1;
    public float intervalDamage = 0.5f;

    private MeleeWeapon? weapon;

    public override void Init(Character? owner, BaseItem? mainItem, SlotInventory? slot)
    {
        base.Init(owner, mainItem, slot);
        weapon = InstanceObject?.Get<MeleeWeapon>();
    }

    public override void OnStart() => weapon?.OnAttackEvent += Ignite;
    public override void OnDestroy() => weapon?.OnAttackEvent -= Ignite;

    protected override void CopyTo(FlamethrowerConfig copy) => (copy.durationBurn, copy.intervalDamage) = (durationBurn, intervalDamage);

    private void Ignite()
    {
        // Set at every attack, because MeleeWeapon.Attack can cut usingTime down to the reload
        // time.
        weapon!.usingTime = durationBurn;
        foreach (var part in weapon.CacheDamageAble) (part as DamageOnTouch)?.intervalDamage = intervalDamage;
    }
}
