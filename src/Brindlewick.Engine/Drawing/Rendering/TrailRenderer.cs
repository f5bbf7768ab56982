namespace Brindlewick.Engine.Drawing;

/// <summary>The way that its object has just come. The band starts at the object, and tapers and fades towards the tail.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private static readonly Curve Taper = Curve.Through((0, 1), (1, 0));

    // Oldest first, from the first that is still kept: those before it go together, now and then, and not one at a time.
    private readonly List<(Vector2 Position, double Time)> marks = [];
    private int first;

    public TrailRenderer() => (WidthAlong, ColorAlong) = (Taper, Gradient.FadeOut);

    /// <summary>Seconds that a stretch stays. With 0 or less there is no trail.</summary>
    public float Lifetime { get; set; } = 0.25f;

    /// <summary>The least distance between two corners.</summary>
    public float Spacing { get; set; } = 0.1f;

    protected override int PointCount => Kept == 0 ? 0 : Kept + 1;

    private int Kept => marks.Count - first;

    public void Clear()
    {
        marks.Clear();
        first = 0;
    }

    protected internal override void OnLateFrame()
    {
        if (Lifetime <= 0)
        {
            Clear();
            return;
        }

        var (position, now) = (Transform.Position2D, World.Clock.Elapsed);
        DrawInTail(now - Lifetime);
        if (Kept == 0 || Vector2.Distance(marks[^1].Position, position) >= Spacing) marks.Add((position, now));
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
        while (Kept > 0 && marks[first + Math.Min(1, Kept - 1)].Time <= oldest) first++;
        if (first > marks.Count / 2)
        {
            marks.RemoveRange(0, first);
            first = 0;
        }

        if (Kept < 2 || marks[first].Time >= oldest) return;

        var (last, next) = (marks[first], marks[first + 1]);
        marks[first] = (Vector2.Lerp(last.Position, next.Position, (float)((oldest - last.Time) / (next.Time - last.Time))), oldest);
    }
}
