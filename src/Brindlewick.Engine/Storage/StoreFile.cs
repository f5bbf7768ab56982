using System.Text.Json;
using System.Text.Unicode;
using Entries = System.Collections.Generic.Dictionary<string, System.Text.Json.JsonElement>;

namespace Brindlewick.Engine.Storage;

/// <summary>A store's file and its backup. Whenever the process dies, the file is whole: either the old one or the new.</summary>
internal sealed class StoreFile(string folder, string name)
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    // Nothing is written until these have succeeded, so that what could not be read is never overwritten.
    private readonly Queue<Action> rescues = new();

    public string MainPath { get; } = Path.Combine(folder, $"{name}.json");
    public string BackupPath { get; } = Path.Combine(folder, $"{name}.backup.json");

    public static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // No space left on the device: ENOSPC on Linux and macOS; ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
    public static bool IsOutOfRoom(Exception exception) => exception is IOException { HResult: 28 or unchecked((int)0x80070027) or unchecked((int)0x80070070) };

    /// <summary>Null when the file is missing or unreadable. An unreadable one is set aside before the next write.</summary>
    public Entries? Read(string path)
    {
        if (!File.Exists(path)) return null;

        var entries = Parse(path);
        if (entries is null) rescues.Enqueue(() => SetAside(path));
        return entries;
    }

    /// <summary>Has the entries as they are now put in a file of their own before the next write.</summary>
    public void KeepCopy(Entries entries)
    {
        var copy = new Entries(entries);
        rescues.Enqueue(() => WriteToDisk(copy, draft => File.Move(draft, UnusedAsidePath())));
    }

    public void Write(Entries entries)
    {
        Directory.CreateDirectory(folder);
        for (; rescues.TryPeek(out var rescue); rescues.Dequeue()) rescue();

        WriteToDisk(entries, draft =>
        {
            if (File.Exists(MainPath)) File.Replace(draft, MainPath, BackupPath);
            else File.Move(draft, MainPath);
        });
    }

    private static Entries? Parse(string path)
    {
        try
        {
            using var text = new MemoryStream(File.ReadAllBytes(path));
            return Utf8.IsValid(text.ToArray()) ? JsonSerializer.Deserialize<Entries>(text) : null;
        }
        catch (Exception exception) when (exception is JsonException || IsDiskTrouble(exception))
        {
            return null;
        }
    }

    private void WriteToDisk(Entries entries, Action<string> putInPlace)
    {
        var draft = Path.Combine(folder, $"{name}.tmp");
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            JsonSerializer.Serialize(stream, entries, Indented);
            stream.Flush(flushToDisk: true);
        }

        putInPlace(draft);
    }

    private void SetAside(string path)
    {
        if (File.Exists(path)) File.Move(path, UnusedAsidePath());
    }

    private string UnusedAsidePath() =>
        Enumerable.Range(1, int.MaxValue).Select(number => Path.Combine(folder, $"{name}.damaged-{number}.json")).First(path => !Path.Exists(path));
}
