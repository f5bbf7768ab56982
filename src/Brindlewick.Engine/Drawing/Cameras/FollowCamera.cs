namespace Brindlewick.Engine.Drawing;

/// <summary>A point of view that trails a target. It shows nothing until a <see cref="CameraDirector"/> takes it.</summary>
public sealed class FollowCamera : Component
{
    private Vector2 focus;
    private bool isTrailing;

    /// <summary>A new target is framed at once. While the target is inactive the view stays where it last saw it.</summary>
    public Transform? Target
    {
        get;
        set => (field, isTrailing) = (value, false);
    }

    /// <summary>In a window of <see cref="NarrowestAspect"/> or wider.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>A narrower window sees more above and below instead of less to the sides. 0 keeps the height whatever the width.</summary>
    public float NarrowestAspect { get; set; }

    /// <summary>Real seconds in which about two thirds of the way to the target are made up; 0 sticks to it.</summary>
    public float Lag { get; set; }

    public CameraConfiner? Confiner { get; set; }

    internal Shot Frame(float seconds, float aspect)
    {
        if (Target is { SceneObject.IsActive: true })
        {
            focus = isTrailing && Lag > 0 ? Vector2.Lerp(Target.Position2D, focus, MathF.Exp(-seconds / Lag)) : Target.Position2D;
            isTrailing = true;
        }

        var halfHeight = HalfHeight * Math.Max(1, NarrowestAspect / aspect);
        return new Shot(Confiner?.Confine(focus, new Vector2(aspect, 1) * halfHeight) ?? focus, halfHeight);
    }
}

internal readonly record struct Shot(Vector2 Center, float HalfHeight)
{
    public static Shot Lerp(Shot from, Shot to, float t) =>
        new(Vector2.Lerp(from.Center, to.Center, t), float.Lerp(from.HalfHeight, to.HalfHeight, t));
}
