namespace Brindlewick.Engine.Drawing;

/// <summary>Hides the screen behind waves of swelling dots that cross it from the top left.</summary>
public sealed class ScreenWipe : Component, IScreenLayer
{
    public const float Open = -1;
    public const float Covered = 1;

    private const int Rows = 9;

    // Shares of the whole wipe: how long one dot takes to swell, and how far the accent runs ahead.
    private const float Swelling = 0.35f;
    private const float Lead = 0.12f;

    // In cells: a little more than the diagonal, at which neighbours close the last gaps.
    private const float FullDiameter = 1.5f;

    /// <summary>From <see cref="Open"/> to <see cref="Covered"/>.</summary>
    public float Cutoff { get; set; } = Open;

    public Color Color { get; init; } = Color.Black;
    public Color Accent { get; init; } = Color.White;
    public int SortingOrder => int.MaxValue;

    public void Draw(DrawList list)
    {
        var progress = Maths.InverseLerp(Open, Covered, Cutoff);
        if (progress >= 1)
        {
            list.Draw(Sprite.White, new Rect(Vector2.Zero, list.ScreenSize), Matrix3x2.Identity, Color);
        }
        else if (progress > 0)
        {
            var grid = new Grid(list.ScreenSize);
            var front = progress * (1 + Lead);
            DrawWave(list, grid, front, Accent, Color.A >= 1 ? front - Lead : float.NegativeInfinity);
            DrawWave(list, grid, front - Lead, Color, float.NegativeInfinity);
        }
    }

    protected override void OnEnable() => World.Service<Stage>().Add(this);

    protected override void OnDisable() => World.Service<Stage>().Remove(this);

    /// <summary>
    /// A software rasteriser shades every pixel of every dot, and grown dots overlap twice over. So a grown dot whose
    /// neighbours have grown too is drawn as the square of its own cell, which they close, and the squares of a row as one;
    /// and a dot under such a square of the wave that follows is left out.
    /// </summary>
    /// <param name="hiddenUnder">The front of the opaque wave drawn over this one.</param>
    private static void DrawWave(DrawList list, in Grid grid, float front, Color color, float hiddenUnder)
    {
        var squares = color.A >= 1;
        for (var row = 0; row <= Rows; row++)
        {
            var run = -1;
            for (var column = 0; column <= grid.Columns + 1; column++)
            {
                var (beyond, hidden) = (column > grid.Columns, grid.IsClosed(row, column, hiddenUnder));
                if (!beyond && !hidden && squares && grid.IsClosed(row, column, front))
                {
                    if (run < 0) run = column;
                    continue;
                }

                if (run >= 0) list.Draw(Sprite.White, grid.Squares(row, run, column - 1), Matrix3x2.Identity, color);
                run = -1;
                if (beyond || hidden) continue;

                var diameter = grid.Diameter(row, column, front);
                if (diameter > 0) list.Draw(Sprite.Disc, Rect.Around(new Vector2(column, row) * grid.Cell, new Vector2(diameter)), Matrix3x2.Identity, color);
            }
        }
    }

    /// <summary>The dots' places: rows and columns of them from the top left corner, on and beyond the edges.</summary>
    private readonly struct Grid(Vector2 screen)
    {
        public readonly float Cell = screen.Y / Rows;
        public readonly int Columns = (int)MathF.Ceiling(screen.X / (screen.Y / Rows));

        public float Diameter(int row, int column, float front) => Growth(row, column, front) * FullDiameter * Cell;

        /// <summary>Whether the dot and all round it have grown, so that they cover its cell between them.</summary>
        public bool IsClosed(int row, int column, float front)
        {
            for (var r = Math.Max(0, row - 1); r <= Math.Min(Rows, row + 1); r++)
            {
                for (var c = Math.Max(0, column - 1); c <= Math.Min(Columns, column + 1); c++)
                {
                    if (Growth(r, c, front) < 1) return false;
                }
            }

            return true;
        }

        /// <summary>The cells of a row's dots from one column to another.</summary>
        public Rect Squares(int row, int first, int last) => new(new Vector2(first - 0.5f, row - 0.5f) * Cell, new Vector2(last + 0.5f, row + 0.5f) * Cell);

        private float Growth(int row, int column, float front)
        {
            var start = (1 - Swelling) * (column + Rows - row) / (Columns + Rows);
            return Maths.InverseLerp(start, start + Swelling, front);
        }
    }
}
