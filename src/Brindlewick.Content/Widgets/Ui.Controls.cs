namespace Brindlewick.Content.Widgets;

public static partial class Ui
{
    /// <summary>The shaded lip at the foot of a button, which its content keeps clear of.</summary>
    private const float Lip = 8;

    /// <summary>The object that lets mouse, keys and gamepad work the screens. A scene needs one alive; more do no harm.</summary>
    public static EventSystem Events()
    {
        var ring = Picture("ui/focus-ring").Named("Focus").Hidden();
        var events = new EventSystem(new MasterInput().UI.Get()) { focusRing = ring.RectTransform };
        Node("EventSystem", new Widget()).Holding(ring).With(events);
        return events;
    }

    /// <summary>A chunky button, named after its key. <see cref="Styling.FirstLabel"/> gives its caption.</summary>
    public static Button Button(
        string? key, Tone tone = Tone.Green, Action? onClick = null, float width = 240, float height = 66, string? icon = null)
    {
        var (textSize, iconSize) = (Math.Min(30, height * 0.42f), height * 0.55f);
        var content = Row(8).Filling(0, 0, 0, Lip);
        if (icon is not null) content.Holding(Icon(icon, iconSize));
        content.Holding(Title(key, textSize).Named("Caption").AtMost(width - 36 - (icon is null ? 0 : iconSize)));

        var face = Node(key ?? "Button", new Image { Sprite = Theme.ButtonFace(tone) }).Sized(width, height).Holding(content);
        return Control(face, new Button(), Theme.ButtonFace(Tone.Grey)).OnClick(onClick);
    }

    /// <summary>A button with a currency and an amount, which code writes into its <see cref="Styling.FirstLabel"/>.</summary>
    public static Button PriceButton(string currency, Tone tone = Tone.Green, Action? onClick = null, float width = 200, float height = 62) =>
        Button(null, tone, onClick, width, height, currency).Named("Buy");

    /// <summary>A round button, named after its picture.</summary>
    public static Button IconButton(string icon, Tone tone = Tone.Blue, Action? onClick = null, float size = 68)
    {
        var face = Node(icon, new Image { Sprite = Theme.DiscFace(tone) }).Sized(size, size);
        return Control(face.Holding(Icon(icon, size * 0.58f).On(Anchor.Center, 0, size * 0.04f)), new Button(), Theme.DiscFace(Tone.Grey)).OnClick(onClick);
    }

    public static Button CloseButton(Action? onClick = null) => IconButton("ui/icons/close", Tone.Red, onClick, size: 58).Named("Close").AsCancel();

    /// <summary>Makes a button of any picture: a card, a slot, a row.</summary>
    public static Button Clickable(Image face, Action? onClick = null) => Control(face, new Button()).OnClick(onClick);

    /// <summary>A line with a caption at the left and a switch at the right.</summary>
    public static Toggle Toggle(string key, Action<bool>? onChange = null, float width = 352, string? icon = null)
    {
        var (on, off) = (Picture("ui/switch-on").At(Anchor.Right, -8), Picture("ui/switch-off").At(Anchor.Right, -8));
        var caption = Text(key).Filling(icon is null ? 16 : 64, 0, 104, 0).Aligned(Anchor.Left);
        var face = Patch(Theme.Sand, radius: 16).Named(key).Sized(width, 60).Holding(caption, on, off);
        if (icon is not null) face.Holding(Icon(icon, 40).At(Anchor.Left, 14));

        var toggle = Control(face, new Toggle { shownWhenOn = on.SceneObject, shownWhenOff = off.SceneObject });
        if (onChange is not null) toggle.onValueChanged.AddListener(onChange);
        return toggle;
    }

    /// <summary>The sound, music and vibration switches, one under another, wired to <paramref name="switches"/>.</summary>
    public static IEnumerable<Toggle> SoundToggles(SoundSwitches switches, float width = 352) =>
    [
        Toggle("pause/sound", _ => switches.ChangeSoundValue(), width, "ui/icons/sound").As(out switches.toggleSound),
        Toggle("pause/music", _ => switches.ChangeMusicValue(), width, "ui/icons/music").As(out switches.toggleMusic),
        Toggle("pause/vibration", _ => switches.ChangeVibrateValue(), width, "ui/icons/vibration").As(out switches.toggleVibrate),
    ];

    public static Dropdown Dropdown(string name, Action<int>? onChange = null, float width = 352)
    {
        var face = Node(name, new Image { Sprite = Theme.ButtonFace(Tone.Cream) }).Sized(width, 62);
        var dropdown = Control(face, new Dropdown(), Theme.ButtonFace(Tone.Grey));
        var list = Column(4).Stretching().Padded(10).Wide(width).At(Anchor.Top, 0, -66);
        list.With(new Image { Sprite = Theme.Sprite("ui/card"), ReceivesPointer = true });

        // Large enough to cover the window from wherever the drop-down stands.
        var blocker = Node("Dismiss", new Button()).With(new Image { ReceivesPointer = true }).Sized(20000, 20000);
        var popup = Screen("List", CanvasOrder.DropdownList, blocker.AsCancel().Unfocusable().OnClick(dropdown.Close), list).Filling().Hidden();

        dropdown.caption = OptionRow(dropdown, new Padding(18, 0, 52, Lip));
        (dropdown.popup, dropdown.rowParent) = (popup.SceneObject, list.SceneObject);
        dropdown.buildRow = () => OptionRow(Clickable(Patch(Theme.Sand).Sized(width - 20, 48)), new Padding(8, 0));
        if (onChange is not null) dropdown.onValueChanged.AddListener(onChange);
        return dropdown.Holding(Icon("ui/icons/down", 30).At(Anchor.Right, -16, Lip / 2), popup);
    }

    /// <summary>Covers its parent, so put it first: a press on anything after it does not steer.</summary>
    public static OnScreenJoyStick Joystick(Vector2GameEvent? directionInput = null)
    {
        var knob = Picture("ui/disc-cream").Colored(Color.White.WithAlpha(0.85f));
        var pad = Picture("ui/stick-base").Sized(150, 150).On(Anchor.BottomLeft, 130, 130).Holding(knob);
        var stick = new OnScreenJoyStick { knock = knob.SceneObject, knockBackGround = pad.SceneObject, directionInput = directionInput };
        return Node("Joystick", stick).With(new Image { ReceivesPointer = true }).Filling().Holding(pad);
    }

    private static DropdownRow OptionRow(Selectable control, Padding margin)
    {
        control.Holding(Row(12, Icon(null, 40).As(out var picture), Text().Sized(0, 40).Flexible().Aligned(Anchor.Left).As(out var label)).Filling(margin));
        return new DropdownRow(control, label, picture);
    }

    private static T Control<T>(Image face, T control, Sprite? disabledFace = null) where T : Selectable
    {
        control.Image = face.Blocking().With(control).With(new ButtonLook(control, face) { disabledSprite = disabledFace });
        return control;
    }
}
