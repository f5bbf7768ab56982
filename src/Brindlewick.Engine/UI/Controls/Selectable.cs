namespace Brindlewick.Engine.UI;

/// <summary>Something that the player can point at or move the focus to. It needs a graphic at or below it that receives the pointer.</summary>
public class Selectable : UIComponent, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private bool hovered;
    private bool held;

    // A press that went down while the control could not be pressed does nothing when it is let go, whatever the control has become.
    private bool heldWhileOff;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for the controls of a HUD, where the same keys steer the game.</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>Keys may still move to it while it is not interactable, so that a player can read it; Submit does nothing there.</summary>
    public bool FocusableWhenDisabled { get; set; }

    /// <summary>Has the focus when its panel opens.</summary>
    public bool IsDefault { get; set; }

    /// <summary>Is pressed by Cancel while it is the topmost such control in reach.</summary>
    public bool IsCancel { get; set; }

    /// <summary>The control's face.</summary>
    public Image Image { get => field ??= Require<Image>(); set; }

    /// <summary>Interactable itself and in every canvas group above it.</summary>
    public bool IsUsable => Interactable && IsRunning && GroupsAllow;

    /// <summary>In reach of the keys: usable, or only switched off itself and willing to hold the focus so.</summary>
    internal bool CanHoldFocus => (Interactable || FocusableWhenDisabled) && IsRunning && GroupsAllow;

    private bool IsFocused => World.Service<Interaction>().Focused == this;

    private bool GroupsAllow
    {
        get
        {
            for (var above = SceneObject; above is not null; above = above.Parent)
            {
                if (above.Get<CanvasGroup>() is { Interactable: false }) return false;
            }

            return true;
        }
    }

    /// <summary>Keys and gamepad show the focused control as the pointer shows what it is over.</summary>
    public ControlState State => (Interactable, hovered || IsFocused, held) switch
    {
        (false, _, _) => ControlState.Disabled,
        (_, true, true) => ControlState.Pressed,
        (_, true, _) => ControlState.Hovered,
        _ => ControlState.Normal,
    };

    /// <summary>Does what a click does, if the control is usable.</summary>
    public void Press()
    {
        if (!IsUsable) return;

        if (Get<ScrollView>() is null) EventSystem.ControlPressed.Invoke(this);
        OnPressed();
    }

    void IPointerEnterHandler.OnPointerEnter(PointerEvent pointer) => hovered = true;

    void IPointerExitHandler.OnPointerExit(PointerEvent pointer) => hovered = false;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => (held, heldWhileOff) = (true, !IsUsable);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => held = false;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (!heldWhileOff) Press();
        heldWhileOff = false;
    }

    protected virtual void OnPressed() { }
}

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
