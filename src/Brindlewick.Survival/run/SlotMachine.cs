namespace Brindlewick.Scripts.UI;

/// <summary>How a card spins through other faces before it shows its own.</summary>
internal static class SlotMachine
{
    private const int Faces = 24;
    private const float Seconds = 1.5f;

    /// <summary>Never the same face twice running, unless there is only one.</summary>
    public static T[] DrawFaces<T>(List<T> choices) where T : class
    {
        var faces = new T[Faces];
        for (var i = 0; i < Faces; i++)
        {
            var previous = faces.ElementAtOrDefault(i - 1);
            faces[i] = Rng.Pick(choices.Count > 1 ? choices.FindAll(choice => choice != previous) : choices);
        }

        return faces;
    }

    /// <summary>The first face shows during the delay too, or the card would give itself away.</summary>
    public static Tween Spin<T>(Component card, T[] faces, float delay, Action<T> show, Action stop)
    {
        var shown = 0;
        show(faces[shown]);
        return Tweens.Value(card, 0f, faces.Length, Seconds, Turn).Eased(Ease.OutQuart).Delayed(delay).InRealTime().OnComplete(stop);

        void Turn(float counter)
        {
            var face = Math.Max((int)counter - 1, 0);
            if (face != shown) show(faces[shown = face]);
        }
    }
}
