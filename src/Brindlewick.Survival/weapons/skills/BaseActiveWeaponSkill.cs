/*
 * Takes a weapon from the pool in OnStart, binds it to the owner and puts it in the owner's hands,
 * where it stays between activations. The timing comes from the base class, which calls
 * OnActiveSkill to fire and OnComplete to stop. OnDestroy hands the weapon back. Without a model
 * no weapon is spawned, and the later steps do nothing to it.
 */
namespace Vyr.Scripts.Core;

/// <summary>An active skill that holds a weapon of its own for as long as it exists, and fires it when activated.</summary>
public abstract class BaseActiveWeaponSkill<T> : BaseSkillActiveController<T>, IWeaponSkill where T : BaseActiveWeaponSkill<T>, new()
{
    public WeaponItem? weaponData;

    public WeaponItem? HeldWeapon => weaponData;
    public bool attackRequestOnActive = true;

    /// <summary>
    /// The weapon's autoActive before this skill switched it off, put back in GiveUp so that the
    /// pooled object returns as it came.
    /// </summary>
    private bool wasAutoActive;

    public Weapon? weaponInstance { get; private set; }

    public override void OnStart()
    {
        base.OnStart();
        if (weaponData?.Model is not { } model) return;

        var weapon = weaponInstance = model.SpawnFromPool(VyrUltis.Constant.POOL_WEAPON).Require<Weapon>();
        (wasAutoActive, weapon.autoActive) = (weapon.autoActive, false);

        var data = new WeaponInstance { weaponID = weaponData.ID, statWeaponInstances = [] };
        weaponData.InitData(Owner, weapon, data);
        weapon.Init(Owner, data);
        foreach (var pool in weaponData.pools) pool.objectTemplate.CreatOrExpandPool(pool.poolName, pool.poolSize);
        if (weaponData.useIfExistInventory) VyrUltis.UseItem(weaponData, Owner, weapon.SceneObject, slot: null);

        Owner.Hands.AddWeapon(weapon);
        weapon.RefreshData();
        // A Semi weapon gets its request once, here, and each activation then only triggers a
        // shot; other modes make the request at activation.
        if (weapon.mode == WeaponMode.Semi) weapon.StartWeaponRequest();
    }

    public override void OnActiveSkill()
    {
        base.OnActiveSkill();
        if (!attackRequestOnActive || weaponInstance is not { } weapon) return;

        if (weapon.mode == WeaponMode.Semi) weapon.SemiTriggerAttack();
        else weapon.StartWeaponRequest();
    }

    public override void LockTarget()
    {
        base.LockTarget();
        if (Target is { } target) weaponInstance?.LockPositionTarget(target);
    }

    public override void OnComplete()
    {
        base.OnComplete();
        weaponInstance.OrNull()?.StopWeaponRequest();
        weaponInstance.OrNull()?.ResetWeapon();
    }

    public override void OnDestroy()
    {
        // The base goes first: it completes a skill that is still running, which stops and resets
        // the weapon while it is still held.
        base.OnDestroy();
        if (weaponInstance.Exists() && Owner.Exists()) GiveUp(weaponInstance);
        weaponInstance = null;
    }

    public override T Clone()
    {
        var copy = base.Clone();
        (copy.weaponData, copy.attackRequestOnActive) = (weaponData, attackRequestOnActive);
        return copy;
    }

    public override IEnumerable<string> Problems() => weaponData is null ? base.Problems().Append("the skill has no weaponData") : base.Problems();

    private void GiveUp(Weapon weapon)
    {
        // Walks from the end because the loop removes entries from the list it reads.
        foreach (var effect in Owner.useItemControllers.LastToFirst())
        {
            if (effect.InstanceObject == weapon.SceneObject) Owner.RemoveUseItemController(effect);
        }

        Owner.Hands.RemoveWeapon(weapon);
        weapon.autoActive = wasAutoActive;
        weapon.DespawnWeapon();
    }
}

/// <summary>A skill that holds a weapon of its own, whose copies a day readies with those of its owner.</summary>
public interface IWeaponSkill
{
    WeaponItem? HeldWeapon { get; }
}
