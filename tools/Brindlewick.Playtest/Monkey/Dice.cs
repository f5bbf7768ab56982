namespace Brindlewick.Playtest;

/// <summary>The monkey's own numbers, so that its choices do not use up the game's.</summary>
internal sealed class Dice(int seed) : Random(seed)
{
    public bool Chance(double share) => NextDouble() < share;

    public float Between(float least, float most) => float.Lerp(least, most, NextSingle());

    /// <summary>As often between 1 and 10 as between 10 and 100.</summary>
    public float OfAnyMagnitude(float least, float most) => MathF.Exp(Between(MathF.Log(least), MathF.Log(most)));

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Next(choices.Count)];

    public T PickWeighted<T>(IEnumerable<T> choices, Func<T, double> weightOf) => choices.MinBy(choice => -Math.Log(1 - NextDouble()) / weightOf(choice))!;
}
