namespace Brindlewick.Engine.Drawing;

/// <summary>The way that its object has just come. The band starts at the object, and tapers and fades towards the tail.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private static readonly Curve Taper = Curve.Through((0, 1), (1, 0));

    // Oldest first.
    private readonly List<(Vector2 Position, double Time)> marks = [];

    public TrailRenderer() => (WidthAlong, ColorAlong) = (Taper, Gradient.FadeOut);

    /// <summary>Seconds that a stretch stays. With 0 or less there is no trail.</summary>
    public float Lifetime { get; set; } = 0.25f;

    /// <summary>The least distance between two corners.</summary>
    public float Spacing { get; set; } = 0.1f;

    protected override int PointCount => marks.Count == 0 ? 0 : marks.Count + 1;

    public void Clear() => marks.Clear();

    protected internal override void OnLateFrame()
    {
        if (Lifetime <= 0)
        {
            Clear();
            return;
        }

        var (position, now) = (Transform.Position2D, World.Clock.Elapsed);
        DrawInTail(now - Lifetime);
        if (marks.Count == 0 || Vector2.Distance(marks[^1].Position, position) >= Spacing) marks.Add((position, now));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override Vector2 PointAt(int index) => index == 0 ? Transform.Position2D : marks[^index].Position;

    /// <summary>The last corner slides towards the next, so the tail does not shorten in jerks.</summary>
    private void DrawInTail(double oldest)
    {
        while (marks.Count > 0 && marks[Math.Min(1, marks.Count - 1)].Time <= oldest) marks.RemoveAt(0);
        if (marks is not [var last, var next, ..] || last.Time >= oldest) return;

        marks[0] = (Vector2.Lerp(last.Position, next.Position, (float)((oldest - last.Time) / (next.Time - last.Time))), oldest);
    }
}
