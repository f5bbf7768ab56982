/*
 * Animates the Y part of a layout element's preferred size and leaves X as it was.
 */
namespace QuobEngine.Tween;

public sealed class TweenPreferHeight : TweenFromTo<float, LayoutElement>
{
    protected override float Read(LayoutElement element) => element.PreferredSize.Y;

    protected override void Write(LayoutElement element, float value) => element.PreferredSize = element.PreferredSize with { Y = value };
}
