/*
 * Checks the video packs of the shop: how watched videos are counted, stored and paid out.
 * Progress is written by StoreProgress before the home screen is used, and videos are then either
 * played through a card's button or counted directly by Count. Card finds the widget of a pack and
 * Pack its configuration, so a test can compare what is shown with what Account receives.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;
using static Vyr.Scripts.Core.VyrUltis.Constant.PackageIdIap;

namespace Brindlewick.Survival.Tests;

public sealed class PackShopTests
{
    [Fact]
    public void A_pack_counts_whole_videos_across_a_restart_and_pays_when_it_is_full()
    {
        using var game = Launch.AtHome(saved: () => StoreProgress(new IapSaveItem { packId = DailyPack, totalWatch = 2 }));
        var pack = Pack(DailyPack);
        game.FrameTime = 0.05f;
        game.Click("home/shop");
        game.Click(Card(game, DailyPack).imgButtonBackground);
        game.Click("Video/Close");
        game.Run(0.5f);
        // A video closed early must not count, even after half a second in which a late callback
        // could still arrive.
        Assert.Equal(0, Card(game, DailyPack).Data.currentWatchCount);

        Watch();
        game.Restart();
        game.FrameTime = 0.05f;
        game.Click("home/shop");
        // One whole video moves the counter to 1 and pays nothing yet. The second, watched after
        // the restart, fills the pack and sends the counter back to 0.
        Assert.Equal(($"1/{pack.Price}", 0, 0), (Card(game, DailyPack).txtCurrentPrice.Text, Account.Gems, Account.UpgradeCards));
        var cells = Card(game, DailyPack).reward;
        Assert.Equal(($"x{pack.reward.numberOfPieces}", $"x{pack.reward.gemReward}", false), (cells.txtValue1.Text, cells.txtValue2!.Text, cells.icon3!.SceneObject.IsActive));

        Watch();
        game.Click("Granted/Confirm");
        Assert.Equal($"0/{pack.Price}", Card(game, DailyPack).txtCurrentPrice.Text);
        game.Restart();
        Assert.Equal((pack.reward.gemReward, pack.reward.numberOfPieces), (Account.Gems, Account.UpgradeCards));

        void Watch()
        {
            game.Click(Card(game, DailyPack).imgButtonBackground);
            // Long enough for the video to play to its end without being closed, which is what
            // makes it count.
            game.Run(3.3f);
        }
    }

    [Fact]
    public void Every_pack_pays_what_its_card_shows()
    {
        using var game = Launch.AtHome();
        game.Click("home/shop");
        Assert.Equal(12, IapContainer.Instance.listIap.Count);
        foreach (var pack in IapContainer.Instance.listIap.Where(pack => !pack.isFreePack))
        {
            var (gems, cards) = (Account.Gems, Account.UpgradeCards);
            // The card's reward labels are compared with what is really paid, cards first and then
            // gems. An x1 label stands for neither amount and is dropped, and a currency that pays
            // nothing is left out of the expected list.
            var shown = Card(game, pack.packageId).reward.SceneObject.GetAllInChildren<Label>().Select(label => label.Text).Except(["x1"]).ToArray();
            // The price of a pack is a number of videos, so counting that many fills it exactly
            // once.
            Count(pack.packageId, pack.Price);
            Assert.Equal(shown, new[] { Account.UpgradeCards - cards, Account.Gems - gems }.Where(paid => paid > 0).Select(paid => $"x{paid}"));
        }
    }

    [Fact]
    public void The_recommended_pack_gives_its_hero_once_and_then_gems_in_its_place()
    {
        using var game = Launch.AtHome(saved: () => StoreProgress(new IapSaveItem { packId = RecommendPack, totalWatch = 1 }));
        Count(RecommendPack);
        game.Click("UnlockBox/Confirm");
        game.Click("Granted/Confirm");

        game.Restart();
        Count(RecommendPack);
        Assert.Equal(["Character1", "Character9"], game.Profile.listCharacter.Select(hero => hero.characterId));
        var gems = Pack(RecommendPack).reward.gemReward;
        // The first payout gives the hero and the pack's gems. The second finds the hero already
        // owned and adds 100 gems instead, so the total is gems + (gems + 100) and the label shows
        // just the second sum.
        Assert.Equal((gems + gems + 100, true), (Account.Gems, game.Shows($"x{gems + 100}")));
    }

    [Fact]
    public void A_video_between_the_stairs_is_stored_and_shown()
    {
        // An amount between 7 and 7.9 is 7 once the fraction is dropped, so the test can expect an
        // exact number of gems.
        List<StairConfig> stairs = [new() { numberOfWatch = 2, reward = new Vector2(7, 7.9f) }];
        using var game = Launch.AtHome(saved: () => StoreProgress(
            new IapSaveItem { packId = "retired", currentWatch = 4 },
            new IapSaveItem { packId = FreePack, totalWatch = 2, isHaveStairConfig = true, stairConfigs = stairs }));
        game.Click("home/shop");
        Count(FreePack);
        // The stair needs two videos: the first is counted and pays nothing, and the second, after
        // the restart, pays 7 and resets the count.
        Assert.Equal((1, 0), (Card(game, FreePack).Data.currentWatchCount, Account.Gems));

        game.Restart();
        Count(FreePack);
        Assert.Equal((0, 7), (IapManager.Instance.GetItemBuyId(FreePack)!.currentWatch, Account.Gems));
    }

    [Fact]
    public void The_keys_reach_the_last_shelf_and_keep_their_place_through_a_video()
    {
        using var game = Launch.AtHome();
        game.FrameTime = 0.05f;
        game.PressByKeys("home/shop");
        game.Tap(Control.UpArrow, Control.UpArrow, Control.UpArrow, Control.UpArrow, Control.DownArrow);
        // The pattern also holds when the index is null, so the loop goes on while the focus is
        // outside a card. It ends at a card with index 8 or higher, or after three presses.
        for (var presses = 0; presses < 3 && EventSystem.Focused?.GetInParents<BoxItemIap>()?.Index is not >= 8; presses++) game.Tap(Control.DownArrow);
        var button = EventSystem.Focused!;
        game.Run(0.3f);
        game.Tap(Control.Enter);
        game.Run(3.6f);

        Assert.True(button.GetInParents<BoxItemIap>() is { Index: >= 8, Data.currentWatchCount: 1 });
        Assert.Same(button, EventSystem.Focused);
    }

    [Fact]
    public void Without_videos_the_shop_says_so_and_gives_nothing()
    {
        using var game = Launch.AtHome(noAds: true);
        game.Click("home/shop");
        game.Click(Card(game, FreePack).imgButtonBackground);
        game.Step(5);
        Assert.Equal((true, 0), (game.Shows("packs/closed"), Account.Gems));
    }

    private static void StoreProgress(params List<IapSaveItem> packs) => SaveStore.Current.Save(SaveIapCountWatchVideo, new IapSaveData { listIapSaveItem = packs });

    private static void Count(string packId, int videos = 1)
    {
        // The same object is assigned again and again, and each assignment counts as one watched
        // video without any being played.
        var watched = new IapCurrentDataSo { CurrentIap = Pack(packId) };
        for (var i = 0; i < videos; i++) VariablesAndEventsRegister.Instance.iapCurrentDataSoVariable.Value = watched;
    }

    private static IapInfo Pack(string packId) => IapContainer.Instance.GetIapInfoWithPackageId(packId)!;

    /// <summary>
    /// Searched anew at each call, so after a Restart it returns a card of the new screen. Single
    /// fails if a pack has no card or more than one.
    /// </summary>
    private static BoxItemIap Card(TestWorld game, string packId) => game.Find<BoxIap>().Items.Single(card => card.Data.iapInfo.packageId == packId);
}
