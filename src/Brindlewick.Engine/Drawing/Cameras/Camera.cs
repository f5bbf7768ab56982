namespace Brindlewick.Engine.Drawing;

/// <summary>An orthographic view of the world that fills the screen. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>The enabled camera with <see cref="IsMain"/> that is drawn first.</summary>
    public static Camera? Main => World.Current.Service<Stage>().Cameras.Find(static camera => camera.IsMain);

    /// <summary>The enabled cameras, in the order in which they are drawn.</summary>
    public static IReadOnlyList<Camera> All => World.Current.Service<Stage>().Cameras;

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    public bool IsMain { get; set; } = true;

    /// <summary>A deeper camera draws over a shallower one.</summary>
    public float Depth
    {
        get;
        set
        {
            field = value;
            if (!IsRunning) return;

            OnDisable();
            OnEnable();
        }
    }

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Whether the picture may be brighter than what is drawn, as a <see cref="Glow"/> makes it.</summary>
    public bool HighDynamicRange { get; set; }

    /// <summary>What the first camera clears the screen to.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>What it showed last, in the order drawn: the next frame's order is much the same.</summary>
    internal List<Stage.Entry> Drawn { get; } = [];

    public float Aspect => World.Host.ScreenSize.X / World.Host.ScreenSize.Y;

    /// <summary>The upright box of the world that holds the view.</summary>
    public Rect View => new Rect(Vector2.Zero, World.Host.ScreenSize).Transformed(ScreenToWorldMatrix);

    public Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Transform.Position2D)
        * Matrix3x2.CreateRotation(-Transform.Angle * Maths.DegreesToRadians)
        * Matrix3x2.CreateScale(World.Host.ScreenSize.Y / (2 * HalfHeight))
        * Matrix3x2.CreateTranslation(World.Host.ScreenSize / 2);

    private Matrix3x2 ScreenToWorldMatrix => Matrix3x2.Invert(WorldToScreenMatrix, out var inverse) ? inverse : default;

    /// <summary>The enabled camera on the object of this name.</summary>
    public static Camera? Named(string name) => All.FirstOrDefault(camera => camera.Name == name);

    public Vector2 ScreenToWorld(Vector2 pixel) => Vector2.Transform(pixel, ScreenToWorldMatrix);

    protected override void OnEnable()
    {
        var cameras = World.Service<Stage>().Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Depth <= Depth) + 1, this);
    }

    protected override void OnDisable()
    {
        World.Service<Stage>().Cameras.Remove(this);

        // What it showed may be long gone when it comes back.
        Drawn.Clear();
    }
}
