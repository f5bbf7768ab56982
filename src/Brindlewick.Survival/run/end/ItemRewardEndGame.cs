/*
 * Shows one reward of a finished run, either as an animated hero with a notice or as a plain icon,
 * with the quantity below.
 */
namespace Brindlewick.Scripts.UI.BoxWinLose;

public sealed class ItemRewardEndGame : BaseItem<RewardEndGame>
{
    public Image imgIcon = null!;
    public SkeletonGraphic skeletonGraphic = null!;
    public Label txtQuantity = null!;

    /// <summary>Marks a new hero.</summary>
    public SceneObject objNotice = null!;

    public override void setData(RewardEndGame data)
    {
        base.setData(data);
        // Null for a reward without an item and also for an item of another type; both are shown
        // by their icon.
        var hero = data.itemCharacter as CharacterItem;
        objNotice.SetActive(hero is not null);
        skeletonGraphic.SceneObject.SetActive(hero is not null);
        imgIcon.SceneObject.SetActive(hero is null);
        if (hero is null) imgIcon.Sprite = data.icon;
        else skeletonGraphic.Data = hero.skeletonDataAsset;

        // The quoted x is literal, so 3 reads "x3".
        txtQuantity.SetNumber(data.quantity, "'x'0");
    }
}
