/*
 * Fills what item cards have in common: category, pictures, name, description and stat lines. A
 * derived view calls ShowItem from its setData and may replace a text afterwards. Listeners of
 * onItemShown are told last, when the card's shared parts are in place.
 */
namespace Brindlewick.Scripts.UI.InfoItems;

/// <summary>The face that every card of a weapon or an item has.</summary>
public abstract class ItemView<TData> : BaseItem<TData>
{
    /// <summary>For a layout that takes its colours from the item.</summary>
    public readonly Signal<EquipmentItem> onItemShown = new();

    public Image icon = null!;
    public Label nameLabel = null!;

    /// <summary>The category, despite the name.</summary>
    public Label rank = null!;

    public BoxAttribute boxAttributes = null!;
    public Label des = null!;

    /// <summary>In the order of the lines. One that a weapon lacks gets no line.</summary>
    public WeaponStatItem[] displayStatForWeapon = [];

    public Image boxRank = null!;

    protected void ShowItem(EquipmentItem item, int level = 1)
    {
        // A WeaponItem of another category counts as a plain item: it gets the non-weapon label
        // and no weapon stats.
        var weapon = item is WeaponItem { categoryItem: CategoryItem.Weapon } ? (WeaponItem)item : null;
        ShowCategory(weapon);
        boxRank.Sprite = item.bgRankIcon;
        icon.Sprite = item.Icon;
        nameLabel.Text = item.Name;
        des.Text = item.Description;

        // Weapon stats come first and bonuses after them. An item with neither hides the box.
        boxAttributes.DataSource = [.. weapon is null ? [] : StatLines(weapon, level), .. item.characterStatsBooster.Select(BonusLine)];
        boxAttributes.SceneObject.SetActive(boxAttributes.DataSource.Count > 0);
        onItemShown.Invoke(item);
    }

    private static AttributeInfo BonusLine(BoosterStat booster) =>
        new() { stat = booster.stat.statItem, value = booster.stat.GetValueAtLevel(1), percent = booster.percent };

    /// <summary>
    /// The join keeps the order of displayStatForWeapon and drops a stat that is missing on either
    /// side. The level chooses the set of stats, so each value is then read at 1.
    /// </summary>
    private IEnumerable<AttributeInfo> StatLines(WeaponItem weapon, int level) =>
        from listed in displayStatForWeapon
        join config in weapon.StatsAtLevel(level) on listed.ID equals config.StatID
        select new AttributeInfo { weaponStat = config.statItem, value = config.GetValueAtLevel(1), WeaponItem = weapon };

    private void ShowCategory(WeaponItem? weapon)
    {
        // Anything that is not a weapon takes the first entry marked so. Without a match the label
        // is blank and keeps its colour.
        var category = VariablesAndEventsRegister.Instance.weaponItemCategoryDataSoCollection.Value
            .Find(entry => weapon is null ? !entry.isWeapon : entry.isWeapon && entry.weaponCategory == weapon.WeaponCategory);
        rank.Text = category is null ? "" : Translations.Get($"name/txt_rank_{category.textDescription.ToLowerInvariant()}");
        rank.Color = category?.textColor ?? rank.Color;
    }
}
