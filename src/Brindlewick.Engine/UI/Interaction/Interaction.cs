namespace Brindlewick.Engine.UI;

/// <summary>A world's pointer and focus, which outlive any one <see cref="EventSystem"/>.</summary>
internal sealed class Interaction
{
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.12f;

    /// <summary>About as long as a player steers on before noticing that a panel has opened.</summary>
    private const float ReactionSeconds = 0.6f;

    private readonly CanvasStack canvases = World.Current.Service<CanvasStack>();
    private readonly Focus focus = new();
    private readonly Pointer pointer;
    private Vector2 mouse;
    private bool mouseHeld;
    private bool keysInUse;
    private Vector2 heldDirection;
    private double nextRepeat;
    private double steeringUntil;

    // Keys that were steering when a panel opened stay steering keys until the player lets go of them all.
    private bool steeringHeld;
    private Selectable? carried;
    private long updatedFrame = -1;

    public Interaction() => pointer = new Pointer(canvases);

    public List<EventSystem> Drivers { get; } = [];
    public Signal CancelUnhandled { get; } = new();
    public Signal<Selectable> ControlPressed { get; } = new();
    public Selectable? Focused => keysInUse ? focus.Current : null;

    public void Update(UIActions input)
    {
        // A press may switch the driver off and so hand the same frame to the next one.
        if (updatedFrame == Time.Frame) return;

        updatedFrame = Time.Frame;
        UpdateMouse(input);

        // The on-screen joystick speaks as a gamepad, and must not move the focus.
        if (!mouseHeld) UpdateKeys(input);
        else if (input.Cancel.WasPressedThisFrame) CancelWhileDragging();
    }

    private void CancelWhileDragging()
    {
        focus.Refresh(canvases);
        Cancel();
    }

    private void UpdateMouse(UIActions input)
    {
        var wheel = input.ScrollWheel.Value;
        if (input.Point.Value != mouse || input.Click.WasPressedThisFrame || wheel != Vector2.Zero)
        {
            PutBack();
            keysInUse = false;
        }

        mouse = input.Point.Value;
        if (keysInUse) return;

        pointer.MoveTo(Canvas.FromScreen(mouse));
        if (wheel != Vector2.Zero) pointer.Scroll(wheel);
        if (input.Click.WasPressedThisFrame)
        {
            mouseHeld = true;
            if (pointer.Hovered?.GetInParents<Selectable>() is { Focusable: true } control)
            {
                // What stands beside it now is where the keys go on from, should a click make it go away.
                focus.Refresh(canvases);
                focus.MoveTo(control);
            }

            pointer.Press();
        }
        else if (mouseHeld && !input.Click.IsPressed)
        {
            mouseHeld = false;
            heldDirection = Snap(input.Navigate.Value);
            nextRepeat = Time.RealElapsed + RepeatDelay;
            pointer.Release();
        }
    }

    private void UpdateKeys(UIActions input)
    {
        var direction = Snap(input.Navigate.Value);
        if (direction == Vector2.Zero) steeringHeld = false;

        var step = NextStep(direction);
        var (submit, cancel) = (input.Submit.WasPressedThisFrame, input.Cancel.WasPressedThisFrame);
        if (!keysInUse && !submit && !cancel && step == Vector2.Zero) return;

        focus.Refresh(canvases);
        if (carried is { IsRunning: false } || focus.Current is null) PutBack();

        // The first key only shows where the focus is, unless its meaning is plain without the ring.
        var ringShown = keysInUse;
        if (!keysInUse) pointer.Leave();
        keysInUse = true;

        if (cancel) Cancel();
        else if (submit && (ringShown || focus.Current is { IsDefault: true })) Submit();
        else if (step != Vector2.Zero && ringShown && !steeringHeld && Time.RealElapsed >= steeringUntil) Navigate(step);

        if (focus.Current is null) IgnoreSteering();
    }

    /// <summary>Keys that were steering the game when a panel opened do not run through it.</summary>
    private void IgnoreSteering()
    {
        nextRepeat = double.MaxValue;
        if (heldDirection == Vector2.Zero) return;

        steeringUntil = Time.RealElapsed + ReactionSeconds;
        steeringHeld = true;
    }

    private static Vector2 Snap(Vector2 stick)
    {
        if (stick.Length() < InputDevices.PressPoint) return Vector2.Zero;
        return Math.Abs(stick.X) > Math.Abs(stick.Y) ? new Vector2(Math.Sign(stick.X), 0) : new Vector2(0, Math.Sign(stick.Y));
    }

    private Vector2 NextStep(Vector2 direction)
    {
        var fresh = direction != heldDirection;
        if (!fresh && Time.RealElapsed < nextRepeat) return Vector2.Zero;

        heldDirection = direction;
        nextRepeat = Time.RealElapsed + (fresh ? RepeatDelay : RepeatInterval);
        return direction;
    }

    private void Navigate(Vector2 direction)
    {
        if (focus.Current?.Get<ScrollView>()?.Nudge(direction) == true) return;

        focus.Step(direction);
        if (focus.Current is not { } control) return;

        control.SceneObject.Parent?.GetInParents<ScrollView>()?.Reveal(control.RectTransform);
        if (carried is not null) pointer.MoveTo(focus.Point);
    }

    /// <summary>Something that can be dragged is picked up by one press and dropped by the next; dropped where it was, it is clicked.</summary>
    private void Submit()
    {
        if (carried is not null)
        {
            var home = focus.Current == carried ? carried : null;
            LetGo();
            home?.Press();
            return;
        }

        // A control that holds the focus only to be read does nothing.
        if (focus.Current is not { IsUsable: true } control) return;

        if (control.Get<IDragHandler>() is not (null or ScrollView))
        {
            carried = control;
            pointer.MoveTo(focus.Point);
            pointer.Press();
        }
        else
        {
            control.Press();
        }
    }

    private void Cancel()
    {
        if (carried is not null) PutBack();
        else if (focus.CancelControl is { } control) control.Press();
        else CancelUnhandled.Invoke();
    }

    private void PutBack()
    {
        if (carried is null) return;

        pointer.Leave();
        LetGo();
    }

    private void LetGo()
    {
        carried = null;
        pointer.Release(mayClick: false);
        pointer.Leave();
    }
}
