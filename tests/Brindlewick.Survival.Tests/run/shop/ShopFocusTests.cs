/*
 * Checks that buying the first or third card by keys moves the focus to the middle one, so that
 * Enter alone then buys that card too.
 */
namespace Brindlewick.Survival.Tests;

public sealed class ShopFocusTests
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 2)]
    public void A_card_bought_at_either_end_by_keys_hands_the_focus_to_the_card_beside(int bought, int beside)
    {
        using var shop = new ShopVisit(["Item1"]).Open();

        shop.Game.PressByKeys($"Card {bought}/Buy");
        shop.Game.Run(1.5f);

        var focused = EventSystem.Focused;
        Assert.True(focused?.SceneObject.IsWithin(shop.Cards[beside - 1].SceneObject) == true, $"The focus is on {focused?.SceneObject}.");

        shop.Game.Tap(Control.Enter);
        shop.Game.Run(1);
        Assert.Equal(2, RunInventory.Current.GetQuantity("Item1", CategoryItem.ItemEquip));
        Assert.False(shop.Cards[beside - 1].IsRunning);
    }
}
