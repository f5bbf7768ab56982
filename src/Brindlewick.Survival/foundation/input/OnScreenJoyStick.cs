/// <summary>A stick that appears where the pointer goes down and is steered by dragging.</summary>
public sealed class OnScreenJoyStick : OnScreenControl, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>
    /// Caps the length of the output, so a full drag sends 0.99 where the curve gives 1.
    /// </summary>
    private const float MaxMagnitude = 0.99f;

    /// <summary>How many movement ranges the pointer may stray before the base follows it.</summary>
    private const float LeashRanges = 5;

    public SceneObject knock = null!;
    public SceneObject knockBackGround = null!;

    /// <summary>From the knob's share of its travel to the strength of the output.</summary>
    public Curve curve = Curve.Linear;

    public Vector2GameEvent? directionInput;

    /// <summary>How fast the base follows, in local units a second.</summary>
    public float speed = 100;

    public readonly Signal pointerDown = new();

    /// <summary>
    /// Set by the first drag, not by the press, because only a drag fills in currentPos; until then
    /// it may hold a position from an earlier touch, and the base must not follow that.
    /// </summary>
    private bool press;
    private Vector2 currentPos;
    private Vector2 m_StartPos;
    /// <summary>
    /// The centre of the base while in use, in the same local space as currentPos, so the two can
    /// be subtracted.
    /// </summary>
    private Vector2 m_PointerDownPos;
    private float m_MovementRange = 50;
    private string m_ControlPath = "<Gamepad>/leftStick";

    public float movementRange
    {
        get => m_MovementRange;
        set => m_MovementRange = value;
    }

    protected override string controlPathInternal
    {
        get => m_ControlPath;
        set => m_ControlPath = value;
    }

    private RectTransform Knob => (RectTransform)knock.Transform;
    private RectTransform Base => (RectTransform)knockBackGround.Transform;

    public void OnPointerDown(PointerEvent pointer)
    {
        pointerDown.Invoke();
        // Centres the base under the pointer, so the stick starts with no offset and a press alone
        // sends no direction.
        MoveBase(pointer.PositionIn(Transform));
    }

    public void OnDrag(PointerEvent pointer)
    {
        press = true;
        currentPos = pointer.PositionIn(Transform);
        var offset = (currentPos - m_PointerDownPos).ClampedTo(m_MovementRange);
        Knob.AnchoredPosition = offset;

        // Scales the offset to a share of the range, which is what the curve takes: with a range
        // of 50, an offset of (25, 0) gives (0.5, 0). The range must be above 0.
        var travel = offset / m_MovementRange;
        // The direction comes from the drag and the strength from the curve, held between 0 and
        // 0.99.
        Send(travel.Normalized * Math.Clamp(curve.Evaluate(travel.Length()), 0, MaxMagnitude));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        press = false;
        Base.AnchoredPosition = m_StartPos;
        // Without this the control and the listeners would keep the last direction after release.
        Send(Vector2.Zero);
        Knob.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// Remembers the resting place before any press moves the base. It is an anchored position, and
    /// OnPointerUp writes it back as one, although MoveBase sets the local position.
    /// </summary>
    protected override void OnFirstFrame() => m_StartPos = Base.AnchoredPosition;

    protected override void OnFrame()
    {
        if (!press) return;

        // The distance beyond the leash: with a range of 50 the leash is 250, so a pointer 300
        // away gives 50.
        var slack = Vector2.Distance(m_PointerDownPos, currentPos) - (LeashRanges * m_MovementRange);
        // Taking the smaller step stops the base at the leash's edge. It moves straight towards
        // the pointer and stays well over one range away, so the knob's clamped offset and the
        // value last sent remain right without a new drag.
        if (slack > 0) MoveBase(m_PointerDownPos.MovedTowards(currentPos, Math.Min(slack, speed * Time.Delta)));
    }

    private void MoveBase(Vector2 centre)
    {
        m_PointerDownPos = centre;
        Base.LocalPosition = centre.XYZ;
    }

    /// <summary>
    /// Feeds the bound control and the optional event with the same value, so both kinds of reader
    /// agree.
    /// </summary>
    private void Send(Vector2 value)
    {
        SendValueToControl(value);
        directionInput?.Raise(value);
    }
}
