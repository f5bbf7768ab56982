/// <summary>One button of a <see cref="QuobGroupTab"/>.</summary>
public class QuobTab : Component
{
    public Button? _button;
    public Image? _image;
    public bool colorActive = true;
    public Color colorNormal = Color.White;
    public Color colorPressed = Color.White;
    public Sprite? normalSprite2D;
    public Sprite? pressedSprite2D;

    private readonly Signal<int> eventOnPressed = new();
    private readonly Signal<int> eventOnUnPress = new();
    private bool _pressed;

    public Button ButtonTab => _button ??= Require<Button>();
    public Image ImageSkin => _image ??= ButtonTab.Image;
    public Signal<int> EventOnPressed => eventOnPressed;
    public Signal<int> EventOnUnPress => eventOnUnPress;
    public QuobGroupTab? ParentTab { get; set; }
    public int Index { get; set; }

    public bool Pressed
    {
        get => _pressed;
        set
        {
            // Choosing the same tab again raises no event and repaints nothing. A new tab is
            // unpressed, so setting it to false at first has no effect either.
            if (_pressed == value) return;

            _pressed = value;
            if (colorActive) ImageSkin.Color = value ? colorPressed : colorNormal;
            // The picture changes only when both sprites are set, so a tab with just one keeps its
            // own.
            if (normalSprite2D is not null && pressedSprite2D is not null) ImageSkin.Sprite = value ? pressedSprite2D : normalSprite2D;
            (value ? eventOnPressed : eventOnUnPress).Invoke(Index);
            // Runs on release as well as on press, after the skin is updated and the signal
            // raised.
            doSomeThingOnPressed();
        }
    }

    /// <summary>
    /// Does not set Pressed itself: the parent's changeTab sets it on every button of the bar.
    /// Without a parent the click does nothing.
    /// </summary>
    public void performClick() => ParentTab?.changeTab(Index, true);

    public void RegisterClickTab() => ButtonTab.onClick.AddListener(performClick);

    public void UnregisterClick() => ButtonTab.onClick.RemoveListener(performClick);

    public virtual void doSomeThingOnPressed() { }

    /// <summary>
    /// An override has to call this one, or the button's click is not connected.
    /// </summary>
    protected override void OnCreate() => RegisterClickTab();
}
