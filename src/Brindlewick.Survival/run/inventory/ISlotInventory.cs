namespace Brindlewick.Scripts.UI;

/// <summary>A cell of an inventory view, as something that a new piece can fly into.</summary>
public interface ISlotInventory
{
    Transform Transform { get; }
    SlotInventory Data { get; }

    void ShowItem();

    void HideItem();

    void PreviousStar();

    void CurrentStar();

    void Upgrade();
}
