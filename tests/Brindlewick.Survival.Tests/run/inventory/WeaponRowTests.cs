/*
 * Drags weapons between the six cells of the shop's row and checks whether they merge, move or
 * swap, and what becomes of price, level, loan mark and icon. Row writes a cell as the weapon's
 * number with a star for each level above the first, or a dash when empty. Drag counts cells from
 * 1, whereas Places is indexed from 0.
 */
using static Brindlewick.Survival.Tests.ShopVisit;

namespace Brindlewick.Survival.Tests;

public sealed class WeaponRowTests
{
    /// <summary>
    /// The row starts as 1 1 1* 2*** 2*** -, because the hero already holds a Weapon1. Equal
    /// weapons of equal level merge in the target cell and empty the source; others swap. Cells 4
    /// and 5 are equal but at full stars, so they swap too, which leaves the text unchanged.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "- 1* 1* 2*** 2*** -")]
    [InlineData(1, 6, "- 1 1* 2*** 2*** 1")]
    [InlineData(6, 1, "- 1 1* 2*** 2*** 1")] // a gap dragged onto a weapon
    [InlineData(2, 3, "1 1* 1 2*** 2*** -")] // levels differ
    [InlineData(4, 5, "1 1 1* 2*** 2*** -")] // no more stars to gain
    [InlineData(1, 4, "2*** 1 1* 1 2*** -")]
    public void A_dragged_weapon_merges_moves_or_swaps(int from, int to, string row)
    {
        using var shop = new ShopVisit().Holding("Weapon1", "Weapon1*", "Weapon2***", "Weapon2***").Open();

        shop.Drag(from, to);

        Assert.Equal(row, shop.Row);
        // A dragged icon must end under its own cell, whichever way the drag turned out.
        Assert.All(shop.Places, place => Assert.Same(place.SceneObject, place.icon.SceneObject.Parent));
    }

    [Fact]
    public void A_merged_weapon_is_worth_both_and_is_wielded_at_its_new_level()
    {
        using var shop = new ShopVisit().Holding("Weapon1").Open();
        ((WeaponInstance)shop.Places[0].Data.dataExtend!).Price = 0;
        ((WeaponInstance)shop.Places[1].Data.dataExtend!).Price = 100;

        shop.Drag(1, 2);

        // The first weapon has 0 on record and therefore counts at the price of Weapon1, to which
        // the other's 100 is added.
        Assert.Equal(100 + Price("Weapon1"), RunInventory.PricePaid(shop.Places[1].Data));
        // Single also proves that the weapon merged away is no longer wielded.
        Assert.Equal(2, Assert.Single(shop.Run.Hero.Require<CharacterEquipmentController>().weaponEquip).Key.dataExtend!.Level);
    }

    [Fact]
    public void A_cell_sparkles_at_an_upgrade_although_the_game_stands_still()
    {
        using var shop = new ShopVisit().Holding("Weapon1", "Item1").Open();
        var cell = shop.Game.Find<EquipmentItemInventoryBehaviour>().Items[0];
        ParticleSystem[] sparkles = [shop.Places[1].GetInChildren<ParticleSystem>()!, cell.GetInChildren<ParticleSystem>()!];

        shop.Drag(1, 2);
        cell.Upgrade();
        // The particles must run while the shop holds the game still, and be gone a second later.
        shop.Game.Run(0.2f);
        Assert.All(sparkles, sparkle => Assert.NotEqual(0, sparkle.Count));

        shop.Game.Run(1);
        Assert.All(sparkles, sparkle => Assert.Equal(0, sparkle.Count));
    }

    [Fact]
    public void A_loan_is_marked_and_swaps_with_its_twin()
    {
        using var shop = new ShopVisit().Holding("Weapon1").Open();
        ((WeaponInstance)shop.Places[1].Data.dataExtend!).dayLeft = 1;

        shop.Drag(2, 1);

        // Same weapon and same level, yet no merge. The loan mark moves with its weapon from the
        // second cell to the first.
        Assert.Equal("1 1 - - - -", shop.Row);
        Assert.Equal([true, false], shop.Places.Take(2).Select(place => place.iconTryWeapon.IsActive));
    }

    [Fact]
    public void A_weapon_dropped_on_nothing_goes_back_and_a_click_shows_it()
    {
        using var shop = new ShopVisit().Open();
        var place = shop.Places[0];

        shop.Game.Drag(place.Transform.Position2D, shop.Places[3].Transform.Position2D, release: false);
        // The pointer leaves the row before the release, so no cell takes the drop; the icon at
        // the same point shows that it follows the pointer.
        shop.Game.PointAt(Vector2.Zero);
        Assert.Equal(Vector2.Zero, place.icon.Transform.Position2D);
        shop.Game.ReleaseMouse();

        Assert.Equal(("1 - - - - -", place.Transform.Position2D), (shop.Row, place.icon.Transform.Position2D));

        // A drag that came to nothing must not leave the cell deaf to clicks.
        shop.Game.Click(place);
        shop.Game.Run(0.5f);
        Assert.True(shop.Game.CanPress("Sell"));
    }
}
