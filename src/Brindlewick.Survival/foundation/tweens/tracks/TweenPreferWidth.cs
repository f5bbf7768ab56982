/*
 * Animates the X part of a layout element's preferred size and leaves Y as it was.
 */
namespace QuobEngine.Tween;

public sealed class TweenPreferWidth : TweenFromTo<float, LayoutElement>
{
    protected override float Read(LayoutElement element) => element.PreferredSize.X;

    protected override void Write(LayoutElement element, float value) => element.PreferredSize = element.PreferredSize with { X = value };
}
