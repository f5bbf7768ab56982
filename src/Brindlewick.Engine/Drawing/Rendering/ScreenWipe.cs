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
            var front = progress * (1 + Lead);
            DrawWave(list, front, Accent);
            DrawWave(list, front - Lead, Color);
        }
    }

    protected override void OnEnable() => World.Service<Stage>().Add(this);

    protected override void OnDisable() => World.Service<Stage>().Remove(this);

    private static void DrawWave(DrawList list, float front, Color color)
    {
        var cell = list.ScreenSize.Y / Rows;
        var columns = (int)MathF.Ceiling(list.ScreenSize.X / cell);
        for (var row = 0; row <= Rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var start = (1 - Swelling) * (column + Rows - row) / (columns + Rows);
                var diameter = Maths.InverseLerp(start, start + Swelling, front) * FullDiameter * cell;
                if (diameter > 0) list.Draw(Sprite.Disc, Rect.Around(new Vector2(column, row) * cell, new Vector2(diameter)), Matrix3x2.Identity, color);
            }
        }
    }
}
