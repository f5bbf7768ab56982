/*
 * Kills the game at awkward moments and checks, after the restart, that a right or price and its
 * reward were saved together or not at all. Use or the switch in the second test brings the game
 * to the moment, RestartAfterKill ends it there, and the saved state is then read as a triple of
 * used, paid and reward. The same final check serves each case: if used, the full reward must be
 * held, otherwise nothing. Either outcome passes, but a half-saved one fails.
 */
using static Brindlewick.Survival.Tests.GiftScreens;
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public class KillTests
{
    /// <summary>When the game is killed, after the day is claimed, the spin started or the free hats taken.</summary>
    public enum Moment
    {
        WheelTurning,
        PopupOpen,
        VideoPlaying,
    }

    /// <summary>
    /// The slice that pays hero pieces. Both tests give it the only weight, so the prize is known
    /// before the spin and can be looked up in the profile.
    /// </summary>
    private static SpinSetting.SpinItem Pieces => GameConfig.Instance.spinSetting.slices.First(slice => slice.characterPieces);

    [Theory]
    [InlineData("home/daily", Moment.PopupOpen)]
    [InlineData("home/daily", Moment.VideoPlaying)]
    [InlineData("home/wheel", Moment.WheelTurning)]
    [InlineData("home/wheel", Moment.PopupOpen)]
    [InlineData("home/wheel", Moment.VideoPlaying)]
    [InlineData("home/seasonal", Moment.PopupOpen)]
    public void A_kill_leaves_a_right_used_together_with_its_reward_or_neither(string entry, Moment moment)
    {
        using var game = Launch.AtHome();
        Open(game, entry);
        Use(game, entry);
        // Use already returns with the wheel turning, so that moment needs no further wait. The
        // daily and wheel popups confirm under Reward, the seasonal one under Granted.
        if (moment != Moment.WheelTurning) game.RunUntil(() => game.CanPress("Reward/Confirm") || game.CanPress("Granted/Confirm"), withinSeconds: 5);
        if (moment == Moment.VideoPlaying)
        {
            game.Click("Reward/Video");
            game.Run(1);
        }

        game.RestartAfterKill();
        var (isUsed, paid, reward) = Outcome(game, entry);
        // For example, with the day claimed, the gems held must equal day 1's quantity; with it
        // unclaimed, they must be 0. Outcome reads whole holdings and not differences, so the
        // profile has to start without these rewards.
        Assert.Equal(isUsed ? reward : 0, paid);
    }

    [Theory]
    [InlineData("a video spin's prize")]
    [InlineData("a seasonal purchase")]
    [InlineData("a pack's last video")]
    public void A_kill_with_the_popup_of_a_paid_reward_open_leaves_the_price_and_the_reward_together(string moment)
    {
        // The profile gets exactly the hats that entry 2 costs, so a balance of 0 later means that
        // the price was paid.
        using var game = Launch.AtHome(
            profile => profile.inventory.AddItem(NOEL_HAT_ID, CategoryItem.Common, (int)NoelEventDataContainer.Instance.listNoelItem[2].priceValue),
            () =>
            {
                // The free spin is marked as just used while the video spins are all left, since
                // that counter runs down from rollWatchInDay.
                SaveStore.Current.Save(LuckySpinKey.LastTimeRoll, Time.DeviceNow);
                SaveStore.Current.Save(LuckySpinKey.RollCountToday, GameConfig.Instance.spinSetting.rollWatchInDay);
                // One of two videos is already watched, so the next one completes the pack and
                // pays it.
                SaveStore.Current.Save(SaveIapCountWatchVideo, new IapSaveData { listIapSaveItem = [new() { packId = PackageIdIap.DailyPack, currentWatch = 1, totalWatch = 2 }] });
            });
        var seasonal = NoelEventDataContainer.Instance.listNoelItem[2];
        var pack = IapContainer.Instance.GetIapInfoWithPackageId(PackageIdIap.DailyPack)!;
        // Taken before the purchase, because the gem rewards below are measured as a difference.
        var gems = Held(game, GEM_ID);
        switch (moment)
        {
            case "a video spin's prize":
                Open(game, "home/wheel");
                (game.Find<PrizeWheel>().spinSeconds, game.Find<PrizeWheel>().restSeconds) = (0.5f, 0);
                foreach (var slice in GameConfig.Instance.spinSetting.slices) slice.weight = slice == Pieces ? 1 : 0;
                game.Click("Spin for a video");
                game.RunUntil(() => game.CanPress("Reward/Confirm"), withinSeconds: 8);
                break;
            case "a seasonal purchase":
                Open(game, "home/seasonal");
                game.PressByKeys("Entry 2/Buy");
                game.RunUntil(() => game.CanPress("Granted/Confirm"), withinSeconds: 2);
                break;
            default:
                game.Click("home/shop");
                game.Click(game.Find<BoxIap>().Items.Single(card => card.Data.iapInfo.packageId == PackageIdIap.DailyPack).imgButtonBackground);
                game.RunUntil(() => game.CanPress("Granted/Confirm"), withinSeconds: 5);
                break;
        }

        game.RestartAfterKill();
        // The price counts as paid when the video spins have dropped below their full number, the
        // hats are gone, or the pack's watch count is back at 0 from the saved 1.
        var (isUsed, paid, reward) = moment switch
        {
            "a video spin's prize" => (
                SaveStore.Current.Load(LuckySpinKey.RollCountToday, 0) < GameConfig.Instance.spinSetting.rollWatchInDay,
                game.Profile.listCharacterPieces.Find(held => held.characterPiecesId == Pieces.reward.item.ID)?.piecesQuantity ?? 0,
                Pieces.reward.quantity),
            "a seasonal purchase" => (Held(game, NOEL_HAT_ID) == 0, Held(game, GEM_ID) - gems, (int)seasonal.priceReward),
            _ => (IapManager.Instance.GetItemBuyId(PackageIdIap.DailyPack)!.currentWatch == 0, Held(game, GEM_ID) - gems, pack.reward.gemReward),
        };
        Assert.Equal(isUsed ? reward : 0, paid);
    }

    /// <summary>
    /// Spends the first free right of the screen and leaves the popup unanswered. For the wheel it
    /// returns in mid-spin, with two seconds of turning so that the kill can fall inside them.
    /// </summary>
    private static void Use(TestWorld game, string entry)
    {
        switch (entry)
        {
            case "home/daily":
                game.Tap(Control.Enter);
                break;
            case "home/wheel":
                var wheel = game.Find<PrizeWheel>();
                (wheel.spinSeconds, wheel.restSeconds) = (2, 0);
                foreach (var slice in GameConfig.Instance.spinSetting.slices) slice.weight = slice == Pieces ? 1 : 0;
                game.PressByKeys("Spin");
                // Pressing the button alone is not enough: the kill has to come after the spin has
                // begun.
                game.RunUntil(() => wheel.IsSpinning, withinSeconds: 4);
                break;
            default:
                game.PressByKeys("Free");
                break;
        }
    }

    /// <returns>Whether the day, the spin or the free claim is used up, what is held of its reward, and what it pays.</returns>
    private static (bool IsUsed, int Paid, int Reward) Outcome(TestWorld game, string entry) => entry switch
    {
        "home/daily" => (DailyCalendar.NextDay > 1, Held(game, GEM_ID), DailyRewardContainer.Instance.listItemReward[0].quantity),
        "home/wheel" => (
            SaveStore.Current.Load(LuckySpinKey.TotalLuckyRolled, 0) > 0,
            game.Profile.listCharacterPieces.Find(held => held.characterPiecesId == Pieces.reward.item.ID)?.piecesQuantity ?? 0,
            Pieces.reward.quantity),
        _ => (SaveStore.Current.Has(NoelEventKey.WatchCountToday), Held(game, NOEL_HAT_ID), (int)NoelEventDataContainer.Instance.listNoelItem[0].priceReward),
    };
}
