namespace Brindlewick.Engine.UI;

/// <summary>Something that is drawn on a canvas, in its object's rectangle.</summary>
public abstract class Graphic : UIComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Material? Material { get; set; }

    /// <summary>Whether the pointer stops here, for this object or one above it to handle.</summary>
    public bool ReceivesPointer { get; set; }

    /// <summary>The matrix leads from the object's space to the canvas's; the paint holds the colour, the material and the groups' fade.</summary>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 matrix, in Paint paint);

    internal bool Contains(Vector2 point) =>
        Matrix3x2.Invert(Transform.LocalToWorld2D, out var toLocal) && RectTransform.Rect.Contains(Vector2.Transform(point, toLocal));
}
