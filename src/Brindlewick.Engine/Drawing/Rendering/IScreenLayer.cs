namespace Brindlewick.Engine.Drawing;

/// <summary>Drawn over what the cameras see, once it is added to the <see cref="Stage"/>.</summary>
public interface IScreenLayer
{
    /// <summary>Higher is in front; among equals, the one added later.</summary>
    int SortingOrder { get; }

    /// <summary>The list's view starts as pixels from the bottom left, and may be changed.</summary>
    void Draw(DrawList list);
}
