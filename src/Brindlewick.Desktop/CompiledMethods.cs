using System.Runtime;
using System.Security.Cryptography;
using System.Text;

namespace Brindlewick.Desktop;

/// <summary>
/// Lists the methods that a sitting compiles while it is played, so that the next sitting on the same data folder compiles
/// them on other threads as soon as it starts. The list is a cache: it is kept in the user's cache folder, written only after
/// the last save, and given up whenever the disk runs short of room.
/// </summary>
public sealed class CompiledMethods : IDisposable
{
    public const string FileName = "jit.profile";

    // Far more than the stores need for their files, their drafts and their backups.
    private const long LeastFreeBytes = 32 << 20;

    private readonly string path;
    private SpareFiles? spares;
    private bool recording;

    private CompiledMethods(string path) => this.path = path;

    /// <summary>One for each data folder, since each has sittings of its own.</summary>
    public static string PathFor(string dataFolder) => Path.Combine(UsersCacheFolder, KeyOf(dataFolder), FileName);

    /// <summary>Has what the last sitting listed compiled, and lists what this one compiles.</summary>
    public static CompiledMethods Start(string dataFolder)
    {
        // Where earlier versions kept it.
        TryDelete(Path.Combine(dataFolder, FileName));

        var methods = new CompiledMethods(PathFor(dataFolder));
        methods.Record();
        return methods;
    }

    /// <summary>From now on the list is given up as soon as a store of the world finds the disk full.</summary>
    public void GiveWayTo(World world)
    {
        spares = world.Service<SpareFiles>();
        spares.Add(path);
    }

    /// <summary>Call it after the last save. Writes the list, and deletes it again when the disk is short of room.</summary>
    public void Dispose()
    {
        if (!recording) return;

        recording = false;
        ProfileOptimization.StartProfile(null);
        if (spares is { RoomRanOut: true } || IsRoomShort(Path.GetDirectoryName(path)!)) TryDelete(path);
    }

    /// <summary>Where the system has programs keep what they can make again.</summary>
    private static string UsersCacheFolder
    {
        get
        {
            if (OperatingSystem.IsWindows()) return Path.Combine(Known(Environment.SpecialFolder.LocalApplicationData), LaunchOptions.FolderName, "Cache");
            if (OperatingSystem.IsMacOS()) return Path.Combine(Known(Environment.SpecialFolder.UserProfile), "Library", "Caches", LaunchOptions.FolderName);

            // A relative one is to be ignored.
            var chosen = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
            var caches = chosen is not null && Path.IsPathFullyQualified(chosen) ? chosen : Path.Combine(Known(Environment.SpecialFolder.UserProfile), ".cache");
            return Path.Combine(caches, LaunchOptions.FolderName);

            static string Known(Environment.SpecialFolder folder) => Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
        }
    }

    private static string KeyOf(string dataFolder)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(folder)))[..16];
    }

    private static bool IsRoomShort(string folder)
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace < LeastFreeBytes;
        }
        catch (Exception exception) when (IsFileTrouble(exception) || exception is ArgumentException)
        {
            return false;
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
        }
    }

    private static bool IsFileTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private void Record()
    {
        var folder = Path.GetDirectoryName(path)!;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            return;
        }

        if (IsRoomShort(folder))
        {
            TryDelete(path);
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
        recording = true;
    }
}
