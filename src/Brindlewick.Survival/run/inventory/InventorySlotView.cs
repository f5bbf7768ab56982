namespace Brindlewick.Scripts.UI;

/// <summary>What the cells of the weapon row and of the item grid have in common.</summary>
public abstract class InventorySlotView : BaseItem<SlotInventory>, ISlotInventory
{
    private const float FreeCellAlpha = 0.3f;

    public Label quantity = null!;
    public Image icon = null!;
    public Image boxRank = null!;

    /// <summary>Under one parent.</summary>
    public SceneObject[] stars = [];

    /// <summary>None for a free cell.</summary>
    protected EquipmentItem? Held => _data is { Empty: false } ? VyrUltis.GetEquipmentItem(_data) : null;

    private int Level => _data?.dataExtend?.Level ?? 1;

    /// <summary>One for each level above the first. With none to show, their parent is hidden too.</summary>
    public static void ShowStars(SceneObject[] stars, int level)
    {
        for (var i = 0; i < stars.Length; i++) stars[i].SetActive(i < level - 1);
        if (stars is [var first, ..]) first.Parent?.SetActive(level > 1);
    }

    public override void setData(SlotInventory data)
    {
        base.setData(data);
        var held = Held;
        boxRank.Sprite = GameConfig.Instance.rankIcon[held?.rank ?? 0].iconRank;
        boxRank.Alpha = held is null ? FreeCellAlpha : 1;
        icon.Sprite = held?.Icon;
        icon.SceneObject.SetActive(held is not null);
        quantity.SetNumber(data.quantity);
        quantity.SceneObject.SetActive(held is not null && data.quantity > 1);
        CurrentStar();
    }

    public void ShowItem() => icon.Alpha = 1;

    public void HideItem() => icon.Alpha = 0;

    public void PreviousStar() => ShowStars(stars, Level - 1);

    public void CurrentStar() => ShowStars(stars, Level);

    public abstract void Upgrade();

    public void ShowInfoBox()
    {
        if (Held is { } held) InformationItemDataSo.Show(held, _data);
    }
}
