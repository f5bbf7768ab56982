namespace Brindlewick.Engine.Tests;

public class ScreenWipeTests
{
    private const int Rows = 9;
    private const float FullDiameter = 1.5f, Swelling = 0.35f, Lead = 0.12f;

    private static readonly Vector2 Screen = new(320, 180);
    private static readonly Color Ink = new(0.2f, 0.1f, 0.2f), Gold = new(1, 0.8f, 0.2f);

    public static TheoryData<float> Cutoffs => [-0.9f, -0.6f, -0.2f, 0, 0.3f, 0.6f, 0.9f];

    [Theory]
    [MemberData(nameof(Cutoffs))]
    public void Every_point_shows_the_colour_of_the_topmost_dot_over_it(float cutoff)
    {
        var quads = Draw(cutoff);

        for (var y = 0.5f; y < Screen.Y; y += 2)
        {
            for (var x = 0.5f; x < Screen.X; x += 2)
            {
                // A dot's picture takes a pixel or two round its edge to smooth it.
                var point = new Vector2(x, y);
                var (expected, nearAnEdge) = Expected(point, cutoff);
                if (nearAnEdge) continue;

                Assert.True(expected == Shown(quads, point), $"At {point}, {cutoff}: {expected} against {Shown(quads, point)}");
            }
        }
    }

    [Fact]
    public void Grown_dots_are_shaded_about_once_and_not_twice_over()
    {
        // Late in the wipe the ink has closed over most of the screen, and the gold over the rest. Drawn as dots, that is about
        // five screenfuls: a dot at its full size covers more than twice its cell, and the gold lies under the ink.
        var area = Draw(cutoff: 0.6f).Sum(quad => quad.Area) / (Screen.X * Screen.Y);

        Assert.InRange(area, 1, 2.5);
    }

    /// <summary>Dots of diameter up to one and a half cells swell on the corners of a grid, gold ahead and ink behind.</summary>
    private static (Color?, bool NearAnEdge) Expected(Vector2 point, float cutoff)
    {
        var (front, nearAnEdge) = ((cutoff + 1) / 2 * (1 + Lead), false);
        var shown = Covers(front - Lead) ? Ink : Covers(front) ? Gold : (Color?)null;
        return (shown, nearAnEdge);

        bool Covers(float wave)
        {
            var covered = false;
            var cell = Screen.Y / Rows;
            var columns = (int)MathF.Ceiling(Screen.X / cell);
            for (var row = 0; row <= Rows; row++)
            {
                for (var column = 0; column <= columns; column++)
                {
                    var start = (1 - Swelling) * (column + Rows - row) / (columns + Rows);
                    var diameter = Maths.InverseLerp(start, start + Swelling, wave) * FullDiameter * cell;
                    var distance = Vector2.Distance(point, new Vector2(column, row) * cell);
                    covered |= distance < diameter / 2;
                    nearAnEdge |= diameter > 0 && Math.Abs(distance - (diameter / 2)) < 2;
                }
            }

            return covered;
        }
    }

    private static Color? Shown(List<Quad> quads, Vector2 point)
    {
        for (var i = quads.Count - 1; i >= 0; i--)
        {
            if (quads[i].Covers(point)) return quads[i].Color;
        }

        return null;
    }

    private static List<Quad> Draw(float cutoff)
    {
        var list = new DrawList();
        list.Begin(Screen);
        new ScreenWipe { Color = Ink, Accent = Gold, Cutoff = cutoff }.Draw(list);
        list.EndBatch();

        var (ink, quads) = (new Vertex(Ink).Tint, new List<Quad>());
        for (var i = 0; i + 3 < list.Vertices.Length; i += 4)
        {
            var (min, max) = (list.Vertices[i].Position, list.Vertices[i + 2].Position);
            var texture = Vector2.Abs(list.Vertices[i + 2].Texture - list.Vertices[i].Texture);

            // The plain white picture is a texel or two of the atlas; a dot has a region of its own.
            quads.Add(new Quad(Vector2.Min(min, max), Vector2.Max(min, max), IsDisc: texture.X > 0.002f, list.Vertices[i].Tint == ink ? Ink : Gold));
        }

        return quads;
    }

    private readonly record struct Quad(Vector2 Min, Vector2 Max, bool IsDisc, Color Color)
    {
        public float Area => (Max.X - Min.X) * (Max.Y - Min.Y);

        public bool Covers(Vector2 point) => IsDisc
            ? Vector2.Distance(point, (Min + Max) / 2) < (Max.X - Min.X) / 2
            : Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanAll(point, Max);
    }
}
