using System.Diagnostics;
using System.Text.Json;

namespace Brindlewick.Playtest;

/// <summary>Measures the game's own main loop, with its window and sound, in a fresh process: the way home, and then a crowded battle.</summary>
internal sealed class WindowBench
{
    public const string SittingOption = "--sitting";

    private const int Enemies = 300;
    private const float BattleSeconds = 10;
    private const float ShopSeconds = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly DateTime launched = Process.GetCurrentProcess().StartTime;
    private int? startMs;
    private StagedBattle? battle;
    private FrameWatch? frames;
    private WatchedFrames? battleFigures;
    private float battleSecondsLeft = BattleSeconds;
    private Task heardAll = Task.CompletedTask;
    private FrameWatch? shopFrames;
    private long battlePeakMb;
    private float shopSecondsLeft = ShopSeconds;
    private float shopPatience = 90;
    private float cardSeconds = Screens.SettlingSeconds;
    private string? firstError;

    public static WindowFigures Measure()
    {
        using var earlierSitting = new Playthrough(seed: 1);
        new RunPlan().SaveProfile();
        earlierSitting.Close();

        // A first sitting in a window leaves the list of the methods that it compiled while it was played; any later one
        // compiles them beforehand.
        var folder = earlierSitting.World.Settings.DataFolder;
        var compiled = CompiledMethods.PathFor(folder);
        try
        {
            var first = SitApart(folder).Battle;
            Report.Progress($"A first sitting in a window: {Breakdown(first)}");
            if (!File.Exists(compiled)) throw new PlaytestFailure($"The first sitting left no {compiled}.");

            return SitAgain(folder) with { FirstBattle = first };
        }
        finally
        {
            // It is kept apart from the data folder, which goes with the playthrough.
            if (Path.GetDirectoryName(compiled) is { } cache && Directory.Exists(cache)) Directory.Delete(cache, recursive: true);
        }
    }

    private static WindowFigures SitAgain(string folder)
    {
        var figures = SitApart(folder);
        Report.Progress($"A later sitting: home after {figures.StartMs} ms and {figures.PeakMb} MB at the most");
        Report.Progress($"  in its battle: {Breakdown(figures.Battle)}");
        Report.Progress($"  on its way to the shop: {Breakdown(figures.Shop)}");
        return figures;
    }

    private static string Breakdown(WatchedFrames frames) =>
        $"a worst frame of {frames.WorstMs} ms, of which {frames.WorstCompilingMs} ms compiling and {frames.WorstCollectingMs} ms " +
        $"collecting; in all {frames.CompilingMs} ms compiling, at the most {frames.MostCompilingMs} in one frame, and {frames.CollectingMs} collecting";

    private static WindowFigures SitApart(string dataFolder)
    {
        string[] arguments = [typeof(WindowBench).Assembly.Location, "bench", SittingOption, dataFolder];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var (output, errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        if (!game.WaitForExit(Patience)) game.Kill();
        game.WaitForExit();
        if (game.ExitCode != 0) throw new PlaytestFailure($"The game in a window failed or stalled.\n{errors.Result}");

        return JsonSerializer.Deserialize<WindowFigures>(output.Result.Trim().Split('\n')[^1], JsonSerializerOptions.Web)!;
    }

    /// <summary>The fresh process's part.</summary>
    public static WindowFigures Sit(string dataFolder)
    {
        var bench = new WindowBench();
        Game.Play(new WorldSettings { DataFolder = dataFolder, Seed = 1 }, bench.Observe);
        if (bench is not { firstError: null, shopSecondsLeft: <= 0, startMs: { } start }) throw new PlaytestFailure(bench.firstError ?? "It ended early.");

        return new WindowFigures(bench.battlePeakMb, start, bench.battleFigures!.Rounded(), bench.shopFrames!.Stop().Rounded());
    }

    private void Observe(World world)
    {
        world.Log.Written += entry => firstError ??= entry.Level == LogLevel.Error ? entry.Text : null;
        world.Schedule(FramePhase.EndOfFrame, OnFrame);
    }

    private void OnFrame()
    {
        if (startMs is null && Playthrough.HasSplashGone)
        {
            startMs = (int)(DateTime.Now - launched).TotalMilliseconds;
            new RunPlan().SetOut();

            // Late in a sitting all the music has been heard, which without a sound device it never would be. A sitting
            // hears one piece after another, so they are rendered that way.
            heardAll = LoadInTurn(SoundFiles.Of(World.Current).Sounds.SelectMany(sound => sound.Takes));
        }

        if (battleSecondsLeft <= 0)
        {
            AwaitShop();
        }
        else if (Playthrough.Register.gameState.Value == GameState.Playing)
        {
            (battle ??= new StagedBattle(Enemies)).KeepUp();
            frames ??= new FrameWatch(World.Current);
            battleSecondsLeft -= Time.Delta;
        }

        if (shopSecondsLeft <= 0 || firstError is not null) World.Current.Host.Quit();
    }

    private static async Task LoadInTurn(IEnumerable<SoundClip> clips)
    {
        foreach (var clip in clips) await clip.Load();
    }

    /// <summary>Ends the day, and watches from then until the shop has been open for a while.</summary>
    private void AwaitShop()
    {
        if (shopFrames is null)
        {
            battleFigures = frames!.Stop();
            heardAll.Wait();
            battlePeakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
            shopFrames = new FrameWatch(World.Current);
            GameCoreManager.Instance!.timeCountDown.Value = 0.01f;
        }

        // Whoever stays up until the day ends levels up on the way.
        var screen = Screens.Current;
        if (screen == "level-up" && (cardSeconds -= Time.RealDelta) < 0)
        {
            cardSeconds = Screens.SettlingSeconds;
            Player.Click(World.Current.Scenes.FindAll<CardLevelUp>().Find(card => card.button.Interactable)?.button);
        }

        if (screen == "shop") shopSecondsLeft -= Time.RealDelta;
        if ((shopPatience -= Time.RealDelta) < 0) firstError ??= $"The shop did not open, but {Screens.Current ?? "nothing"} did.";
    }
}

/// <param name="StartMs">From the launch until the splash has uncovered the home scene.</param>
/// <param name="PeakMb">By the end of the battle.</param>
/// <param name="Battle">With the first use of every weapon, enemy and picture in it.</param>
/// <param name="Shop">From the end of the day until the shop has been open for a while.</param>
internal sealed record WindowFigures(long PeakMb, int StartMs, WatchedFrames Battle, WatchedFrames Shop)
{
    /// <summary>Of a first sitting, which has nothing compiled beforehand.</summary>
    public WatchedFrames? FirstBattle { get; init; }
}
