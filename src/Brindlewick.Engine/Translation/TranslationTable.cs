/*
 * Loads a language's texts from the YAML files in its folder and caches them. Of builds a table
 * when none is cached for that content folder and language, and the constructor passes each file
 * to Read. Entries keeps repeated keys for checking, while Find sees only the merged dictionary.
 */
using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Brindlewick.Engine.Translation;

/// <summary>The texts of one language: every file of its folder, merged. Read once and shared by all worlds.</summary>
public sealed class TranslationTable
{
    private static readonly ConcurrentDictionary<(string, string), TranslationTable> Tables = new();

    private readonly Dictionary<string, string> texts = [];

    private TranslationTable(string contentFolder, string language)
    {
        var folder = Path.Combine(contentFolder, "text", language);
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.yaml") : [];
        // Ordinal order makes the merge the same on every system. It matters because TryAdd keeps
        // the first text of a repeated key: a.yaml wins over b.yaml.
        Entries = [.. files.Order(StringComparer.Ordinal).SelectMany(path => Read(path, $"text/{language}/{Path.GetFileName(path)}"))];
        foreach (var entry in Entries) texts.TryAdd(entry.Key, entry.Text);
    }

    /// <summary>In the order of the files, a repeated key each time it stands.</summary>
    public IReadOnlyList<TranslationEntry> Entries { get; }

    /// <summary>
    /// Threads that race here may each read the files, but all get the one stored table. If reading
    /// throws, nothing is stored and the next call tries again.
    /// </summary>
    public static TranslationTable Of(string contentFolder, string language) =>
        Tables.GetOrAdd((contentFolder, language), static key => new TranslationTable(key.Item1, key.Item2));

    public string? Find(string key) => texts.GetValueOrDefault(key);

    private static List<TranslationEntry> Read(string path, string name)
    {
        using var reader = File.OpenText(path);
        var parser = new Parser(reader);
        List<TranslationEntry> entries = [];
        try
        {
            parser.Consume<StreamStart>();
            // An empty file holds no document and counts as having no entries.
            if (!parser.TryConsume<DocumentStart>(out _)) return entries;

            parser.Consume<MappingStart>();
            while (!parser.TryConsume<MappingEnd>(out _))
            {
                var key = parser.Consume<Scalar>();
                entries.Add(new TranslationEntry(key.Value, parser.Consume<Scalar>().Value, $"{name}:{key.Start.Line}"));
            }

            return entries;
        }
        catch (YamlException error)
        {
            // An unquoted text such as {name} opens a YAML mapping, so consuming it as a scalar
            // throws and ends up here.
            throw new InvalidDataException($"{name}:{error.Start.Line}: expected `key: text`; quote a text with {{, [ or a colon.", error);
        }
    }
}

/// <param name="Place">The file and line.</param>
public sealed record TranslationEntry(string Key, string Text, string Place);
