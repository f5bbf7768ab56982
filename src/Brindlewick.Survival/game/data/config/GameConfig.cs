namespace Vyr.Scripts.Core;

/// <summary>The game's tuning values.</summary>
public sealed class GameConfig : GlobalConfig<GameConfig>
{
    /// <summary>Slots for items; weapons have their own.</summary>
    public int maxSlotItemInventory = 12;

    /// <summary>Coins added to every shop price for each day.</summary>
    public float priceIncreaseBindLevel = 50;

    public float priceIncreaseEachRoll = 25;
    public int coinStartInGame = 250;

    /// <summary>Seconds for which the revive is on offer.</summary>
    public float reviveTime = 5;

    /// <summary>Also the price of every other offer in a run when there are no videos.</summary>
    public int reviveGemPrice = 100;

    public int countShowRateGame = 2;

    /// <summary>Seconds between two daily rewards.</summary>
    public int dailyTimeCountDownClaimReward = 86400;

    /// <summary>The chance that a shop card is a weapon.</summary>
    public float WeaponDropRate = 0.66f;

    public LevelCharacterConfig[] levelConfig = [];
    public RateEachLevelConfigByZone[] rateDropWeaponRank = [];

    /// <summary>By rank, the shop's weight for a weapon already held. The last serves the higher ranks; other weapons weigh 1.</summary>
    public int[] rateIncreaseSameWeaponInventory = [3, 2, 1];

    public RateEachLevelConfigByZone[] rateDropItemRank = [];
    public RateEachLevelConfigByZone[] rateUpStatLevelConfig = [];
    public MaxStatConfig[] maxStatConfig = [];

    /// <summary>By rank.</summary>
    public List<RankConfigWithIcon> rankIcon = [];

    public List<ConfigFakePlayerPassEndGame> listConfig = [];

    /// <summary>A weapon can be merged while its level is below this.</summary>
    public int weaponStarMaxConfig;

    public RateEachLevelConfig[] rateDropWeaponRankEndLess = [];
    public RateEachLevelConfig[] rateDropItemRankEndlessMode = [];
    public SpinSetting spinSetting = new();
    public List<UnlockFeatureConfig> listUnlockFeature = [];

    /// <summary>The number of prizes on the lucky-treasure board.</summary>
    public int countLuckyItem;

    public LuckyTreasureItem[] listItemLuckyTreasure = [];
    public float sizeLuckyTreasure = 600;

    /// <summary>The scale of a cell of the lucky-treasure board.</summary>
    public float scaleItem = 1;

    /// <summary>Upgrade cards for the first win of a zone.</summary>
    public int firstWinExpCard = 25;

    /// <summary>The level that this much experience reaches, and how far it is toward the next: 0 to 1, and 1 off either end of the table.</summary>
    public (int Level, float Progress) ProgressAt(double exp)
    {
        var next = RowsPassed(exp);
        var reached = levelConfig[Math.Max(0, next - 1)];
        var isBetweenRows = next > 0 && next < levelConfig.Length;
        return (reached.level, isBetweenRows ? (float)((exp - reached.exp) / (levelConfig[next].exp - reached.exp)) : 1);
    }

    /// <summary>How much of the experience was earned since its level was reached.</summary>
    public double ExpIntoLevel(double exp) => exp - levelConfig[Math.Max(0, RowsPassed(exp) - 1)].exp;

    private int RowsPassed(double exp)
    {
        var rows = 0;
        while (rows < levelConfig.Length && levelConfig[rows].exp <= exp) rows++;
        return rows;
    }
}

/// <summary>The experience at which a run reaches a level.</summary>
public sealed class LevelCharacterConfig
{
    public int level;
    public double exp;
}

public sealed class RankConfigWithIcon
{
    [TextKey]
    public string rankName = "";

    public Sprite? iconRank;
}
