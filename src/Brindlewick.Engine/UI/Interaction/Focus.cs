namespace Brindlewick.Engine.UI;

/// <summary>Which control the keys act on. It keeps to what is in reach, so a panel that covers the rest captures it.</summary>
internal sealed class Focus
{
    /// <summary>
    /// How much worse each unit counts by which a control lies above or below the current one's row (or beside its column)
    /// than a unit ahead. It is heavy, so that a control level with the current one wins over one a little nearer but in the
    /// next row.
    /// </summary>
    private const float OffRowCost = 10;

    /// <summary>Among the controls in the same row, the one most in line wins.</summary>
    private const float OutOfLineCost = 1;

    /// <summary>Screens lay their choices out in rows, so a control beside a lost one is nearer than one as far above or below.</summary>
    private const float AcrossRowsCost = 4;

    private readonly List<ControlInReach> inReach = [];
    private readonly Predicate<Selectable> canFocus;

    // The latest last: when a panel closes, the focus goes back to where it was.
    private readonly List<Visit> history = [];
    private Visit? visit;

    public Focus() => canFocus = CanFocus;

    public Selectable? Current => visit?.Control;

    public Selectable? CancelControl
    {
        get
        {
            for (var i = inReach.Count - 1; i >= 0; i--)
            {
                if (inReach[i].Control is { IsCancel: true, IsUsable: true } control) return control;
            }

            return null;
        }
    }

    public Vector2 Point => inReach[IndexOf(Current)].Point;

    public void Refresh(CanvasStack canvases)
    {
        canvases.FindControls(inReach);
        if (visit is not null && CanFocus(visit.Control))
        {
            visit.Saw(inReach);
            return;
        }

        history.RemoveAll(static earlier => !earlier.IsAlive);
        MoveTo(Remembered() ?? Default());
    }

    public void MoveTo(Selectable? control)
    {
        visit = null;
        if (control is null) return;

        // A player who only ever clicks would otherwise keep every scene alive through its buttons.
        history.RemoveAll(static earlier => !earlier.Exists());
        var index = history.Count - 1;
        while (index >= 0 && history[index].Control != control) index--;
        visit = index >= 0 ? history[index] : new Visit(control);
        if (index >= 0) history.RemoveAt(index);
        history.Add(visit);
        if (CanFocus(control)) visit.Saw(inReach);
    }

    /// <summary>Moves to the nearest control that lies that way, if there is one.</summary>
    public void Step(Vector2 direction)
    {
        if (Current is not { } from) return;

        var (best, lowestCost) = (from, float.MaxValue);
        foreach (var (control, _, inView) in inReach)
        {
            // What is scrolled away is only reached from within its own list.
            if (!control.Focusable || (!inView && control.GetInParents<ScrollView>() != from.GetInParents<ScrollView>())) continue;

            var cost = Cost(from.RectTransform.WorldRect, control.RectTransform.WorldRect, direction);
            if (ContinuesList(from, control, direction)) cost /= 100;
            if (cost < lowestCost) (best, lowestCost) = (control, cost);
        }

        MoveTo(best);
    }

    private static bool ContinuesList(Selectable from, Selectable to, Vector2 direction) =>
        from.GetInParents<ScrollView>() is { } list && direction[(int)list.direction] != 0 && to.SceneObject.IsWithin(list.SceneObject);

    private static float Cost(Rect from, Rect to, Vector2 direction)
    {
        var offset = to.Center - from.Center;
        var ahead = Vector2.Dot(offset, direction);
        var across = Vector2.Abs(direction.Perpendicular);
        var aside = Vector2.Dot(Vector2.Abs(offset), across);
        var gap = Math.Max(0, aside - Vector2.Dot((from.Size + to.Size) / 2, across));
        var leastAhead = Vector2.Dot(Vector2.Min(from.Size, to.Size) / 4, Vector2.Abs(direction));
        return ahead > leastAhead ? ahead + (gap * OffRowCost) + (aside * OutOfLineCost) : float.PositiveInfinity;
    }

    private static float Distance(Rect from, Rect to)
    {
        var offset = Vector2.Abs(to.Center - from.Center);
        var gap = Vector2.Max(Vector2.Zero, offset - ((from.Size + to.Size) / 2));
        return gap.X + (gap.Y * AcrossRowsCost) + (offset.Length() / 4);
    }

    /// <summary>
    /// The latest control visited that is still in reach. One that went away while what stood beside it stays (a card that was
    /// bought, a button that was switched off) hands over to the control nearest to where it was, so that the player goes on
    /// from there.
    /// </summary>
    private Selectable? Remembered()
    {
        for (var i = history.Count - 1; i >= 0; i--)
        {
            if (CanFocus(history[i].Control)) return history[i].Control;
            if (history[i].Beside.Exists(canFocus)) return NearestTo(history[i].Place);
        }

        return null;
    }

    private Selectable? NearestTo(Rect place)
    {
        var (nearest, shortest) = ((Selectable?)null, float.MaxValue);
        foreach (var (control, _, inView) in inReach)
        {
            if (!inView || !control.Focusable) continue;

            var distance = Distance(place, control.RectTransform.WorldRect);
            if (distance < shortest) (nearest, shortest) = (control, distance);
        }

        return nearest;
    }

    /// <summary>The topmost control marked as default, else the first in sight that does not close the panel.</summary>
    private Selectable? Default()
    {
        Selectable? marked = null, first = null, closing = null;
        foreach (var (control, _, inView) in inReach)
        {
            if (!control.Focusable || !control.IsUsable || !inView) continue;

            if (control.IsDefault) marked = control;
            else if (control.IsCancel) closing = control;
            else first ??= control;
        }

        return marked ?? first ?? closing;
    }

    private bool CanFocus(Selectable? control) => control is { Focusable: true } && IndexOf(control) >= 0;

    private int IndexOf(Selectable? control)
    {
        var index = inReach.Count - 1;
        while (index >= 0 && inReach[index].Control != control) index--;
        return index;
    }

    /// <summary>A control that had the focus, where it last stood, and what was in reach beside it then.</summary>
    private sealed class Visit(Selectable control)
    {
        public Selectable Control { get; } = control;
        public Rect Place { get; private set; }
        public List<Selectable> Beside { get; } = [];

        /// <summary>Worth keeping while it or anything beside it can still be seen.</summary>
        public bool IsAlive => Control.IsRunning || Beside.Exists(static neighbour => neighbour.IsRunning);

        public void Saw(List<ControlInReach> inReach)
        {
            Place = Control.RectTransform.WorldRect;
            Beside.Clear();
            foreach (var reach in inReach)
            {
                if (reach.Control != Control && reach.Control.Focusable) Beside.Add(reach.Control);
            }
        }

        public bool Exists()
        {
            Beside.RemoveAll(static neighbour => !neighbour.Exists());
            return Control.Exists();
        }
    }
}
