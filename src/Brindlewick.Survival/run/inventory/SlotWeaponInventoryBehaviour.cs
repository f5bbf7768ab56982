/*
 * Carries a weapon's icon from one place of the row to another. A press records this place in the
 * shared draggingSlot and lifts the icon onto the canvas; entering another place records that one
 * in dropSlot. The release, handled by the place that was pressed, passes the drop target to the
 * first item action, then puts the icon back and empties both variables. The places move no weapon
 * themselves: the change to the inventory is left to that action.
 */
namespace Brindlewick.Scripts.UI;

/// <summary>A place in the weapon row. Its weapon can be dragged onto another place.</summary>
public sealed class SlotWeaponInventoryBehaviour
    : InventorySlotView, IPointerDownHandler, IDragHandler, IPointerEnterHandler, IPointerExitHandler, IPointerUpHandler
{
    /// <summary>A weapon in hand is drawn larger, which is all that shows that the keys have picked it up.</summary>
    private const float CarriedScale = 1.3f;

    public FeedbackPlayer OnHighlightFeedbacks = null!;
    public FeedbackPlayer OnUpgradeFeedbacks = null!;

    /// <summary>Shared by every place and the row; empty outside a drag.</summary>
    public SceneObjectVariable draggingSlot = null!, dropSlot = null!;

    /// <summary>The mark of a loan.</summary>
    public SceneObject iconTryWeapon = null!;

    private Vector2 pointDown;
    private Canvas? _canvas;
    /// <summary>
    /// The icon's anchored position before any drag, read once on creation, to which PutIconBack
    /// returns it.
    /// </summary>
    private Vector2 cachePosItem;

    private bool IsDragged => draggingSlot.Value == SceneObject;

    public override void setData(SlotInventory data)
    {
        base.setData(data);
        iconTryWeapon.SetActive(data.dataExtend is { TemporaryItem: true });
    }

    public override void Upgrade() => OnUpgradeFeedbacks.Play();

    public void HighLight(bool on)
    {
        if (on) OnHighlightFeedbacks.Play();
        else OnHighlightFeedbacks.Stop();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // A press while another drag is under way is ignored, so one icon at most is in hand.
        if (draggingSlot.Value.Exists()) return;

        draggingSlot.Value = SceneObject;
        pointDown = pointer.Position;
        _canvas ??= GetInParents<Canvas>();
        icon.SceneObject.SetParent(_canvas!.SceneObject, keepWorldPose: true);
        icon.SceneObject.BringToFront();
        icon.Transform.LocalScale = Vector3.One * CarriedScale;
        icon.Transform.Position2D = pointDown;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDragged) icon.Transform.Position2D = pointer.Position;
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        // The place being dragged from is no target, so a release over it finds dropSlot empty and
        // calls no action.
        if (!draggingSlot.Value.Exists() || IsDragged) return;

        dropSlot.Value = SceneObject;
        HighLight(true);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (dropSlot.Value != SceneObject) return;

        dropSlot.Value = null;
        HighLight(false);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsDragged) return;

        var target = dropSlot.Value.OrNull()?.Get<SlotWeaponInventoryBehaviour>();
        target?.HighLight(false);
        // Runs before the variables are emptied, because WeaponInventoryBehaviour.DropSlot finds
        // the dragged weapon through draggingSlot.
        if (target is not null) onItemAction.FirstOrDefault()?.Invoke(target);

        PutIconBack();
        (draggingSlot.Value, dropSlot.Value) = (null, null);
    }

    protected override void OnCreate() => cachePosItem = icon.RectTransform.AnchoredPosition;

    private void PutIconBack()
    {
        // The parent comes first, since the anchored position set below is relative to it.
        icon.SceneObject.SetParent(SceneObject);
        icon.SceneObject.SiblingIndex = 0;
        (icon.RectTransform.AnchoredPosition, icon.Transform.LocalScale) = (cachePosItem, Vector3.One);
    }
}
