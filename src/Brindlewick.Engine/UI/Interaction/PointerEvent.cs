namespace Brindlewick.Engine.UI;

/// <param name="Position">In canvas units, which is the world space of everything on a canvas.</param>
/// <param name="Delta">The movement since the last frame.</param>
/// <param name="Dragged">The object that is being dragged, if any.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, SceneObject? Dragged = null)
{
    public Vector2 PositionIn(Transform space) => space.ToLocal(Position.XYZ).XY;
}

// An event goes to the nearest object with such a handler, from the graphic under the pointer upwards.
// Enter and exit go to every one of them.
public interface IPointerDownHandler { void OnPointerDown(PointerEvent pointer); }

/// <summary>Answers a press wherever it ends, even when the pressed object has been switched off since.</summary>
public interface IPointerUpHandler { void OnPointerUp(PointerEvent pointer); }

public interface IPointerClickHandler { void OnPointerClick(PointerEvent pointer); }

public interface IPointerEnterHandler { void OnPointerEnter(PointerEvent pointer); }

public interface IPointerExitHandler { void OnPointerExit(PointerEvent pointer); }

public interface IBeginDragHandler { void OnBeginDrag(PointerEvent pointer); }

/// <summary>With a <see cref="Selectable"/> on the same object, the keys can pick it up and drop it too.</summary>
public interface IDragHandler { void OnDrag(PointerEvent pointer); }

public interface IEndDragHandler { void OnEndDrag(PointerEvent pointer); }

public interface IDropHandler { void OnDrop(PointerEvent pointer); }

/// <summary>Gets the wheel's notches as <see cref="PointerEvent.Delta"/>.</summary>
public interface IScrollHandler { void OnScroll(PointerEvent pointer); }
