namespace Vyr.Scripts.Core;

/// <summary>Puts one booster on each of the owner's weapons that it suits, those taken up later included.</summary>
public abstract class WeaponSetBooster<T> : BaseUseItemController<T> where T : WeaponSetBooster<T>, new()
{
    /// <summary>The same one for every weapon, for as long as the effect runs.</summary>
    protected abstract IBaseStatController Booster { get; }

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

    protected void TakeBack() => Holder?.UnboostWeapons(Booster);

    private void Give(Weapon? newcomer = null) => Holder?.BoostWeapons(Suits, Booster);
}
