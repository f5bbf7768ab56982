namespace Brindlewick.Playtest;

/// <summary>The last things that the monkey did, for whoever must find the cause of a fault.</summary>
internal sealed class Trail(Playthrough playthrough)
{
    private const int Length = 30;

    private readonly Queue<string> lines = new();

    public int Count { get; private set; }

    public void Add(FormattableString action)
    {
        Count++;
        if (lines.Count == Length) lines.Dequeue();
        lines.Enqueue($"{playthrough.Frames,9} {Playthrough.Register.gameState.Value,-8} {FormattableString.Invariant(action)}");
    }

    public override string ToString() => string.Join('\n', lines);
}
