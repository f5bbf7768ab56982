namespace Brindlewick.Playtest;

/// <summary>The game logged an error or stalled, or cannot be played as asked.</summary>
internal sealed class PlaytestFailure(string message) : Exception(message)
{
    public bool IsStall { get; init; }
}
