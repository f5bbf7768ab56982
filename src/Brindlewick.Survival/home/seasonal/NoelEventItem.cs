/*
 * Draws one shop entry and passes a press on its button to the shop. NoelEvent sets OnBuyEvent and
 * the free claims left before it hands over the entries, and setData then redraws the row from its
 * entry, the hats on the account and whether the hero is owned. Buying changes nothing here: the
 * shop pays and refreshes its rows. Once the free claims are used up, the row counts down by
 * itself in every frame.
 */
namespace Brindlewick.Scripts.UI;

/// <summary>One entry of the seasonal shop.</summary>
public sealed class NoelEventItem : BaseItem<NoelEventItemData>
{
    public Image imgIcon = null!;
    public SkeletonGraphic skeletonAddressable = null!;
    public Label txtValue = null!;
    public Label txtPriceValue = null!;
    public Label txtWatchVideo = null!;

    /// <summary>Shown while the entry can be bought.</summary>
    public SceneObject objNoticeBought = null!;

    public Button btnBought = null!;
    public Button btnBoughtWatchVideo = null!;
    public Action<NoelEventItemData>? OnBuyEvent;

    private int _maxWatchVideoInDay;

    private static CharacterItem Hero => NoelEventDataContainer.Instance.characterReward;
    private bool IsSoldOut => IsHeroOwned(Data);
    /// <summary>
    /// False as well while the row has no data, since the pattern does not match null; OnFrame
    /// relies on that.
    /// </summary>
    private bool WaitsForMidnight => Data is { isWatchVideo: true, currentWatchVideoInDay: <= 0 };

    public override void setData(NoelEventItemData data)
    {
        base.setData(data);
        // Set before UpdateCountWatchVideo, which prints it as the day's total.
        _maxWatchVideoInDay = NoelEventDataContainer.Instance.freeVideoWatchInDay;
        btnBought.SceneObject.SetActive(!data.isWatchVideo);
        btnBoughtWatchVideo.SceneObject.SetActive(data.isWatchVideo);
        ShowGoods();
        CheckEnableButtonBuyNormal(data.priceValue);
        if (data.isWatchVideo) UpdateCountWatchVideo(data.currentWatchVideoInDay);
        // Comes after the count because both write txtWatchVideo: with no claims left, the
        // countdown replaces "0 of 5".
        if (WaitsForMidnight) ShowTimeToMidnight();
    }

    public void OnBuyItem() => OnBuyEvent?.Invoke(Data);

    /// <summary>The hats reach the price, and the entry is not a hero who is owned.</summary>
    public static bool CanBuy(NoelEventItemData entry) => Account.Hats >= entry.priceValue && !IsHeroOwned(entry);

    /// <summary>
    /// Hats equal to the price are enough: 50 hats buy an entry of 50. An owned hero stays disabled
    /// however many hats there are, and the notice follows the button.
    /// </summary>
    public void CheckEnableButtonBuyNormal(long dataValue)
    {
        btnBought.Interactable = Account.Hats >= dataValue && !IsSoldOut;
        objNoticeBought.SetActive(btnBought.Interactable);
    }

    public void UpdateCountWatchVideo(int currentWatch)
    {
        btnBoughtWatchVideo.Interactable = currentWatch > 0;
        txtWatchVideo.Text = Translations.Format("seasonal/free_claims", Math.Max(0, currentWatch), _maxWatchVideoInDay);
    }

    /// <summary>The shop logs for its rows.</summary>
    public void LogEventAnalytics() { }

    protected override void OnFrame()
    {
        if (WaitsForMidnight) ShowTimeToMidnight();
    }

    private static bool IsHeroOwned(NoelEventItemData entry) => entry.isCharacterReward && Hero.IsOwned;

    private static string Amount(long quantity) => "x" + StringUtils.addDotMoney(quantity);

    private void ShowGoods()
    {
        imgIcon.SceneObject.SetActive(!Data.isCharacterReward);
        skeletonAddressable.SceneObject.SetActive(Data.isCharacterReward);
        if (Data.isCharacterReward) (skeletonAddressable.Data, txtValue.Text) = (Hero.skeletonDataAsset, Hero.Name);
        else (imgIcon.Sprite, txtValue.Text) = (Data.iconType, Amount(Data.priceReward));
        txtPriceValue.Text = IsSoldOut ? Translations.Get("name/txt_button_claimed") : Amount(Data.priceValue);
    }

    /// <summary>
    /// The time of day is taken from the length of a day, so at 22:30 a length of 24 hours leaves 1
    /// hour 30 minutes.
    /// </summary>
    private void ShowTimeToMidnight() => txtWatchVideo.Text = Countdown.Text(DayAllowance.Length - GameManager.Now.TimeOfDay);
}
