/*
 * Draws one sprite through its object's world matrix, either once or tiled over an area of a
 * chosen size. Bounds and Draw share Matrix, so a flip or move changes culling and picture
 * together.
 */
namespace Brindlewick.Engine.Drawing;

/// <summary>Shows one sprite, its pivot on the object's position.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    private Vector2? size;
    private Atlas.Memo memo;

    public Sprite? Sprite { get; set; } = sprite;
    public bool FlipX { get; set; }
    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>The drawn size when tiled; the sprite's own until it is set.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.Size ?? Vector2.Zero;
        set => size = value;
    }

    public override Rect Bounds => Area.Transformed(Matrix);

    /// <summary>
    /// A tiled sprite with pivot (0.5, 0) and Size (4, 2) spans (-2, 0) to (2, 2), keeping the
    /// pivot at the origin.
    /// </summary>
    private Rect Area => Sprite switch
    {
        null => default,
        _ when DrawMode == SpriteDrawMode.Simple => Sprite.Bounds,
        _ => new Rect(-Sprite.Pivot * Size, (Vector2.One - Sprite.Pivot) * Size),
    };

    /// <summary>
    /// The mirroring comes first, in local space, so the sprite flips about its pivot.
    /// </summary>
    private Matrix3x2 Matrix => FlipX ? Matrix3x2.CreateScale(-1, 1) * Transform.LocalToWorld2D
        : Transform.LocalToWorld2D;

    public override void Draw(DrawList list)
    {
        if (Sprite is null) return;

        if (DrawMode == SpriteDrawMode.Tiled) list.DrawTiled(Sprite, Area, Sprite.Size, Matrix, Paint);
        else list.Draw(Sprite, Matrix, Paint, ref memo);
    }
}

public enum SpriteDrawMode
{
    Simple,
    Tiled,
}
