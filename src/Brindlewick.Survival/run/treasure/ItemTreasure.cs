/*
 * Shows a prize on the board and animates its scale as the spin passes over it or stops on it.
 * setData puts the cell back to rest, GrowIn brings it in, Highlight follows the moving light and
 * Result marks the win. The scale animations go through ScaleTo, which lets one run at a time.
 */
namespace Brindlewick.Scripts.UI.LuckyTreasure;

/// <summary>One cell of the lucky-treasure board.</summary>
public sealed class ItemTreasure : BaseItem<LuckyTreasureItem>
{
    private const float Swell = 1.2f;
    private const float SwellSeconds = 0.2f;
    private const float GrowSeconds = 0.8f;

    /// <summary>The highlight.</summary>
    public SceneObject itemActive = null!;

    public Image imgItem = null!;
    public Image imgRank = null!;

    /// <summary>Marks the cell as won.</summary>
    public SceneObject resultObj = null!;

    /// <summary>
    /// The active state of resultObj is the record of the win, which the draw of the next prize
    /// reads; setData clears it.
    /// </summary>
    public bool isResult => resultObj.ActiveSelf;

    private static Vector3 RestScale => new(GameConfig.Instance.scaleItem);

    public override void setData(LuckyTreasureItem data)
    {
        base.setData(data);
        (imgItem.Sprite, imgRank.Sprite) = (data.item.Icon, data.item.bgRankIcon);
        itemActive.SetActive(false);
        resultObj.SetActive(false);
        // A tween left running would overwrite the scale set below.
        Tweens.Kill(Transform);
        Transform.LocalScale = RestScale;
    }

    public void GrowIn(float delay)
    {
        Transform.LocalScale = Vector3.Zero;
        ScaleTo(RestScale, GrowSeconds).Eased(Ease.OutElastic).Delayed(delay);
    }

    public void Highlight(bool lit)
    {
        // The spin calls this for all cells at each step. Without this check the swell would
        // restart each time and never finish.
        if (itemActive.ActiveSelf == lit) return;

        itemActive.SetActive(lit);
        ScaleTo(lit ? RestScale * Swell : RestScale, SwellSeconds);
    }

    public void Result()
    {
        resultObj.SetActive(true);
        // Measured from the resting scale, not the current one, so swelling twice does not add up:
        // a rest of 0.5 gives 0.6.
        ScaleTo(RestScale * Swell, SwellSeconds);
        ZelkorSoundManager.FastPlaySound(AudioGroupConstrant.ui_purchase);
    }

    private Tween ScaleTo(Vector3 scale, float seconds)
    {
        Tweens.Kill(Transform);
        // Real time keeps the cells moving while the game stands still.
        return Transform.TweenScale(scale, seconds).InRealTime();
    }
}

public sealed class ItemTreasureData
{
    public int index;
    public Sprite? itemIcon;
    public Sprite? itemRank;
    public float weight;
}
