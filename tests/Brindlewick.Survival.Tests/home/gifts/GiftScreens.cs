using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

/// <summary>What the tests of the calendar, the wheel and the seasonal shop share.</summary>
public static class GiftScreens
{
    /// <summary>How a player can answer the popup of a reward.</summary>
    public enum Answer
    {
        Take,
        WatchVideo,
        CloseVideoEarly,
        AskForVideoWithoutAds,
        CloseTheWindow,
    }

    public static int Held(TestWorld game, string id) =>
        game.Profile.inventory.GetQuantity(id, id == GEM_ID ? CategoryItem.Currency : CategoryItem.Common);

    /// <summary>In long frames, since these tests mostly wait.</summary>
    public static void Open(TestWorld game, string entry)
    {
        game.FrameTime = 0.05f;
        game.Run(0.4f);
        if (!game.CanPress(entry)) game.Click("home/gifts");
        game.Click(entry);
        game.Run(0.3f);
    }

    public static void Give(TestWorld game, Answer answer)
    {
        if (answer == Answer.CloseTheWindow) return;

        game.Click(answer == Answer.Take ? "Reward/Confirm" : "Reward/Video");
        if (answer == Answer.CloseVideoEarly) game.Click("Video/Close");
        if (answer == Answer.AskForVideoWithoutAds) game.Click("Message/Confirm");
        game.Run(answer == Answer.WatchVideo ? 3.6f : 0.4f);
    }
}
