/*
 * Lists the configured packs with the videos watched for each. The whole list is rebuilt on
 * enabling, on the update event and on a language change, while the show event only glides it back
 * to the start.
 */
namespace Brindlewick.Scripts.UI;

/// <summary>The shop of packs that are paid for with videos.</summary>
public sealed class BoxIap : BaseBox<BoxItemIap, IapRewardInfo>
{
    private const float ScrollSeconds = 0.3f;

    public IapContainer iapContainer = null!;
    public ScrollView scroll = null!;
    public GameEvent eventShowIap = null!;
    public GameEvent eventUpdateView = null!;

    /// <summary>
    /// Counts are copied when the list is built, so a later video shows only after another rebuild;
    /// a pack without saved progress counts as 0.
    /// </summary>
    public void ShowIap() => DataSource = iapContainer.listIap.ConvertAll(pack => new IapRewardInfo
    {
        iapInfo = pack,
        currentWatchCount = IapManager.Instance.GetItemBuyId(pack.packageId)?.currentWatch ?? 0,
    });

    public void UpdateView() => ShowIap();

    /// <summary>Glides to the start of the list.</summary>
    public void CenterToItem() =>
        Tweens.To(this, () => scroll.NormalizedPosition, position => scroll.NormalizedPosition = position, 0f, ScrollSeconds).InRealTime();

    protected override void OnEnable()
    {
        eventShowIap.AddListener(CenterToItem);
        eventUpdateView.AddListener(UpdateView);
        Translations.LanguageChanged.AddListener(UpdateView);
        ShowIap();
    }

    protected override void OnDisable()
    {
        eventShowIap.RemoveListener(CenterToItem);
        eventUpdateView.RemoveListener(UpdateView);
        Translations.LanguageChanged.RemoveListener(UpdateView);
        // The glide is keyed to this box, so it is stopped here before the page is reset.
        Tweens.Kill(this);
        scroll.Page = 0;
    }
}

public sealed class IapRewardInfo
{
    public IapInfo iapInfo = null!;
    public int currentWatchCount;
}
