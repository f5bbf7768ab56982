namespace Brindlewick.Engine.Animation;

/// <summary>A condition of an animator transition: a parameter lies between two bounds, both included.</summary>
public readonly record struct When(string? Parameter, float Min, float Max)
{
    /// <summary>The one condition that asks the clip and not a parameter.</summary>
    public static When ClipEnds => default;

    /// <summary>A bool is true or a trigger is set.</summary>
    public static When On(string parameter) => Is(parameter, 1);

    public static When Off(string parameter) => Is(parameter, 0);

    public static When Is(string parameter, int value) => new(parameter, value, value);

    public static When Above(string parameter, float value) => new(parameter, MathF.BitIncrement(value), float.PositiveInfinity);
}
