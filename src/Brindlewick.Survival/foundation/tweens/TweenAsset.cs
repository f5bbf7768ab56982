/*
 * Holds one timeline as config data, initially with default settings.
 */
namespace QuobEngine.Tween;

public sealed class TweenAsset : ConfigObject
{
    public AnimationInfo _animation = new();
}
