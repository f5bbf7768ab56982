using System.Collections.Concurrent;

namespace Brindlewick.Engine;

/// <summary>Every YAML file under a content folder's <c>data</c>. Parsed once and shared by all worlds.</summary>
public sealed class DataFiles
{
    private static readonly ConcurrentDictionary<string, Lazy<DataFiles>> ByFolder = [];

    private readonly List<string> faults = [];
    private readonly List<MapEntry> objects = [];

    /// <summary>From texts in memory, in the order given.</summary>
    public DataFiles(params IEnumerable<(string Name, string Text)> files)
    {
        foreach (var (name, text) in files)
        {
            // An entry whose id starts with a dot is only there to be merged into others.
            var entries = new DataFileReader(name, new StringReader(text), faults).ReadObjects();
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
