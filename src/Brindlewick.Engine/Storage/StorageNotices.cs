namespace Brindlewick.Engine.Storage;

/// <summary>What the stores have to tell the player, kept until there is a screen to show it on.</summary>
public sealed class StorageNotices
{
    private readonly Queue<StorageNotice> waiting = new();

    public static StorageNotices Current => World.Current.Service<StorageNotices>();

    public bool TryTake(out StorageNotice notice) => waiting.TryDequeue(out notice);

    internal void Add(StorageNotice notice)
    {
        if (!waiting.Contains(notice)) waiting.Enqueue(notice);
    }
}

public enum StorageNotice
{
    /// <summary>Something could not be read. It was set aside, and the backup was used in its place.</summary>
    RestoredFromBackup,

    /// <summary>Something could not be read, not from the backup either. It was set aside, and starts afresh.</summary>
    StartedAfresh,

    /// <summary>A write failed. The old file stands, and the store keeps trying.</summary>
    CannotSave,
}
