namespace Brindlewick.Engine.Drawing;

/// <summary>
/// Something that cameras see, drawn by layer, then order, then height, then who was enabled first. An override of
/// <see cref="OnEnable"/> or <see cref="OnDisable"/> must call the base.
/// </summary>
public abstract class Renderer : Component
{
    private Signal<bool>? visibilityChanged;
    private bool wasVisible;

    public SortingLayer SortingLayer { get; set; }

    /// <summary>Within a layer, higher is in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether, among equals, whatever stands lower is in front. Those without it are behind.</summary>
    public bool SortByY { get; set; } = true;

    public Color Color { get; set; } = Color.White;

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

    internal int Serial { get; private set; }

    /// <summary>The stage's last pass through a camera that saw it, and its <see cref="Rank"/> then.</summary>
    internal (int Pass, long Rank) Seen { get; set; }

    /// <summary>The stage's last pass in which it kept its place from the frame before.</summary>
    internal int KeptInPass { get; set; }

    /// <summary>Layer, order and height in one number.</summary>
    internal long Rank
    {
        get
        {
            var order = ((long)SortingLayer << 24) + Math.Clamp(SortingOrder, -(1 << 22), 1 << 22);
            return (order << 32) + (SortByY ? (int)(-Transform.Position.Y * 1024) : int.MinValue);
        }
    }

    protected Paint Paint => Material?.Apply(Color) ?? Color;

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
