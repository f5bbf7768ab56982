namespace Brindlewick.Engine.Storage;

/// <summary>Keeps two copies of a program from saving over each other. The system lets go of it when its process ends, however it ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>Null when another copy holds the folder.</summary>
    public static DataFolderLock? TryAcquire(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception exception) when (StoreFile.IsDiskTrouble(exception))
        {
            // A folder that takes no lock takes no save either, and the store will say so.
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
