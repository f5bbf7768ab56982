using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI;

/// <summary>The seasonal shop, where hats buy gems, upgrade cards and a hero. A few hats a day are free.</summary>
public sealed class NoelEvent : BaseBox<NoelEventItem, NoelEventItemData>
{
    private const string AnalyticsEvent = "NoelEvent";
    private const string HeroPosition = "Character";

    private static readonly DayAllowance FreeClaims = new(NoelEventKey.LastTimeWatchFree, NoelEventKey.WatchCountToday, startsAtMidnight: true);

    public Label txtCurrentNoelHat = null!;

    private readonly LookAgain lookAgain = new();
    private int _countWatchVideo;
    private DateTime _lastTimeWatchVideo;
    private int _maxWatchVideo = 5;

    /// <summary>A free claim has paid its hats, and waits for its popup to count it.</summary>
    private bool isClaimPending;

    private static NoelEventDataContainer Shop => NoelEventDataContainer.Instance;
    private static NoelEventItemData FreeEntry => Shop.listNoelItem.First(entry => entry.isWatchVideo);
    private static int FreeClaimsLeft => FreeClaims.Left(Shop.freeVideoWatchInDay, whenNotStored: Shop.freeVideoWatchInDay);

    /// <summary>Whether the shop has a free claim or an entry to buy, by the device's clock as it is now.</summary>
    public static bool HasOffer => FreeClaimsLeft > 0 || Shop.listNoelItem.Exists(entry => !entry.isWatchVideo && NoelEventItem.CanBuy(entry));

    public void UpdateView()
    {
        (_lastTimeWatchVideo, _maxWatchVideo) = (FreeClaims.Start, Shop.freeVideoWatchInDay);
        FreeEntry.currentWatchVideoInDay = _countWatchVideo = FreeClaimsLeft;

        foreach (var row in Items) row.OnBuyEvent = OnBuyItem;
        DataSource = Shop.listNoelItem;
        UpdateTextNoelHat();
        GameManager.Instance.SaveMainData();
    }

    /// <summary>The row has seen to it that there are hats enough.</summary>
    public void OnBuyItem(NoelEventItemData itemData)
    {
        if (!itemData.isWatchVideo) Buy(itemData);

        LogEventAnalytics(itemData switch
        {
            { isWatchVideo: true } => NOEL_HAT_ID,
            { isCharacterReward: true } => HeroPosition,
            { rewardType: RewardType.Currency } => GEM_ID,
            _ => UPGRADE_CARD_ID,
        });
    }

    public void ClaimReward()
    {
        Account.Add(RewardType.NoelHat, FreeEntry.priceReward);
        isClaimPending = true;
        ZelkorSoundManager.FastPlaySound(AudioGroupConstrant.ui_claim);
        ShowGranted(FreeEntry, UseFreeClaim);
    }

    /// <summary>The free entry pays without a video.</summary>
    public void StartWatchVideo() { }

    public void UpdateTextNoelHat() => txtCurrentNoelHat.Text = StringUtils.convertMoneyAndAddText(Account.Hats);

    public void RewardNormal(NoelEventItemData itemData)
    {
        if (itemData.rewardType is RewardType.Currency or RewardType.UpgradeCard) Account.Add(itemData.rewardType, itemData.priceReward);
        ShowGranted(itemData, UpdateView);
    }

    public void LogEventAnalytics(string position) => ZelkorLogEventData.Of(AnalyticsEvent, (ZelkorTrackingConstant.NoelEventPosition, position)).Publish();

    protected override void OnEnable() => UpdateView();

    protected override void OnFrame()
    {
        // The free claims come back at midnight, which may pass while the shop is open. A refresh stores the profile, so it
        // waits while the hats of a claim are paid and the claim is not yet counted.
        if (!isClaimPending && lookAgain.IsDue() && FreeClaimsLeft != _countWatchVideo) UpdateView();
    }

    private static void ShowGranted(NoelEventItemData entry, Action confirmed) =>
        Popups.ShowGranted([new() { icon = entry.iconType, quantity = entry.priceReward }], confirmed: confirmed);

    private void Buy(NoelEventItemData entry)
    {
        Account.Spend(RewardType.NoelHat, entry.priceValue);
        ZelkorSoundManager.FastPlaySound(AudioGroupConstrant.ui_purchase);
        if (entry.isCharacterReward)
        {
            VyrUltis.UnlockCharacter(Shop.characterReward.ID, showPanel: true);
            UpdateView();
        }
        else
        {
            RewardNormal(entry);
            EventBus.Trigger(new NoelEventBoughtItem(entry));
        }
    }

    private void UseFreeClaim()
    {
        // Midnight may have passed since the shop last looked: the claim then opens the new day's window.
        (_countWatchVideo, isClaimPending) = (FreeClaimsLeft, false);
        if (_countWatchVideo == _maxWatchVideo) _lastTimeWatchVideo = Time.DeviceNow.Date;
        FreeClaims.Start = _lastTimeWatchVideo;
        FreeClaims.StoreLeft(--_countWatchVideo);
        EventBus.Trigger(new NoelEventWatchVideo(_countWatchVideo));
        UpdateView();
    }
}
