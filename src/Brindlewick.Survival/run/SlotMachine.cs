namespace Brindlewick.Scripts.UI;

/// <summary>How a card spins through other faces, ever more slowly, until it comes to rest on its own.</summary>
internal static class SlotMachine
{
    /// <summary>The card's own among them, as the last.</summary>
    private const int Faces = 24;

    /// <summary>How long the spin would take to come to a standstill. It stops earlier, as the last face lands.</summary>
    private const float Seconds = 1.5f;

    private static readonly Easing SlowingDown = Ease.OutQuart;

    /// <summary>The share of <see cref="Seconds"/> after which the last face lands. Waiting longer would leave the face before it on show.</summary>
    private static readonly float Landing = 1 - MathF.Pow(1f / Faces, 1 / 4f);

    /// <summary>The faces before the card's own. Never the same face twice running, unless there is only one.</summary>
    public static T[] DrawFaces<T>(List<T> choices) where T : class
    {
        var faces = new T[Faces - 1];
        for (var i = 0; i < faces.Length; i++)
        {
            var previous = faces.ElementAtOrDefault(i - 1);
            faces[i] = Rng.Pick(choices.Count > 1 ? choices.FindAll(choice => choice != previous) : choices);
        }

        return faces;
    }

    /// <summary>The first face shows during the delay too, or the card would give itself away. It stops as <paramref name="own"/> lands.</summary>
    public static Tween Spin<T>(Component card, T[] faces, T own, float delay, Action<T> show, Action stop)
    {
        T[] all = [.. faces, own];
        var shown = 0;
        show(all[shown]);
        return Tweens.Value(card, 0f, Landing, Seconds * Landing, Turn).Eased(Ease.Linear).Delayed(delay).InRealTime().OnComplete(stop);

        void Turn(float progress)
        {
            var face = Math.Min((int)(all.Length * SlowingDown.Evaluate(progress)), all.Length - 1);
            if (face != shown) show(all[shown = face]);
        }
    }
}
