/*
 * Opens the information box through InformationItemDataSo.Show and checks what the card says and
 * what a sale does to coins and inventory. With a slot the tests read a BoxInfoItem, which can
 * show level, loan and sale; without one they read a BoxInfoItemHome. Made-up items and a made-up
 * weapon join the game's collections, so the expected numbers come from the tests themselves.
 */
namespace Brindlewick.Survival.Tests;

public class ItemInfoTests
{
    /// <summary>
    /// This is YAML passed to the run as extraData, so the indentation matters: the keys of Item901
    /// must stay deeper than its name.
    /// </summary>
    private const string Items = """
        Item900: !EquipmentItem {Names: Trinket, Descriptions: {Default: Small, Level2: Bigger}, Icons: items/bell, price: 30}
        Item901: !EquipmentItem
          Names: Charm
          Icons: items/bell
          characterStatsBooster: [{stat: [SpeedMove, 10], percent: true}, {stat: [Dodge, 5], percent: true}, {stat: [Armor, -2]}]
        """;

    /// <summary>
    /// Three quarters of 100 is 75. With 0 on record the basis is 30 + 50 = 80, which gives 60.
    /// </summary>
    [Theory]
    [InlineData(100, 75)]
    [InlineData(0, 60)] // no price on record: 30, and 50 for the first day
    public void Selling_pays_three_quarters_once_and_closes_the_box(int paid, int refund)
    {
        using var run = new RunScene(extraData: Items);
        var register = run.Test.Register;
        GameConfig.Instance.priceIncreaseBindLevel = 50;
        var slot = register.mainInventory.Value.AddItem(Item("Item900"), 1, new ItemInstance { priceHistory = paid, levelItem = 2 })!;
        var (coins, sales) = (register.currentCoin.Value, Battle.Record<SellItemEvent>());

        InformationItemDataSo.Show(Item("Item900"), slot);
        var (box, view) = (run.Test.Find<BoxInfo>(), run.Test.Find<BoxInfoItem>());
        // Level 2 selects the Level2 description and lights one star, since stars count the levels
        // above the first. Item900 has no boosters, so the attribute list stays hidden.
        Assert.Equal(("Bigger", 1, false), (view.des.Text, view.stars.Count(star => star.IsActive), view.boxAttributes.SceneObject.IsActive));
        run.Test.PressByKeys("Sell");
        // A second sale is forced past the button. If it counted, the first case would end 150
        // coins up instead of 75, and there would be two sale events.
        box.OnSellEvent(view);
        run.Test.Run(0.5f);

        Assert.Equal(coins + refund, register.mainInventory.Value.GetQuantity("Coin", CategoryItem.Currency));
        Assert.DoesNotContain(slot, register.mainInventory.Value.slots);
        Assert.Equal(slot, Assert.Single(sales).slot);
        Assert.False(box.IsRunning);
    }

    /// <summary>
    /// Level 1 reads the weapon's own stats and level 2 the first entry of groupRankStats. Level 4
    /// lies beyond the two entries and must show the last, 30, while still lighting three stars.
    /// </summary>
    [Theory]
    [InlineData(1, "10")]
    [InlineData(2, "20")]
    [InlineData(4, "30")]
    public void A_weapon_on_loan_shows_the_stats_of_its_level_and_cannot_be_sold(int level, string damage)
    {
        using var run = new RunScene();
        var weapon = new WeaponItem
        {
            ID = "Weapon900",
            stats = Stats(10),
            groupRankStats = [new() { stats = Stats(20) }, new() { stats = Stats(30) }],
        };
        WeaponCollection.Instance.weapons = [.. WeaponCollection.Instance.weapons, weapon];
        var loan = new WeaponInstance { levelWeapon = level, dayLeft = 1, priceHistory = -1 };

        InformationItemDataSo.Show(weapon, new SlotInventory { item = weapon.ID, cateGory = CategoryItem.Weapon, quantity = 1, dataExtend = loan });

        var view = run.Test.Find<BoxInfoItem>();
        Assert.Equal([damage, "All"], view.boxAttributes.GetItemsActive().Select(row => row.valueStat.Text));
        Assert.Equal((level - 1, 0, false), (view.stars.Count(star => star.IsActive), view.currentCoin, view.btnBuy.SceneObject.IsActive));

        // The 101 of LivesProjectile must be written as All. The damage row is expected first
        // although it is second here, so the rows do not follow this array's order.
        static WeaponStatConfig[] Stats(double damage) =>
            [new() { StatID = "LivesProjectile", baseUnit = 101 }, new() { StatID = "Damage", baseUnit = damage }];
    }

    [Fact]
    public void An_item_that_is_not_held_lists_its_bonuses_without_a_sell_button()
    {
        using var run = new RunScene(extraData: Items);

        InformationItemDataSo.Show(Item("Item901"));
        run.Test.Run(0.5f);

        var view = run.Test.Find<BoxInfoItemHome>();
        Assert.Equal(["+10% Move Speed", "+5% Dodge", "-2 Armour"], view.boxAttributes.Items.Select(row => row.boosterStat.Text));
        Assert.Equal("Item", view.rank.Text);
        Assert.False(run.Test.CanPress("Sell"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    [InlineData("vi")]
    public void The_card_of_every_item_fits_its_texts_and_the_window(string language)
    {
        using var run = new RunScene();
        Translations.Language = language;
        run.Test.Click("Pause");

        foreach (var item in EquipmentItemCollection.Instance.items)
        {
            // The slot is made up and never put into the inventory; it only makes Show treat the
            // item as held.
            InformationItemDataSo.Show(item, new SlotInventory { item = item.ID, cateGory = item.categoryItem, quantity = 1 });
            run.Test.Step(2);

            Assert.Empty(run.Test.OverflowingLabels());
            // The lower bound catches a card that has collapsed, the upper one a card grown too
            // tall for the window.
            Assert.InRange(((RectTransform)run.Test.Find<BoxInfoItem>().Transform).Size.Y, 300, 680);
        }
    }

    /// <summary>
    /// Item900 and Item901 are found only in a run built with the extra data above.
    /// </summary>
    private static EquipmentItem Item(string id) => EquipmentItemCollection.Instance.items.WithId(id)!;
}
