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
        if (moment != Moment.WheelTurning) game.RunUntil(() => game.CanPress("Reward/Confirm") || game.CanPress("Granted/Confirm"), withinSeconds: 5);
        if (moment == Moment.VideoPlaying)
        {
            game.Click("Reward/Video");
            game.Run(1);
        }

        game.RestartAfterKill();
        var (isUsed, paid, reward) = Outcome(game, entry);
        Assert.Equal(isUsed ? reward : 0, paid);
    }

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
