namespace Brindlewick.Engine.UI;

/// <summary>
/// Lets the player work the canvases through an action map with "Point", "Click", "ScrollWheel", "Navigate", "Submit" and
/// "Cancel". When several are alive, the oldest does the work.
/// </summary>
public sealed class EventSystem(InputActionMap actions) : Component
{
    private const float RingMargin = 12;

    /// <summary>
    /// Is laid round the focused control while keys or a gamepad are in use, and drawn just before it. It belongs outside any
    /// canvas, in a tree whose origin is the canvases' origin.
    /// </summary>
    public RectTransform? focusRing;

    private readonly UIActions input = new(actions);

    /// <summary>Cancel was pressed and no control in reach answers it.</summary>
    public static Signal CancelUnhandled => Interaction.CancelUnhandled;

    /// <summary>Any control is about to act on a press: the place for a click sound.</summary>
    public static Signal<Selectable> ControlPressed => Interaction.ControlPressed;

    /// <summary>The control with the ring round it; null while the mouse is in use.</summary>
    public static Selectable? Focused => Interaction.Focused;

    private static Interaction Interaction => World.Current.Service<Interaction>();

    private static FocusRingPlace RingPlace => World.Current.Service<FocusRingPlace>();

    /// <summary>What a player could press now: the controls that are visible, usable and on top, bottom first.</summary>
    public static List<ControlInReach> ControlsInReach(bool includeScrolledAway = false)
    {
        List<ControlInReach> controls = [];
        FindControlsInReach(controls, includeScrolledAway);
        return controls;
    }

    /// <summary>Fills the list with <see cref="ControlsInReach"/>, for a caller who asks every frame and keeps the list.</summary>
    public static void FindControlsInReach(List<ControlInReach> controls, bool includeScrolledAway = false)
    {
        World.Current.Service<CanvasStack>().FindControls(controls);
        for (var i = controls.Count - 1; i >= 0; i--)
        {
            if (!controls[i].Control.IsUsable || !(controls[i].InView || includeScrolledAway)) controls.RemoveAt(i);
        }
    }

    protected override void OnEnable()
    {
        actions.Enable();
        Interaction.Drivers.Add(this);
    }

    protected override void OnDisable()
    {
        actions.Disable();
        Interaction.Drivers.Remove(this);
    }

    protected internal override void OnFrame()
    {
        if (Interaction.Drivers[0] == this) Interaction.Update(input);
    }

    protected internal override void OnLateFrame()
    {
        var isDriver = Interaction.Drivers[0] == this;
        var target = isDriver && Focused is { IsRunning: true } ? Focused : null;
        if (isDriver) (RingPlace.Ring, RingPlace.Under) = (focusRing?.SceneObject, target?.SceneObject);
        if (focusRing is null) return;

        if (focusRing.SceneObject.ActiveSelf != target is not null) focusRing.SceneObject.SetActive(target is not null);
        if (target is null) return;

        var box = target.RectTransform.WorldRect;
        if (target.SceneObject.Parent?.GetInParents<Clip>() is { } clip) box = box.Intersection(clip.RectTransform.WorldRect);
        (focusRing.Position2D, focusRing.Size) = (box.Center, box.Expanded(RingMargin).Size);
    }
}

internal sealed class UIActions(InputActionMap map)
{
    public InputAction Point { get; } = map["Point"];
    public InputAction Click { get; } = map["Click"];
    public InputAction ScrollWheel { get; } = map["ScrollWheel"];
    public InputAction Navigate { get; } = map["Navigate"];
    public InputAction Submit { get; } = map["Submit"];
    public InputAction Cancel { get; } = map["Cancel"];
}
