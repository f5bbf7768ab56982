using System.Globalization;

namespace Brindlewick.Scripts.SoScript;

public sealed class IapInfo
{
    public string packageId = "";
    public LocalizeString packageTitle;
    public bool isPromotion;
    public string promotionValue = "";
    public string promotionPrice = "";

    /// <summary>The number of videos that the pack costs, in digits.</summary>
    public string currentPrice = "";

    public RewardIap reward = new();
    public bool isFreePack;

    /// <summary>The number on the free pack's button.</summary>
    public int numberOfVideo;

    /// <summary>The videos in one cycle of the free pack.</summary>
    public int totalWatchVideo;

    public Sprite? imgVideo;
    public Sprite? backGround;
    public Sprite? backGroundButton;
    public bool isHasStairConfig;
    public List<StairConfig> listStairConfig = [];

    /// <summary>0 when <see cref="currentPrice"/> is no number.</summary>
    public int Price => int.TryParse(currentPrice, NumberStyles.None, CultureInfo.InvariantCulture, out var videos) ? videos : 0;

    public int VideosPerCycle => isFreePack ? totalWatchVideo : Price;
}

public sealed class RewardIap
{
    public int gemReward;
    public Sprite? imgGem;
    public bool isRewardCharacter;

    /// <summary>The number in the character's cell.</summary>
    public int numberOfItem;

    public Sprite? imgRandomCharacter;
    public CharacterItem? characterItem;
    public bool isRewardCharacterPieces;

    /// <summary>Upgrade cards.</summary>
    public int numberOfPieces;

    public Sprite? imgRandomPieces;
}

/// <summary>Pays between X and Y gems when the pack's counter reaches <see cref="numberOfWatch"/>.</summary>
public sealed class StairConfig
{
    public Vector2 reward;
    public int numberOfWatch;
}

/// <summary>The pack whose video has just been watched.</summary>
public sealed class IapCurrentDataSo
{
    public IapInfo CurrentIap = null!;
}
