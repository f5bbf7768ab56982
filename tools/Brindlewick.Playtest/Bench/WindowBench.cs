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
        var first = SitApart(folder);
        Report.Progress($"A first sitting in a window: a worst frame of {first.WorstMs} ms, of which {first.WorstCompilingMs} ms compiling");
        Report.Progress($"  compiling: {first.CompilingMs} ms in all, and at the most {first.MostCompilingMs} in one frame");

        var figures = SitApart(folder);
        Report.Progress($"A later sitting: home after {figures.StartMs} ms, {figures.PeakMb} MB at the most, and a worst frame of {figures.WorstMs} ms");
        Report.Progress($"  of which {figures.WorstCompilingMs} ms compiling and {figures.WorstCollectingMs} ms collecting; in all {figures.CompilingMs} and {figures.CollectingMs}");
        Report.Progress($"  compiling: at the most {figures.MostCompilingMs} ms in one frame");
        Report.Progress($"The worst frame on the way to the shop: {figures.ShopMs} ms, of which {figures.ShopCompilingMs} ms compiling and {figures.ShopCollectingMs} ms collecting");
        return figures with { FirstWorstMs = first.WorstMs, FirstCompilingMs = first.CompilingMs, FirstMostCompilingMs = first.MostCompilingMs };
    }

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

        var frames = bench.frames!;
        bench.shopFrames!.Stop();
        return new WindowFigures(bench.battlePeakMb, start, Math.Round(frames.WorstMs, 1))
        {
            WorstCompilingMs = Math.Round(frames.WorstCompilingMs, 1),
            WorstCollectingMs = Math.Round(frames.WorstCollectingMs, 1),
            CompilingMs = Math.Round(frames.CompilingMs, 1),
            MostCompilingMs = Math.Round(frames.MostCompilingMs, 1),
            CollectingMs = Math.Round(frames.CollectingMs, 1),
            ShopMs = Math.Round(bench.shopFrames!.WorstMs, 1),
            ShopCompilingMs = Math.Round(bench.shopFrames!.WorstCompilingMs, 1),
            ShopCollectingMs = Math.Round(bench.shopFrames!.WorstCollectingMs, 1),
        };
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
            frames!.Stop();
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
/// <param name="WorstMs">The battle's longest frame, with the first use of every weapon, enemy and picture in it.</param>
/// <param name="PeakMb">By the end of the battle.</param>
internal sealed record WindowFigures(long PeakMb, int StartMs, double WorstMs)
{
    public double WorstCompilingMs { get; init; }
    public double WorstCollectingMs { get; init; }

    /// <summary>In the whole battle, on the main thread.</summary>
    public double CompilingMs { get; init; }

    /// <summary>In the battle's frame that compiled the most, on the main thread.</summary>
    public double MostCompilingMs { get; init; }

    /// <summary>In the whole battle: the collector stops every thread.</summary>
    public double CollectingMs { get; init; }

    /// <summary>The longest frame from the end of the day until the shop has been open for a while.</summary>
    public double ShopMs { get; init; }

    /// <summary>In the frame of <see cref="ShopMs"/>.</summary>
    public double ShopCompilingMs { get; init; }

    /// <inheritdoc cref="ShopCompilingMs"/>
    public double ShopCollectingMs { get; init; }

    /// <summary>Of a first sitting, which has nothing compiled beforehand.</summary>
    public double FirstWorstMs { get; init; }

    /// <inheritdoc cref="FirstWorstMs"/>
    public double FirstCompilingMs { get; init; }

    /// <inheritdoc cref="FirstWorstMs"/>
    public double FirstMostCompilingMs { get; init; }
}
