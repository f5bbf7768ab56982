using System.Text.Json;

namespace Brindlewick.Engine.Storage;

/// <summary>
/// Values and records (see <see cref="RecordFormat"/>) under text keys, in one file of the data folder. A value is
/// captured when it is saved, and every load gives a fresh copy. A frame's writes reach the disk together at its end.
/// </summary>
public abstract class KeyValueStore : IDisposable
{
    private const double RetrySeconds = 5;

    private readonly World world = World.Current;
    private readonly StoreFile file;
    private readonly Dictionary<string, JsonElement> entries;

    // Read at the start: by the time a bad value is asked for, a write may have replaced the backup on disk.
    private readonly Dictionary<string, JsonElement>? backup;

    // What the file holds, as far as the store knows: what it read at the start or wrote last. A value that is changed and
    // changed back within a frame, as the sound is around the clearing of the field, leaves the file alone.
    private readonly HashSet<string> differing = [];
    private Dictionary<string, JsonElement> written;
    private bool damaged;
    private double? retryAt;

    protected KeyValueStore(string name)
    {
        file = new StoreFile(world.Settings.DataFolder, name);
        var main = file.Read(file.MainPath);
        backup = file.Read(file.BackupPath);
        entries = main ?? new(backup ?? []);
        written = new(main ?? []);
        if (main is null && (File.Exists(file.MainPath) || File.Exists(file.BackupPath))) ReportDamage(file.MainPath, backup is not null);
        world.Schedule(FramePhase.Save, FlushWhenDue);
    }

    public bool Has(string key) => entries.ContainsKey(key);

    public void Save<T>(string key, T value)
    {
        entries[key] = RecordFormat.Write(value);
        Compare(key);
    }

    /// <summary>A key that is missing, or holds null, reads as <paramref name="fallback"/>.</summary>
    public T Load<T>(string key, T fallback)
    {
        if (!entries.TryGetValue(key, out var saved)) return fallback;

        return RecordFormat.TryRead<T>(saved, out var value) ? value ?? fallback : Recover(key, fallback);
    }

    public T? Load<T>(string key) => Load<T?>(key, default);

    public void Delete(string key)
    {
        if (entries.Remove(key)) Compare(key);
    }

    public void Dispose()
    {
        if (IsUnsaved) Flush();
        GC.SuppressFinalize(this);
    }

    private bool IsUnsaved => damaged || differing.Count > 0;

    private void Compare(string key)
    {
        var same = entries.TryGetValue(key, out var now)
            ? written.TryGetValue(key, out var before) && JsonElement.DeepEquals(before, now)
            : !written.ContainsKey(key);
        if (same) differing.Remove(key);
        else differing.Add(key);
    }

    private T Recover<T>(string key, T fallback)
    {
        file.KeepCopy(entries);
        entries.Remove(key);
        if (backup is not null && backup.TryGetValue(key, out var earlier) && RecordFormat.TryRead<T>(earlier, out _)) entries[key] = earlier;

        ReportDamage($"\"{key}\" in {file.MainPath}", restored: Has(key));
        return Load(key, fallback);
    }

    private void ReportDamage(string what, bool restored)
    {
        damaged = true;
        Tell(restored ? StorageNotice.RestoredFromBackup : StorageNotice.StartedAfresh, $"Cannot read {what}.");
    }

    private void FlushWhenDue()
    {
        if (IsUnsaved && (retryAt is null || world.Clock.RealElapsed >= retryAt)) Flush();
    }

    private void Flush()
    {
        try
        {
            file.Write(entries);
            (written, damaged, retryAt) = (new(entries), false, null);
            differing.Clear();
        }
        catch (Exception exception) when (StoreFile.IsDiskTrouble(exception))
        {
            // The room that the spare files leave may be enough.
            if (StoreFile.IsOutOfRoom(exception) && world.Service<SpareFiles>().GiveUp())
            {
                Flush();
                return;
            }

            if (retryAt is null) Tell(StorageNotice.CannotSave, $"Cannot write {file.MainPath}: {exception.Message}");
            retryAt = world.Clock.RealElapsed + RetrySeconds;
        }
    }

    private void Tell(StorageNotice notice, string detail)
    {
        world.Log.Write(LogLevel.Warning, detail);
        world.Service<StorageNotices>().Add(notice);
    }
}
