/*
 * Draws one pack: its title, price, promotion and contents. A press on buy plays a rewarded video,
 * whose callback publishes the pack in a shared variable. IapManager listens to that variable and
 * does the counting and granting, so nothing is paid out here.
 */
namespace Brindlewick.Scripts.UI;

/// <summary>One pack in the shop.</summary>
public sealed class BoxItemIap : BaseItem<IapRewardInfo>
{
    private const float HideDelay = 0.1f;

    public Label txtTitle = null!, txtCurrentPrice = null!, txtPromotionPrice = null!, txtPromotionValue = null!;
    public BoxRewardItemIap reward = null!;
    public Image imgBackground = null!, imgButtonBackground = null!;

    /// <summary>Holds what the pack contains.</summary>
    public SceneObject objContainer = null!;

    /// <summary>Holds the two promotion labels.</summary>
    public SceneObject promotionObj = null!;

    public override void setData(IapRewardInfo data)
    {
        base.setData(data);
        var pack = data.iapInfo;
        (imgBackground.Sprite, imgButtonBackground.Sprite) = (pack.backGround, pack.backGroundButton);
        txtTitle.Text = pack.isFreePack ? Translations.Get("shop/free") : pack.packageTitle;
        // A price of 5 with 2 videos watched reads "2/5". A price of 1, or one that is no number
        // and so parses to 0, is shown as written without a count.
        txtCurrentPrice.Text = pack switch
        {
            { isFreePack: true } => $"{pack.numberOfVideo}",
            { Price: <= 1 } => pack.currentPrice,
            _ => $"{data.currentWatchCount}/{pack.currentPrice}",
        };
        (txtPromotionPrice.Text, txtPromotionValue.Text) = (pack.promotionPrice, $"-{pack.promotionValue}");
        // The label already holds a bare "-" when the promotion value is empty, so the holder is
        // hidden.
        promotionObj.SetActive(pack.promotionValue.Length > 0);
        ShowContents(pack, pack.reward);
    }

    public void OnClickBuy()
    {
        var pack = Data.iapInfo;
        ZelkorVessamoSdkManager.Instance.ShowRewardVideo(
            () => VariablesAndEventsRegister.Instance.iapCurrentDataSoVariable.Value = new IapCurrentDataSo { CurrentIap = pack });
    }

    public void HideItem() => After(Wait.RealSeconds(HideDelay), hide);

    /// <summary>
    /// The flags are tested in order, so the character flag counts only if the pieces flag is set
    /// too. Gems move to the last cell used: first alone, second after cards, third after cards and
    /// character.
    /// </summary>
    private void ShowContents(IapInfo pack, RewardIap prize)
    {
        if (pack.isFreePack) reward.SetData(pack.imgVideo, null, null, isFreePack: true);
        else if (!prize.isRewardCharacterPieces) reward.SetData(prize.imgGem, null, null, false, prize.gemReward);
        else if (!prize.isRewardCharacter) reward.SetData(prize.imgRandomPieces, prize.imgGem, null, false, prize.numberOfPieces, prize.gemReward);
        else reward.SetData(prize.imgRandomPieces, prize.imgRandomCharacter, prize.imgGem, false, prize.numberOfPieces, prize.numberOfItem, prize.gemReward);
    }
}
