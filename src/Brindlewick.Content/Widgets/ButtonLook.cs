namespace Brindlewick.Content.Widgets;

/// <summary>Makes a control swell and brighten under the pointer, sink when pressed, and go grey when it cannot be used.</summary>
public sealed class ButtonLook(Selectable control, Image face) : Component
{
    /// <summary>In canvas units along the longer side, so that a wide control does not leap.</summary>
    private const float Swell = 7;

    private const float ScalePerSecond = 1.2f;

    /// <summary>Takes the face's place while the control is disabled.</summary>
    public Sprite? disabledSprite;

    private readonly Material light = new();
    private ControlState shown;
    private Sprite? enabledSprite;
    private float scale = 1;

    protected override void OnCreate() => face.Material = light;

    protected override void OnLateFrame()
    {
        if (control.State != shown) Show(control.State);

        var step = Math.Min(0.08f, Swell / Math.Max(1, Math.Max(control.RectTransform.Size.X, control.RectTransform.Size.Y)));
        var goal = shown switch { ControlState.Hovered => 1 + step, ControlState.Pressed => 1 - step, _ => 1 };
        if (scale == goal) return;

        scale = Maths.MoveTowards(scale, goal, ScalePerSecond * Time.RealDelta);
        Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    private void Show(ControlState state)
    {
        if (disabledSprite is not null && state == ControlState.Disabled) (enabledSprite, face.Sprite) = (face.Sprite, disabledSprite);
        else if (disabledSprite is not null && face.Sprite == disabledSprite) face.Sprite = enabledSprite ?? disabledSprite;

        shown = state;
        var (color, amount) = state switch
        {
            ControlState.Hovered => (Color.White, 0.12f),
            ControlState.Pressed => (Theme.Ink, 0.15f),
            ControlState.Disabled when disabledSprite is null => (Theme.Grey, 0.5f),
            _ => (Color.White, 0),
        };
        light.SetColor(MaterialProperty.FillColor, color);
        light.SetFloat(MaterialProperty.FillPhase, amount);
    }
}
