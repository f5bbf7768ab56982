namespace Brindlewick.Engine;

/// <summary>The current world's seeded random numbers.</summary>
public static class Rng
{
    /// <summary>From 0 up to, but never, 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    public static Vector2 Direction => Vector2.FromHeading(Range(0f, 360f));

    public static Vector2 InsideUnitCircle => Direction * MathF.Sqrt(Value);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>Never <paramref name="maxExclusive"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? World.Current.Random.Next(min, maxExclusive) : min;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>
    /// Draws a position with a chance in proportion to its weight. It never gives a weightless choice, and gives -1
    /// only when no choice has any weight.
    /// </summary>
    public static int WeightedIndex<T>(IReadOnlyList<T> choices, Func<T, float> weightOf)
    {
        var total = 0f;
        for (var i = 0; i < choices.Count; i++) total += Math.Max(0, weightOf(choices[i]));

        var left = Value * total;
        var picked = -1;
        for (var i = 0; i < choices.Count && left >= 0; i++)
        {
            if (weightOf(choices[i]) is not (> 0 and var weight)) continue;

            picked = i;
            left -= weight;
        }

        return picked;
    }
}
