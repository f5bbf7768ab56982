namespace Vyr.Scripts.Core;

/// <summary>Turns inventory slots into boosters, weapons and item effects, which come and go together.</summary>
public class CharacterEquipmentController : CharacterAbility, IPoolListener
{
    public readonly Dictionary<SlotInventory, List<IBaseStatController>> boosterStat = [];
    public readonly Dictionary<SlotInventory, Weapon> weaponEquip = [];

    /// <summary>In the order of equipping, once for each unit.</summary>
    public readonly List<SlotInventory> slotEquip = [];

    /// <summary>Equips one unit. A slot whose weapon is held already is left alone.</summary>
    public virtual void EquipItem(SlotInventory slot)
    {
        if (VyrUltis.GetEquipmentItem(slot) is not { } item || weaponEquip.ContainsKey(slot)) return;

        slotEquip.Add(slot);
        foreach (var booster in item.characterStatsBooster) GiveBooster(slot, booster.Clone());

        var weapon = item is WeaponItem definition ? EquipWeapon(slot, definition) : null;
        if (weapon is null) slot.dataExtend = slot.dataExtend as ItemInstance ?? new ItemInstance { weaponID = item.ID };
        if (item.useIfExistInventory) VyrUltis.UseItem(item, CharacterOnwer, weapon?.SceneObject, slot);
        CharacterOnwer.RefreshData();
    }

    /// <summary>Ends all that the slot gave, however many units it has. Refreshing the owner is up to the caller.</summary>
    public virtual void UnEquipItem(SlotInventory slot)
    {
        slotEquip.Remove(slot);
        if (boosterStat.Remove(slot, out var boosters))
        {
            foreach (var booster in boosters) CharacterOnwer.statsInstance.Remove(booster);
        }

        if (weaponEquip.Remove(slot, out var weapon))
        {
            CharacterOnwer.Hands.RemoveWeapon(weapon);
            weapon.DespawnWeapon();
        }

        foreach (var effect in CharacterOnwer.GetUseItemController(slot)) CharacterOnwer.RemoveUseItemController(effect);
    }

    public Weapon AddWeapon(WeaponInstance data, Character character) =>
        HandOver(data.WeaponItem!.Model!.SpawnFromPool(VyrUltis.Constant.POOL_WEAPON), data, character);

    /// <summary>Sets a fresh weapon object up from its record and puts it in the character's hands.</summary>
    public static Weapon HandOver(SceneObject model, WeaponInstance data, Character character)
    {
        var weapon = model.Require<Weapon>();
        weapon.Radar?.anchorPos = character.SceneObject;
        data.WeaponItem!.InitData(character, weapon, data);
        weapon.Init(character, data);
        character.Hands.AddWeapon(weapon);
        return weapon;
    }

    public override void OnChangeState()
    {
        base.OnChangeState();
        if (CharacterOnwer.IsDead) UnEquipAll();
    }

    public void OnSpawn(Pool pool) { }

    /// <summary>A character that leaves without dying must not bring its equipment into its next life.</summary>
    public void OnDespawn() => UnEquipAll();

    private void UnEquipAll()
    {
        while (slotEquip.Count > 0) UnEquipItem(slotEquip[^1]);
    }

    private void GiveBooster(SlotInventory slot, BoosterStat booster)
    {
        if (!boosterStat.TryGetValue(slot, out var boosters)) boosterStat[slot] = boosters = [];
        boosters.Add(booster);
        CharacterOnwer.statsInstance.Add(booster);
    }

    private Weapon EquipWeapon(SlotInventory slot, WeaponItem definition)
    {
        var data = slot.dataExtend as WeaponInstance ?? new WeaponInstance { weaponID = definition.ID, statWeaponInstances = [] };
        foreach (var pool in definition.pools) pool.objectTemplate.CreatOrExpandPool(pool.poolName, pool.poolSize);
        slot.dataExtend = data;
        return weaponEquip[slot] = AddWeapon(data, CharacterOnwer);
    }
}
