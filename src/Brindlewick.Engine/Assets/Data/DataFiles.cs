using System.Collections.Concurrent;

namespace Brindlewick.Engine;

/// <summary>Every YAML file under a content folder's <c>data</c>. Parsed once and shared by all worlds.</summary>
public sealed class DataFiles
{
    private static readonly ConcurrentDictionary<string, Lazy<DataFiles>> ByFolder = [];

    private readonly List<string> faults = [];
    private readonly List<MapEntry> objects = [];

    /// <summary>From texts in memory, in the order given. A file may use the anchors of those before it in its folder.</summary>
    public DataFiles(params IEnumerable<(string Name, string Text)> files)
    {
        Dictionary<string, Dictionary<string, DataNode>> anchorsByFolder = [];
        foreach (var (name, text) in files)
        {
            var folder = Path.GetDirectoryName(name) ?? "";
            anchorsByFolder.TryAdd(folder, []);

            // An entry whose id starts with a dot is only there to be merged into others.
            var entries = new DataFileReader(name, new StringReader(text), anchorsByFolder[folder], faults).ReadObjects();
            objects.AddRange(entries.Where(entry => !entry.Key.Text.StartsWith('.')));
        }
    }

    internal IReadOnlyList<string> Faults => faults;
    internal IReadOnlyList<MapEntry> Objects => objects;

    public static DataFiles Of(string contentFolder) =>
        ByFolder.GetOrAdd(contentFolder, static folder => new Lazy<DataFiles>(() => new DataFiles(Read(folder)))).Value;

    /// <summary>The files' names and texts, in ordinal order of their paths.</summary>
    public static IEnumerable<(string Name, string Text)> Read(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, "data");
        var paths = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.yaml", SearchOption.AllDirectories) : [];
        return paths
            .Select(path => (Name: Path.GetRelativePath(contentFolder, path).Replace('\\', '/'), Text: File.ReadAllText(path)))
            .OrderBy(file => file.Name, StringComparer.Ordinal);
    }
}
