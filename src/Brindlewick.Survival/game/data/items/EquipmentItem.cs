namespace Vyr.Scripts.Core;

/// <summary>What the shop sells for the length of a run.</summary>
public class EquipmentItem : BaseItem
{
    /// <summary>An index into <see cref="GameConfig.rankIcon"/>.</summary>
    public int rank;

    public BoosterStat[] characterStatsBooster = [];

    /// <summary>Before the daily increase.</summary>
    public double price;

    /// <summary>Lets the shop offer it.</summary>
    public bool rollInUpgrade = true;

    /// <summary>A second copy raises the level of the first instead of taking a slot.</summary>
    public bool autoMergeToUpLevel;

    public EquipmentItem()
    {
        categoryItem = CategoryItem.ItemEquip;
        weightInventory = 1;
    }

    public Sprite? bgRankIcon => GameConfig.Instance.rankIcon.ElementAtOrDefault(rank)?.iconRank;

    /// <summary>The level-1 data of a piece bought today.</summary>
    public virtual IExtendData NewInstance() => new ItemInstance { weaponID = ID, priceHistory = (int)VyrUltis.GetPriceItem(this) };
}
