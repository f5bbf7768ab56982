namespace Vyr.Scripts.Core;

/// <summary>The game's stateless helpers, in one file for each subject.</summary>
public static partial class VyrUltis
{
    public static BaseItem? GetItem(string? itemID, CategoryItem categoryItem)
    {
        switch (categoryItem)
        {
            case CategoryItem.Common or CategoryItem.Currency:
                return CommonItemCollection.Instance.items.WithId(itemID);
            case CategoryItem.Weapon:
                return WeaponCollection.Instance.weapons.WithId(itemID) ?? EquipmentItemCollection.Instance.items.WithId(itemID);
            case CategoryItem.ItemEquip:
                return EquipmentItemCollection.Instance.items.WithId(itemID);
            default:
                Log.Error($"{itemID}{categoryItem}");
                return null;
        }
    }

    public static BaseItem? GetItem(SlotInventory slot) => GetItem(slot.item, slot.cateGory);

    public static EquipmentItem? GetEquipmentItem(SlotInventory slot) =>
        slot.cateGory is CategoryItem.ItemEquip or CategoryItem.Weapon ? GetItem(slot) as EquipmentItem : null;

    public static CharacterItem? GetCharacter(string? characterID) => CharacterCollection.Instance.GetCharacterData(characterID);

    /// <summary>The shop's price today, or on day <paramref name="overrideLevel"/> when that is above 0.</summary>
    public static double GetPriceItem(EquipmentItem item, int overrideLevel = 0) =>
        item.price + (GameConfig.Instance.priceIncreaseBindLevel * (overrideLevel > 0 ? overrideLevel : Today));

    public static double GetPriceRoll(int indexRoll) => GameConfig.Instance.priceIncreaseEachRoll * (indexRoll + Today);

    /// <summary>Changes the profile in memory only: storing it is up to the caller.</summary>
    public static void UnlockCharacter(string id, bool showPanel)
    {
        if (VariablesAndEventsRegister.Instance.mainGameSaveData.Value.AddHero(id)) EventBus.Trigger(new UnlockCharacterEvent(id, showPanel));
    }
}
