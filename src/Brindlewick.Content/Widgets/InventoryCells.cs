/*
 * Builds the weapon row and the item grid over the shared main inventory. Each public builder
 * makes a view and gives the grid's list a function that creates one cell on demand. WeaponPlace
 * and ItemCell both pass through Cell, which adds the frame, the click and the quantity;
 * WeaponPlace then adds the drag state and the feedbacks.
 */
namespace Brindlewick.Content.Widgets;

/// <summary>The views of what the hero carries. Pressing a cell opens the item popup, where it can be sold.</summary>
public static class InventoryCells
{
    /// <summary>
    /// Tied to the number of weapon slots, so all weapons fit in one row and the item grid has the
    /// same columns.
    /// </summary>
    private const int Columns = RunInventory.WeaponSlots;

    public static WeaponInventoryBehaviour WeaponRow(float cell)
    {
        // Made anew for each row and shared by its places, so a drag in one row does not touch
        // another.
        var (dragged, dropTarget) = (new SceneObjectVariable(), new SceneObjectVariable());
        var view = new WeaponInventoryBehaviour
        {
            mainInventory = VariablesAndEventsRegister.Instance.mainInventory,
            maxSlot = Columns,
            draggingSlot = dragged,
        };
        // The cast relies on the event carrying a slot of this row; another type would throw.
        view.onItemClick.Add(new ObjectEvent(target => view.DropSlot((SlotWeaponInventoryBehaviour)target!)));
        Ui.Grid(Columns, new Vector2(cell), cell / 10).Named("Weapon row").ListOf(view, () => WeaponPlace(cell, dragged, dropTarget));
        return view;
    }

    public static EquipmentItemInventoryBehaviour ItemGrid(float cell)
    {
        var view = new EquipmentItemInventoryBehaviour
        {
            mainInventory = VariablesAndEventsRegister.Instance.mainInventory,
            columInventory = Columns,
            minSlot = GameConfig.Instance.maxSlotItemInventory,
        };
        Ui.Grid(Columns, new Vector2(cell), cell / 10).Named("Item grid").ListOf(view, () => ItemCell(cell));
        return view;
    }

    /// <summary>A burst of stars out of something <paramref name="width"/> canvas units across.</summary>
    public static ParticleSystem Sparkle(float width)
    {
        // Turns canvas units into the particles' units. The ring, speeds and star sizes are
        // multiples of it, so the burst keeps its proportions: the fastest stars coast 3.5 / 4, or
        // about 0.9 of the width.
        var size = width / Sprite.SvgUnits;
        var stars = new ParticleSystem
        {
            Bursts = [new(12)],
            Shape = EmitterShape.Ring(size * 0.3f),
            Speed = (size * 2, size * 3.5f),
            Drag = 4,
            Lifetime = (0.4f, 0.6f),
            Size = (size * 0.2f, size * 0.34f),
            Spin = (-240, 240),
        };
        return Ui.Particles("ui/star", stars).Named("Sparkle").Require<ParticleSystem>();
    }

    private static SlotWeaponInventoryBehaviour WeaponPlace(float size, SceneObjectVariable dragged, SceneObjectVariable dropTarget)
    {
        var place = new SlotWeaponInventoryBehaviour { draggingSlot = dragged, dropSlot = dropTarget };
        var ring = Ui.Picture("ui/focus").Filling(-6).Hidden();
        var loanMark = Ui.Icon("stats/Duration", size * 0.4f).On(Anchor.TopLeft, 8, -8).Hidden();
        var sparkle = Sparkle(size);
        place.iconTryWeapon = loanMark.SceneObject;
        // Must come before the feedbacks, since Cell sets place.icon, which the punch reads.
        Cell(place, size).Named("Place").Holding(loanMark, ring, sparkle);

        place.OnHighlightFeedbacks = Ui.Node("Highlight", new FeedbackPlayer(CallFeedback.Showing(ring.SceneObject)));
        // Real time lets the punch play even while game time stands still.
        place.OnUpgradeFeedbacks = Ui.Node("Upgrade", new FeedbackPlayer(
            new PunchScaleFeedback(place.icon.Transform, new Vector2(0.5f), 0.4f) { RealTime = true },
            new ParticlesFeedback(sparkle),
            Sounds.Step(AudioGroupConstrant.ui_purchase)));
        // The feedback nodes hang under the place, so they live and go with it.
        return place.Holding(place.OnHighlightFeedbacks, place.OnUpgradeFeedbacks);
    }

    private static SlotEquipmentItemInventoryBehaviour ItemCell(float size) =>
        Cell(new SlotEquipmentItemInventoryBehaviour(), size).Named("Cell").Holding(Sparkle(size).With(new ParticaleAnimator()));

    private static T Cell<T>(T cell, float size) where T : InventorySlotView
    {
        var frame = Ui.ItemFrame(size);
        (cell.icon, cell.boxRank, cell.stars) = (frame.Icon, frame.Frame, frame.Stars);
        frame.Frame.DetailScale = 0.75f;
        // With puts the cell on the frame's own object, so callers can go on to name it and hang
        // children on it.
        Ui.Clickable(frame.Frame, cell.ShowInfoBox).With(cell).Holding(Ui.Title(size: 16).At(Anchor.TopRight, -5, -2).As(out cell.quantity));
        return cell;
    }
}
