using System.Diagnostics;

namespace Brindlewick.Desktop.Tests;

/// <summary>The game in a real window on an X server of its own, used as a player would. Points are pixels from the top left.</summary>
public sealed class RunningGame : IDisposable
{
    // The game reads its devices once a frame, and software rendering on a busy machine is slow.
    private const string SettleSeconds = "0.6";

    private readonly XServer server;
    private readonly GameProcess game;
    private readonly bool ownsDataFolder;
    private string window = "";

    public RunningGame(int width = 1280, int height = 720, string? dataFolder = null, params string[] arguments)
    {
        server = new XServer(width, height);
        (DataFolder, ownsDataFolder) = (dataFolder ?? Path.Combine(server.Folder, "data"), dataFolder is null);
        game = new GameProcess(Display, ["--data-dir", DataFolder, .. arguments]);
        try
        {
            WaitUntil(() => (window = Drive("search", "--onlyvisible", "--name", "Brindlewick")) != "", "the window");
            WaitForPicture(picture => picture.ColorCount > 2);

            // There is no window manager to do this.
            Drive("windowmove", window, "0", "0", "windowfocus", window);
            Resize(width, height);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string Display => server.Display;
    public string DataFolder { get; }
    public bool HasExited => game.HasExited;

    public void Resize(int width, int height) => Drive("windowsize", window, $"{width}", $"{height}", "sleep", SettleSeconds);

    /// <summary>Clicks and key presses are shorter than a frame, which the game must not miss.</summary>
    public void Click(int x, int y) => Drive("mousemove", $"{x}", $"{y}", "click", "1", "sleep", SettleSeconds);

    /// <summary>Presses keys in turn, by their X names: <c>Return</c>, <c>Down</c>, <c>w</c>.</summary>
    public void Press(params string[] keys)
    {
        foreach (var key in keys) Drive("key", "--delay", "0", key, "sleep", SettleSeconds);
    }

    /// <summary>Runs any xdotool command.</summary>
    public string Drive(params string[] command) => Tool.Run("xdotool", Display, command);

    public Screenshot Grab() => Screenshot.FromDump(File.ReadAllBytes(Path.Combine(server.Folder, "Xvfb_screen0")));

    public Screenshot WaitForPicture(Func<Screenshot, bool> isAwaited)
    {
        Screenshot picture = null!;
        WaitUntil(() => isAwaited(picture = Grab()), "the picture");
        return picture;
    }

    public bool SeesWithin(TimeSpan time, Func<Screenshot, bool> isAwaited) => SpinWait.SpinUntil(() => isAwaited(Grab()), time);

    /// <summary>Waits for the game to end by itself.</summary>
    public (int ExitCode, string Errors) WaitForExit() => game.WaitForExit();

    /// <summary>Asks the game to close, and fails unless it does so without an error.</summary>
    public void Close()
    {
        game.AskToClose();
        var (exitCode, errors) = game.WaitForExit();
        Assert.True(exitCode == 0 && !errors.Contains("Error:"), $"Exit code {exitCode}. {errors}");
    }

    /// <summary>As <c>kill -9</c> would: the game has no word of it, and what it had not written is lost.</summary>
    public void Kill() => game.Kill();

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
        if (ownsDataFolder) Forget(DataFolder);
    }

    /// <summary>Deletes what the games on a data folder have cached elsewhere.</summary>
    public static void Forget(string dataFolder)
    {
        var cache = Path.GetDirectoryName(CompiledMethods.PathFor(dataFolder))!;
        if (Directory.Exists(cache)) Directory.Delete(cache, recursive: true);
    }

    public void WaitUntil(Func<bool> done, string what)
    {
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(100))
        {
            if (game.HasExited) Assert.Fail($"The game ended: {game.WaitForExit()}");
            Assert.True(waited.Elapsed < Tool.Patience, $"Still waiting for {what}.");
        }
    }
}
