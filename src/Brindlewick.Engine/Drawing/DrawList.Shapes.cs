namespace Brindlewick.Engine.Drawing;

// Sprites that are cut up or bent.
public sealed partial class DrawList
{
    /// <summary>
    /// Stretches a sprite's middle and keeps its <see cref="Sprite.Border"/>, of which one unit becomes
    /// <paramref name="borderScale"/> of the target's. In a target too small for it the border shrinks evenly.
    /// </summary>
    public void DrawSliced(Sprite sprite, Rect target, float borderScale, in Matrix3x2 matrix, in Paint paint)
    {
        if (sprite.Border.IsEmpty)
        {
            Draw(sprite, target, matrix, paint);
            return;
        }

        var toScreen = matrix * View;
        if (target.Width <= 0 || target.Height <= 0 || !Shows(target, toScreen, paint)) return;

        var (low, high) = (new Vector2(sprite.Border.Left, sprite.Border.Bottom), new Vector2(sprite.Border.Right, sprite.Border.Top));
        var room = target.Size / (low + high);
        var scale = Math.Min(borderScale, Math.Min(room.X, room.Y));
        var texture = RegionFor(sprite, sprite.Size * scale, toScreen).Texture;
        ReadOnlySpan<Vector2> cuts = [target.Min, target.Min + (low * scale), target.Max - (high * scale), target.Max];
        ReadOnlySpan<Vector2> textureCuts =
            [texture.Min, texture.PointAt(low / sprite.Size), texture.PointAt(Vector2.One - (high / sprite.Size)), texture.Max];
        var look = new Vertex(paint);
        for (var cell = 0; cell < 9; cell++)
        {
            if (Cell(cuts, cell) is { Width: > 0, Height: > 0 } area) AddQuad(area, Cell(textureCuts, cell), toScreen, look);
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int cell) =>
            new(new Vector2(cuts[cell % 3].X, cuts[cell / 3].Y), new Vector2(cuts[(cell % 3) + 1].X, cuts[(cell / 3) + 1].Y));
    }

    /// <summary>Repeats a sprite from the bottom left of <paramref name="target"/>, cutting the last row and column short.</summary>
    public void DrawTiled(Sprite sprite, Rect target, Vector2 tileSize, in Matrix3x2 matrix, in Paint paint)
    {
        var toScreen = matrix * View;
        if (tileSize.X <= 0 || tileSize.Y <= 0 || !Shows(target, toScreen, paint) || !Matrix3x2.Invert(toScreen, out var fromScreen)) return;

        var (firstVertex, region) = (count, RegionFor(sprite, tileSize, toScreen));
        var texture = region.Texture;
        var seen = target.Intersection(clip.Transformed(fromScreen));
        var (first, last) = ((seen.Min - target.Min) / tileSize, (seen.Max - target.Min) / tileSize);
        var look = new Vertex(paint);
        for (var row = (int)first.Y; row < last.Y; row++)
        {
            for (var column = (int)first.X; column < last.X; column++)
            {
                var farCorner = Vector2.Min(target.Min + (new Vector2(column + 1, row + 1) * tileSize), target.Max);
                var tile = new Rect(target.Min + (new Vector2(column, row) * tileSize), farCorner);
                AddQuad(tile, texture with { Max = texture.PointAt(tile.Size / tileSize) }, toScreen, look);
            }
        }

        NoticeCover(firstVertex, region, target, toScreen, paint);
    }

    /// <summary>Draws free corners. <paramref name="spriteSize"/> is about how large the whole sprite is among them, for its sharpness.</summary>
    public void DrawMesh(Sprite sprite, Vector2 spriteSize, MeshKind kind, ReadOnlySpan<MeshPoint> points, in Matrix3x2 matrix, in Paint paint)
    {
        if (paint.Tint.A <= 0 || points.Length < 3) return;

        var toScreen = matrix * View;
        var region = RegionFor(sprite, spriteSize, toScreen);
        var stride = kind == MeshKind.Quads ? 4 : 2;
        for (var i = kind == MeshKind.Fan ? 1 : 0; i + (kind == MeshKind.Fan ? 1 : 2) < points.Length; i += stride)
        {
            ReadOnlySpan<int> corners = kind switch
            {
                MeshKind.Quads => [i, i + 1, i + 2, i + 3],
                MeshKind.Strip => [i + 1, i, i + 2, i + 3],
                _ => [0, i, i + 1, i + 2],
            };
            var quad = NextQuad();
            for (var corner = 0; corner < 4; corner++)
            {
                var point = points[Math.Min(corners[corner], points.Length - 1)];
                new Vertex(paint.Tinted(point.Tint)).Put(ref quad[corner], Vector2.Transform(point.Position, toScreen), region.TextureAt(point.Fraction));
            }
        }
    }
}

/// <param name="Fraction">The place in the sprite, from (0, 0) at the bottom left to (1, 1).</param>
public readonly record struct MeshPoint(Vector2 Position, Vector2 Fraction, Color Tint)
{
    public MeshPoint(Vector2 position, Vector2 fraction)
        : this(position, fraction, Color.White)
    {
    }
}

public enum MeshKind
{
    /// <summary>Four points round each quad.</summary>
    Quads,

    /// <summary>A ribbon: left and right points in turn.</summary>
    Strip,

    /// <summary>A hub, then the points round it.</summary>
    Fan,
}
