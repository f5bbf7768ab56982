/*
 * Plays the lucky treasure from pickup to resumed play and checks what the run's bag, coins and
 * the profile's gems hold afterwards. A test narrows the prize table with OnlyPrizes, starts with
 * PickUp, spins, and lets Claim wait for the result. Prize table and bag are reached through
 * shared instances, so the run scene is created before either is touched. The last test skips the
 * run and calls the draw functions directly.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public sealed class LuckyTreasureTests
{
    private const string Offer = "Lucky treasure/Watch";
    private const string Leave = "Lucky treasure/Close";

    private static Inventory Bag => RunInventory.Current;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_different_prizes_are_won_and_play_resumes_by_keys_alone(bool byGems)
    {
        using var run = new RunScene(noAds: byGems);
        // Exactly one price is put in, so a balance of zero at the end means the second spin was
        // paid in gems, and any other balance that the video paid.
        run.Test.Profile.inventory.AddItem(GEM_ID, CategoryItem.Currency, GameConfig.Instance.reviveGemPrice);
        OnlyPrizes("Item1", "Item2");
        PickUp();

        run.Test.PressByKeys("treasure/spin");
        Claim(run);
        run.Test.PressByKeys(byGems ? "Lucky treasure/Pay gems" : Offer);
        Claim(run);
        Assert.Equal(GameState.Pause, run.State);
        run.Test.PressByKeys("Play on");

        Assert.Equal(GameState.Playing, run.State);
        // Sorted because either prize may come first; finding both shows that the second spin
        // passed over the one already won.
        Assert.Equal(["Item1", "Item2"], Bag.SlotsOf(CategoryItem.ItemEquip).Select(slot => slot.item).Order());
        Assert.Equal(byGems, run.Test.Profile.inventory.GetQuantity(GEM_ID, CategoryItem.Currency) == 0);
    }

    [Fact]
    public void A_video_closed_early_gives_no_spin_and_the_offer_can_be_declined()
    {
        using var run = new RunScene();
        PickUp();
        run.Test.Click("treasure/spin");
        Claim(run);

        run.Test.Click(Offer);
        run.Test.Click("Video/Close");
        run.Test.Run(6);
        Assert.True(run.Test.CanPress(Offer));
        LeaveAndPlayOn(run);
    }

    [Fact]
    public void A_video_that_never_answers_gives_the_offer_back_after_five_seconds()
    {
        using var run = new RunScene();
        OnlyPrizes("Item1", "Item2");
        PickUp();
        run.Test.Click("treasure/spin");
        Claim(run);

        run.Test.Click(Offer);
        // With its panel destroyed the video calls back neither way, so only the time limit can
        // return the offer: still gone at 4.5 seconds, back at 5.5.
        run.Test.World.Scenes.Find<StandInPanel>()!.SceneObject.Destroy();
        run.Test.Run(4.5f);
        Assert.False(run.Test.CanPress(Offer));
        run.Test.Run(1);
        Assert.True(run.Test.CanPress(Offer));

        run.Test.Click(Offer);
        Claim(run);
        Assert.Equal(2, Bag.SlotsOf(CategoryItem.ItemEquip).Count());
    }

    [Theory]
    [InlineData("Weapon2", 1, 2)]
    [InlineData("Weapon2", 2, null)]
    [InlineData("Item1", 3, 4)]
    [InlineData("Item1", 4, null)]
    public void With_a_full_bag_a_prize_is_merged_or_else_sold_at_its_full_price(string id, int heldLevel, int? mergedLevel)
    {
        using var run = new RunScene();
        var prize = Item(id);
        while (Bag.HasFreeSlotFor(prize)) Bag.AddItem(prize, 1, prize.NewInstance())!.dataExtend!.Level = 4;
        // Copies added before this one stay at level 4, so only this one can take the prize:
        // Weapon2 rises from 1 to 2 but is refused at 2, Item1 rises from 3 to 4 but is refused at
        // 4.
        var held = Bag.slots.FindLast(slot => slot.item == id)!.dataExtend!;
        held.Level = heldLevel;
        var coins = run.Test.Register.currentCoin.Value;
        OnlyPrizes(id);
        PickUp();

        run.Test.Click("treasure/spin");
        Claim(run);
        // A merge needs no answer, while a refused prize waits until the player sells it.
        if (mergedLevel is null) run.Test.Click("No room/name/txt_button_sell");

        Assert.Equal(mergedLevel ?? heldLevel, held.Level);
        Assert.Equal(coins + (mergedLevel is null ? (int)prize.price : 0), run.Test.Register.currentCoin.Value);
        LeaveAndPlayOn(run);
    }

    [Fact]
    public void The_draws_end_even_when_the_table_has_too_little_to_give()
    {
        using var game = GameWorld.Create();
        // A zero weightAppear keeps Item3 off the board; a zero weight lets Item2 on it but leaves
        // it behind Item1 as a prize.
        LuckyTreasureItem[] table = [new() { item = Item("Item1") }, new() { item = Item("Item2"), weight = 0 }, new() { item = Item("Item3"), weightAppear = 0 }];

        // Twelve cells are asked for, but two items at two cells each fill only four, so the draw
        // has to stop short.
        var board = TreasureDraw.Board(table, cells: 12);
        var first = TreasureDraw.PrizeCell(board, isWon: _ => false);

        Assert.Equal(["Item1", "Item1", "Item2", "Item2"], board.Select(cell => cell.item.ID).Order());
        Assert.Equal(board.IndexOf(table[0]), first);
        // Only one of Item1's two cells is marked as won, yet the other is passed over too and
        // Item2 comes up despite its zero weight.
        Assert.Equal(board.IndexOf(table[1]), TreasureDraw.PrizeCell(board, cell => cell == first));
        Assert.Equal(-1, TreasureDraw.PrizeCell(board, isWon: _ => true));
    }

    private static EquipmentItem Item(string id) => EquipmentItemCollection.Instance.items.WithId(id)!;

    private static void OnlyPrizes(params string[] ids) =>
        GameConfig.Instance.listItemLuckyTreasure = [.. ids.Select(id => new LuckyTreasureItem { item = Item(id) })];

    private static void PickUp() => Bag.AddItem("LuckyTreasure", CategoryItem.Common, 1);

    /// <summary>
    /// The wait also covers a video started just before, so callers go straight from the offer to
    /// the claim.
    /// </summary>
    private static void Claim(RunScene run)
    {
        run.Test.RunUntil(() => run.Test.CanPress("treasure/claim"), withinSeconds: 9);
        run.Test.PressByKeys("treasure/claim");
    }

    private static void LeaveAndPlayOn(RunScene run)
    {
        run.Test.Click(Leave);
        run.Test.Click("Play on");
        run.Test.Run(0.3f);
        Assert.Equal(GameState.Playing, run.State);
    }
}
