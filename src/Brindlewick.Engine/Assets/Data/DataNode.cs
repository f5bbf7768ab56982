namespace Brindlewick.Engine;

/// <summary>A value in a data file, with its aliases and merges worked out. Immutable, so worlds share it.</summary>
/// <param name="Kind">The class that a <c>!Tag</c> names.</param>
internal abstract record DataNode(DataPlace Place, string? Kind);

/// <param name="IsPlain">Written without quotes.</param>
internal sealed record TextNode(DataPlace Place, string? Kind, string Text, bool IsPlain) : DataNode(Place, Kind)
{
    public bool IsNull => IsPlain && Text is ("null" or "~");
    public bool IsBlank => IsPlain && Text.Length == 0;
}

internal sealed record ListNode(DataPlace Place, string? Kind, IReadOnlyList<DataNode> Items) : DataNode(Place, Kind);

internal sealed record MapNode(DataPlace Place, string? Kind, IReadOnlyList<MapEntry> Entries) : DataNode(Place, Kind)
{
    public MapEntry? Find(string key) => Entries.FirstOrDefault(entry => entry.Key.Text == key);
}

internal sealed record MapEntry(TextNode Key, DataNode Value);

internal readonly record struct DataPlace(string File, int Line)
{
    public string Fault(string problem) => $"{this}: {problem}";

    public override string ToString() => $"{File}:{Line}";
}
