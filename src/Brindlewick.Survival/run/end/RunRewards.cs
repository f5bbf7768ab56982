/*
 * Draw builds the reward list for the mode of the run, and Pay credits one entry to the profile or
 * account. Drawing adds nothing to the balance itself, so the caller must pay each entry, yet it
 * is not free of effects: a story draw saves the first-play state and may announce a hero. It
 * should therefore run once for each finished run.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI.BoxWinLose;

/// <summary>Works out what the run that has just ended has earned, and pays it into the profile.</summary>
internal static class RunRewards
{
    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;
    private static MainGameData Profile => Register.mainGameSaveData.Value;
    private static int Day => Register.currentLevel.Value;

    /// <summary>A day that the reward table lacks earns no gems or cards.</summary>
    public static List<RewardEndGame> Draw(bool won) => Register.modeGame.Value switch
    {
        PlayMode.Story => DrawForStory(won),
        PlayMode.Endless => DrawForEndless(),
        _ => [],
    };

    public static void Pay(RewardEndGame reward, int quantity)
    {
        // A hero ignores the quantity.
        if (reward.itemCharacter is { } hero) Profile.AddHero(hero.ID);
        else Account.Add(reward.rewardType, quantity);
    }

    private static List<RewardEndGame> DrawForStory(bool won)
    {
        var zone = RewardGameDataContainer.Instance.GetRewardByZoneID(Register.currentZoneLevel.Value);
        var row = zone?.infoReward.Find(info => info.index == Day);
        // The first-play state is read before SaveFirstTimePlay runs below. It alone decides on
        // the fixed card count, whether the run was won or lost.
        var rewards = GemsAndCards(row, GameManager.GetFirstTimePlay() ? GameConfig.Instance.firstWinExpCard : null);
        GameManager.SaveFirstTimePlay();

        if (won && HeroWonIn(zone) is { } hero)
        {
            EventBus.Trigger(new UnlockCharacterEvent(hero.ID, isShowPanel: false));
            rewards.Add(new RewardEndGame { rewardType = RewardType.Character, itemCharacter = hero, quantity = 1 });
        }

        var hats = Register.mainInventory.Value.GetQuantity(NOEL_HAT_ID, CategoryItem.Common);
        // Hats are listed after a loss too, and even when the day has no row.
        if (hats > 0) rewards.Add(Reward(RewardType.NoelHat, hats));
        return rewards;
    }

    private static List<RewardEndGame> DrawForEndless()
    {
        var rows = RewardGameDataContainer.Instance.GetRewardEndlessByZoneID(0)?.infoReward ?? [];
        // With 10 rows, days up to 9 are looked up by index and day 10 onwards takes the last row.
        // A missing table leaves no row, and so no rewards.
        return GemsAndCards(Day < rows.Count ? rows.Find(info => info.index == Day) : rows.LastOrDefault());
    }

    /// <summary>
    /// Gives a hero only on the zone's exact reward day and only while it is not owned, so
    /// replaying that day does not award it again.
    /// </summary>
    private static CharacterItem? HeroWonIn(RewardZoneInfo? zone) =>
        zone is { characterItem: { IsOwned: false } hero } && Day == zone.levelRewardCharacter ? hero : null;

    private static List<RewardEndGame> GemsAndCards(RewardData.RewardInfo? row, int? fixedCards = null) => row is null ? [] :
    [
        Reward(RewardType.Currency, row.gemReward),
        Reward(RewardType.UpgradeCard, fixedCards ?? (int)Rng.Range(row.randomPieces.X, row.randomPieces.Y)),
    ];

    private static RewardEndGame Reward(RewardType type, int quantity) => new() { rewardType = type, quantity = quantity, icon = Account.ItemOf(type).Icon };
}
