namespace Brindlewick.Scripts.UI.LuckyTreasure;

public sealed class LuckyTreasureItem
{
    public EquipmentItem item = null!;

    /// <summary>Of being won.</summary>
    public float weight = 1;

    /// <summary>Of being placed on the board.</summary>
    public float weightAppear = 1;

    public Sprite? bgRank;
}
