namespace Brindlewick.Engine.UI;

/// <summary>Sizes its object to the text or the layout group on it.</summary>
public sealed class ContentFitter : LayoutController
{
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }
    public Vector2 MaxSize { get; set; } = new(float.MaxValue);

    internal float? Fitted(Axis axis) => (axis == Axis.Horizontal ? FitsWidth : FitsHeight) && Get<ILayoutContent>() is { } content
        ? Math.Min(content.Measure(axis), MaxSize[(int)axis])
        : null;

    private protected override void Apply(Axis axis)
    {
        if (Fitted(axis) is { } length && Math.Abs(length - RectTransform.Size[(int)axis]) > 0.01f)
        {
            RectTransform.Size = RectTransform.Size.WithElement((int)axis, length);
        }
    }
}

public interface ILayoutContent
{
    /// <summary>The room that the content needs. Its height is the one at its present width.</summary>
    float Measure(Axis axis);
}
