/*
 * Lets a tween drive members reached through bindings: the base class reads and writes its current
 * value through Main, which each sealed subclass supplies from its own field.
 */
namespace QuobEngine;

/// <summary>A track on any bound member, which further members may follow.</summary>
public abstract class ReflectionTween<T> : TweenFromTo<T> where T : struct
{
    public MemberBinding<T>[] extraValue = [];

    public sealed override T current
    {
        // Only the main member is read; the followers' own values have no effect on the tween and
        // are overwritten at each write.
        get => Main.Read();
        set
        {
            Main.Write(value);
            foreach (var follower in extraValue) follower.Write(value);
        }
    }

    protected abstract MemberBinding<T> Main { get; }
}

public sealed class Vector3ReflectionTween : ReflectionTween<Vector3>
{
    public MemberBinding<Vector3> valueVector3;

    protected override MemberBinding<Vector3> Main => valueVector3;
}

public sealed class ColorReflectionTween : ReflectionTween<Color>
{
    public MemberBinding<Color> valueColor;

    protected override MemberBinding<Color> Main => valueColor;
}
