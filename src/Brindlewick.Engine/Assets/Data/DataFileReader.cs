/*
 * Builds a tree of nodes by pulling parser events strictly in order. ReadNode takes one event and
 * hands lists and maps to ReadList and ReadMap, which call it again until their end event. Syntax
 * errors and unknown aliases are thrown, and ReadObjects turns them into one fault and no objects,
 * while milder problems are added to the faults and reading goes on. Anchors stored before an
 * error stay in the shared dictionary. The parser only moves forward, so an instance reads its
 * text once.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Brindlewick.Engine;

/// <summary>Turns one YAML file into nodes.</summary>
/// <param name="anchors">Those that earlier files have left; this file adds its own.</param>
internal sealed class DataFileReader(string file, TextReader text, Dictionary<string, DataNode> anchors, List<string> faults)
{
    private const string MergeKey = "<<";

    private readonly Parser parser = new(text);

    /// <summary>The file's objects by id; none when it cannot be read.</summary>
    public IReadOnlyList<MapEntry> ReadObjects()
    {
        try
        {
            parser.Consume<StreamStart>();
            // An empty file has no document, which is not a fault.
            if (!parser.TryConsume<DocumentStart>(out _)) return [];

            var root = ReadNode();
            parser.Consume<DocumentEnd>();
            // A second document in the file fails here, and the first one's objects are dropped
            // with it.
            parser.Consume<StreamEnd>();
            if (root is MapNode map) return map.Entries;

            faults.Add(root.Place.Fault("expected objects, each as `Id: !Kind`"));
        }
        catch (YamlException error)
        {
            faults.Add(PlaceOf(error.Start).Fault(error.Message));
        }
        catch (InvalidOperationException)
        {
            // The parser gives up in this way on some brackets that are never closed.
            faults.Add(PlaceOf(parser.Current?.Start ?? Mark.Empty).Fault("this is not valid YAML; is a bracket left open?"));
        }

        return [];
    }

    private DataNode ReadNode()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
        {
            // The alias yields the very node that was anchored, so its place is the anchor's line
            // and not the alias's.
            return anchors.GetValueOrDefault(alias.Value.Value)
                ?? throw new YamlException(alias.Start, alias.End, $"there is no &{alias.Value} above this in the file");
        }

        var start = parser.Consume<NodeEvent>();
        var place = PlaceOf(start.Start);
        var kind = start.Tag.IsEmpty ? null : start.Tag.Value.TrimStart('!');
        DataNode node = start switch
        {
            Scalar scalar => new TextNode(place, kind, scalar.Value, scalar.Style == ScalarStyle.Plain),
            SequenceStart => ReadList(place, kind),
            _ => ReadMap(place, kind),
        };
        // Stored only once its children are read, so no node can contain itself and walks over the
        // tree end. A later anchor of the same name replaces this one.
        if (!start.Anchor.IsEmpty) anchors[start.Anchor.Value] = node;
        return node;
    }

    private ListNode ReadList(DataPlace place, string? kind)
    {
        List<DataNode> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _)) items.Add(ReadNode());
        return new ListNode(place, kind, items);
    }

    /// <summary>A key that overrides a merged one keeps that one's position, and a map without a kind takes the merged kind.</summary>
    private MapNode ReadMap(DataPlace place, string? kind)
    {
        OrderedDictionary<string, MapEntry> entries = [];
        // Kept apart from the entries, which also hold merged keys: writing over a merged key is
        // allowed, writing a key twice is not.
        HashSet<string> ownKeys = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            // Both are read before the key is judged, so a bad key still leaves the parser at the
            // next pair.
            var (keyNode, value) = (ReadNode(), ReadNode());
            if (keyNode is not TextNode key) faults.Add(keyNode.Place.Fault("a key must be a single word or number"));
            else if (!ownKeys.Add(key.Text)) faults.Add(key.Place.Fault($"\"{key.Text}\" is given twice"));
            else if (key.Text == MergeKey) Merge(value);
            else entries[key.Text] = new MapEntry(key, value);
        }

        return new MapNode(place, kind, [.. entries.Values]);

        void Merge(DataNode source)
        {
            switch (source)
            {
                case MapNode map:
                    kind ??= map.Kind;
                    // Keys already there win, wherever the merge stands: `a: 1` with a merged `{a:
                    // 2, b: 3}` gives a 1 and b 3. In a list of sources, the earlier one wins.
                    foreach (var entry in map.Entries) entries.TryAdd(entry.Key.Text, entry);
                    break;
                case ListNode list:
                    foreach (var item in list.Items) Merge(item);
                    break;
                default:
                    faults.Add(source.Place.Fault("only maps can be merged"));
                    break;
            }
        }
    }

    private DataPlace PlaceOf(Mark mark) => new(file, (int)mark.Line);
}
