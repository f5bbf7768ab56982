namespace Brindlewick.Engine.UI;

/// <summary>How a layout group treats this child. Without one, a child keeps its own size.</summary>
public sealed class LayoutElement : UIComponent
{
    public bool IgnoreLayout { get; set; }

    /// <summary>Takes the place of the child's own size on each axis where it is not negative.</summary>
    public Vector2 PreferredSize { get; set; } = new(-1);

    /// <summary>The child's share of the room that is left along a row or column.</summary>
    public float Flexible { get; set; }
}
