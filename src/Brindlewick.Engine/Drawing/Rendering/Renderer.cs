namespace Brindlewick.Engine.Drawing;

/// <summary>Something that cameras see. An override of <see cref="OnEnable"/> or <see cref="OnDisable"/> must call the base.</summary>
public abstract class Renderer : Sorted
{
    private Signal<bool>? visibilityChanged;
    private bool wasVisible;

    public Color Color { get; set; } = Color.White;
    public bool Additive { get; set; }

    /// <summary>Whether a camera's <see cref="Glow"/> spreads its light.</summary>
    public bool Glows { get; set; }

    /// <summary>Gives the fill and the hue shift.</summary>
    public Material? Material { get; set; }

    /// <summary>A box in the world that holds all that is drawn.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Whether some camera has it in view, drawn or not.</summary>
    public bool IsVisible => IsRunning && World.Service<Stage>().AnyCameraSees(this);

    /// <summary>Tells, at the end of a frame, that <see cref="IsVisible"/> has changed while the renderer was running.</summary>
    public Signal<bool> VisibilityChanged
    {
        get
        {
            if (visibilityChanged is null && IsRunning) World.Service<Stage>().Watch(this);
            return visibilityChanged ??= new Signal<bool>();
        }
    }

    /// <summary>The renderer's place in the stage's list while it runs.</summary>
    internal int Place { get; set; }

    protected Paint Paint => Material?.Apply(new Paint(Color, Additive: Additive)) ?? new Paint(Color, Additive: Additive);

    /// <summary>Draws in world units. Nobody may be looking, so it must not change the game.</summary>
    public abstract void Draw(DrawList list);

    internal void NoticeVisibility()
    {
        if (IsVisible == wasVisible) return;

        wasVisible = !wasVisible;
        visibilityChanged?.Invoke(wasVisible);
    }

    protected override void OnEnable()
    {
        var stage = World.Service<Stage>();
        (Serial, wasVisible) = (stage.NextSerial(), false);
        stage.Add(this);
        if (visibilityChanged is not null) stage.Watch(this);
    }

    protected override void OnDisable()
    {
        var stage = World.Service<Stage>();
        stage.Remove(this);
        if (visibilityChanged is not null) stage.Unwatch(this);
    }
}
