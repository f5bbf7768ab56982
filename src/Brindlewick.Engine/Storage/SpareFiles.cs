namespace Brindlewick.Engine.Storage;

/// <summary>
/// Files that a program writes beside its stores and can do without, such as caches. As soon as a store finds the disk
/// full they are deleted, so that the save has their room.
/// </summary>
public sealed class SpareFiles
{
    private readonly List<string> paths = [];

    public static SpareFiles Current => World.Current.Service<SpareFiles>();

    /// <summary>Whether a store of this world has found the disk full.</summary>
    public bool RoomRanOut { get; private set; }

    public void Add(string path) => paths.Add(path);

    /// <summary>Whether there was any to delete.</summary>
    internal bool GiveUp()
    {
        RoomRanOut = true;
        return paths.Count(TryDelete) > 0;
    }

    private static bool TryDelete(string path)
    {
        try
        {
            if (!File.Exists(path)) return false;

            File.Delete(path);
            return true;
        }
        catch (Exception exception) when (StoreFile.IsDiskTrouble(exception))
        {
            return false;
        }
    }
}
