/*
 * Tracks what is under the pointer and carries a press through to a click or a drag. MoveTo sets
 * the position that Press, Release and Scroll work from, so it comes before them. Press remembers
 * the pressed and the draggable object separately; a later MoveTo past the threshold turns the
 * press into a drag, and Release ends either. Nearest finds a receiver by climbing from the
 * hovered object, and Send delivers the event to it.
 */
namespace Brindlewick.Engine.UI;

/// <summary>Turns moves, presses and releases into the events of the pointer handlers. The mouse drives it, and so do keys that carry something.</summary>
internal sealed class Pointer(CanvasStack canvases)
{
    private const float DragThreshold = 8;

    private readonly List<SceneObject> entered = [];
    private SceneObject? hovered;
    private SceneObject? pressed;
    private SceneObject? draggable;
    private Vector2 pressedAt;
    private Vector2 position;
    private Vector2 delta;
    private bool dragging;

    public SceneObject? Hovered => hovered;

    private PointerEvent Event => new(position, delta, dragging ? draggable : null);

    public void MoveTo(Vector2 point)
    {
        (delta, position) = (point - position, point);
        Hover(canvases.GraphicAt(point)?.SceneObject);
        // A draggable that has been switched off gets no more moves, and a pointer that stands
        // still sends none.
        if (draggable is not { IsActive: true } || delta == Vector2.Zero) return;

        // Measured from where the press began, not from the last move: after a press at (100,
        // 100), (105, 105) is about 7.1 away and starts nothing, while (106, 106) is about 8.5
        // away and sends both the begin and the first drag.
        if (!dragging && Vector2.Distance(pressedAt, point) >= DragThreshold) BeginDrag();
        if (dragging) Send<IDragHandler>(draggable, static (handler, e) => handler.OnDrag(e));
    }

    public void Press()
    {
        pressedAt = position;
        pressed = Nearest<IPointerDownHandler>() ?? Nearest<IPointerClickHandler>();
        draggable = Nearest<IDragHandler>();
        Send<IPointerDownHandler>(pressed, static (handler, e) => handler.OnPointerDown(e));
    }

    public void Release(bool mayClick = true)
    {
        // Worked out before LetGo clears the pressed object, which must lie within the click
        // target now under the pointer.
        var clicked = mayClick && !dragging && Nearest<IPointerClickHandler>() is { } target && pressed?.IsWithin(target) == true ? target : null;
        LetGo();
        Send<IPointerClickHandler>(clicked, static (handler, e) => handler.OnPointerClick(e));
        if (dragging)
        {
            // After Leave nothing is hovered, so the drop finds no receiver, yet the dragged
            // object still gets its end.
            Send<IDropHandler>(Nearest<IDropHandler>(), static (handler, e) => handler.OnDrop(e));
            Send<IEndDragHandler>(draggable, static (handler, e) => handler.OnEndDrag(e), evenIfOff: true);
        }

        (draggable, dragging) = (null, false);
    }

    public void Scroll(Vector2 notches)
    {
        delta = notches;
        Send<IScrollHandler>(Nearest<IScrollHandler>(), static (handler, e) => handler.OnScroll(e));
    }

    public void Leave() => Hover(null);

    private void BeginDrag()
    {
        // Set before anything is sent, since Event names the draggable only while this is true.
        dragging = true;

        // A list that starts to scroll takes the press away from the button that it began on.
        if (pressed != draggable) LetGo();
        Send<IBeginDragHandler>(draggable, static (handler, e) => handler.OnBeginDrag(e));
    }

    private void LetGo()
    {
        Send<IPointerUpHandler>(pressed, static (handler, e) => handler.OnPointerUp(e), evenIfOff: true);
        pressed = null;
    }

    private void Hover(SceneObject? target)
    {
        if (target == hovered) return;

        hovered = target;
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = entered.Count - 1; i >= 0; i--)
        {
            if (target?.IsWithin(entered[i]) == true) continue;

            Send<IPointerExitHandler>(entered[i], static (handler, e) => handler.OnPointerExit(e), evenIfOff: true);
            entered.RemoveAt(i);
        }

        // Between two buttons in one panel, the climb stops at the panel, which is still entered
        // and gets no second enter.
        for (var next = target; next is not null && !entered.Contains(next); next = next.Parent)
        {
            entered.Add(next);
            Send<IPointerEnterHandler>(next, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    private SceneObject? Nearest<T>() where T : class
    {
        for (var candidate = hovered; candidate is not null; candidate = candidate.Parent)
        {
            // A handler that is not running is passed over, and the search goes on at the parent.
            if (candidate.Get<T>() is Component { IsRunning: true }) return candidate;
        }

        return null;
    }

    /// <summary>
    /// With evenIfOff, components switched off midway still hear the up, exit or end of drag that
    /// closes what they began.
    /// </summary>
    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call, bool evenIfOff = false)
    {
        if (!target.Exists()) return;

        foreach (var component in target.Components)
        {
            try
            {
                if (component is T handler && (evenIfOff || component.IsRunning)) call(handler, Event);
            }
            catch (Exception exception)
            {
                target.World.Log.Write(exception);
            }
        }
    }
}
