namespace Vyr.Scripts.Core;

/// <summary>Puts one booster on each of the owner's weapons that it suits, those taken up later included.</summary>
public abstract class WeaponSetBooster<T> : BaseUseItemController<T> where T : WeaponSetBooster<T>, new()
{
    private IBaseStatController? cacheBooster;

    protected CharacterHandleWeapon? Holder => Owner?.Get<CharacterHandleWeapon>();

    public override void OnStart()
    {
        Holder?.OnEquipWeaponEvent += Give;
        Give();
    }

    public override void OnDestroy()
    {
        Holder?.OnEquipWeaponEvent -= Give;
        TakeBack();
    }

    protected abstract bool Suits(WeaponItem weapon);

    protected abstract IBaseStatController MakeBooster();

    protected void TakeBack()
    {
        foreach (var weapon in Holder?.currentHandleWeapons ?? [])
        {
            if (cacheBooster is not null && weapon.statsInstance.Remove(cacheBooster)) weapon.RefreshData();
        }
    }

    private void Give(Weapon? newcomer = null)
    {
        cacheBooster ??= MakeBooster();
        foreach (var weapon in Holder?.currentHandleWeapons ?? [])
        {
            if (weapon.Data?.WeaponItem is not { } item || !Suits(item) || weapon.statsInstance.Contains(cacheBooster)) continue;

            weapon.statsInstance.Add(cacheBooster);
            weapon.RefreshData();
        }
    }
}
