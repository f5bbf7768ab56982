using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brindlewick.Playtest;

/// <summary>
/// Measures the game's own main loop, with its window and sound, in fresh processes: a first launch, and sittings that go
/// home, through a crowded battle to the shop, home again, and through a played day to the shop.
/// </summary>
internal sealed class WindowBench
{
    public const string SittingOption = "--sitting", LaunchOption = "--launch";

    private const int Enemies = 300;
    private const float BattleSeconds = 10;
    private const float ShopSeconds = 3;
    private const float ShopPatience = 90;

    /// <summary>For the screen to take in an answer before the next.</summary>
    private const float AnswerSeconds = 0.5f;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly DateTime launched = Process.GetCurrentProcess().StartTime;
    private readonly FrameWatch watch = new();
    private readonly Stretch battle = new("the battle"), shop = new("the way to the shop"), day = new("the day"),
        boss = new("the boss"), sweep = new("the sweep"), dayShop = new("the way to the shop after the day");

    private readonly bool launchOnly;
    private IEnumerator<bool>? sitting;
    private bool usable;
    private int? startMs;
    private int mostStanding;
    private float answerSeconds;
    private Task heardAll = Task.CompletedTask;
    private string? firstError;

    private WindowBench(bool launchOnly) => this.launchOnly = launchOnly;

    private static VariablesAndEventsRegister Register => Playthrough.Register;

    /// <summary>Splash gone, and something to press.</summary>
    private static bool IsUsable => Playthrough.HasSplashGone && Screens.Current is not null;

    public static WindowFigures Measure()
    {
        var firstStartMs = Launch();
        Report.Progress($"A first launch: usable after {firstStartMs} ms");

        using var earlierSitting = new Playthrough(seed: 1);
        PlayedDay.Plan.SaveProfile();
        earlierSitting.Close();

        // A first sitting in a window leaves the list of the methods that it compiled while it was played; any later one
        // compiles them beforehand.
        var folder = earlierSitting.World.Settings.DataFolder;
        var compiled = CompiledMethods.PathFor(folder);
        try
        {
            var first = SitApart(folder);
            Report.Progress($"A first sitting in a window, in its battle: {first.Battle}");
            if (!File.Exists(compiled)) throw new PlaytestFailure($"The first sitting left no {compiled}.");

            var later = SitApart(folder);
            Report.Progress($"A later sitting: usable after {later.StartMs} ms, {later.PeakMb} MB at the most, {later.MostStanding} characters at once");
            foreach (var (name, figures) in later.Stretches) Report.Progress($"  {name}: {figures}");
            return new WindowFigures(firstStartMs, first, later);
        }
        finally
        {
            Forget(compiled);
        }
    }

    /// <summary>The fresh process's part.</summary>
    public static SittingFigures Sit(string dataFolder, bool launchOnly)
    {
        var bench = new WindowBench(launchOnly);
        Game.Play(new WorldSettings { DataFolder = dataFolder, Seed = 1 }, bench.Observe, bench.Mark);
        if (bench is not { firstError: null, sitting: null, startMs: { } start }) throw new PlaytestFailure(bench.firstError ?? "It ended early.");

        return launchOnly ? new SittingFigures(start, 0, 0, null, null, null, null, null, null) : new SittingFigures(
            start,
            Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            bench.mostStanding,
            bench.battle.Figures(),
            bench.shop.Figures(),
            bench.day.Figures(),
            bench.boss.Figures(),
            bench.sweep.Figures(),
            bench.dayShop.Figures());
    }

    /// <summary>On a data folder that no sitting has had before.</summary>
    private static int Launch()
    {
        var fresh = Directory.CreateTempSubdirectory("brindlewick-bench-");
        try
        {
            return SitApart(fresh.FullName, LaunchOption).StartMs;
        }
        finally
        {
            fresh.Delete(recursive: true);
            Forget(CompiledMethods.PathFor(fresh.FullName));
        }
    }

    // It is kept apart from the data folder.
    private static void Forget(string compiled)
    {
        if (Path.GetDirectoryName(compiled) is { } cache && Directory.Exists(cache)) Directory.Delete(cache, recursive: true);
    }

    private static SittingFigures SitApart(string dataFolder, params string[] options)
    {
        string[] arguments = [typeof(WindowBench).Assembly.Location, "bench", SittingOption, dataFolder, .. options];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var (output, errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        if (!game.WaitForExit(Patience)) game.Kill();
        game.WaitForExit();
        if (game.ExitCode != 0) throw new PlaytestFailure($"The game in a window failed or stalled.\n{errors.Result}");

        return JsonSerializer.Deserialize<SittingFigures>(output.Result.Trim().Split('\n')[^1], JsonSerializerOptions.Web)!;
    }

    private void Observe(World world)
    {
        world.Log.Written += entry => firstError ??= entry.Level == LogLevel.Error ? entry.Text : null;
        world.Schedule(FramePhase.EndOfFrame, OnFrame);
        sitting = Sitting().GetEnumerator();
    }

    private void Mark(FrameMark mark)
    {
        // Before the watch waits for the next frame's turn.
        if (mark == FrameMark.Shown && usable) startMs ??= (int)(DateTime.Now - launched).TotalMilliseconds;
        watch.Mark(mark);
    }

    private void OnFrame()
    {
        TakeOverTheWait(World.Current.Host);
        if (firstError is null && sitting?.MoveNext() is true) return;

        sitting = null;
        World.Current.Host.Quit();
    }

    /// <summary>The window waits for the frame's turn after the swap, where it could not be told apart from the swap.</summary>
    private void TakeOverTheWait(Host host)
    {
        if (host.TargetFrameRate == 0) return;

        watch.FrameRate = host.TargetFrameRate;
        host.TargetFrameRate = 0;
    }

    /// <summary>Goes on by one frame each time.</summary>
    private IEnumerable<bool> Sitting()
    {
        while (!IsUsable) yield return true;

        // The first screen that can be used is the player's once this frame has drawn and shown it, with nothing of the
        // bench's in the frame.
        usable = true;
        if (launchOnly) yield break;

        yield return true;

        // Late in a sitting all the music has been heard, which without a sound device it never would be. A sitting
        // hears one piece after another, so they are rendered that way.
        heardAll = LoadInTurn(SoundFiles.Of(World.Current).Sounds.SelectMany(sound => sound.Takes));
        new RunPlan().SetOut();
        foreach (var frame in Battle()) yield return frame;

        heardAll.Wait();
        foreach (var frame in ToTheShop(shop)) yield return frame;

        // As the pause box's way home does.
        GUIManager.Instance!.OnNewGameClick();
        while (World.Current.Scenes.Active.Name != VyrUltis.Constant.SceneName.HomeScene || Screens.Current is null) yield return true;

        PlayedDay.Plan.SetOut();
        foreach (var frame in Day()) yield return frame;
        foreach (var frame in ToTheShop(dayShop)) yield return frame;
    }

    private IEnumerable<bool> Battle()
    {
        while (Register.gameState.Value != GameState.Playing) yield return true;

        var staged = new StagedBattle(Enemies);
        for (var ready = StagedBattle.ReadySeconds; ready > 0; ready -= Time.Delta) yield return true;

        watch.Watching = battle;
        for (var left = BattleSeconds; left > 0; left -= Time.Delta)
        {
            staged.KeepUp();
            yield return true;
        }

        // The music is awaited in this frame.
        watch.Watching = null;
        watch.Skip();
        staged.RequireThatItRages();
    }

    private IEnumerable<bool> Day()
    {
        while (Register.gameState.Value != GameState.Playing || GameCoreManager.InstanceRaw?.MainPlayer is null) yield return true;

        var played = new PlayedDay();
        DayPart? part = null;
        while (played.Part != DayPart.Shop)
        {
            var heroChanged = played.KeepUp();

            // The pickups of a crate may offer something, which holds the day.
            if (Register.gameState.Value is not (GameState.Playing or GameState.EndGame or GameState.Win)) GetOn();

            // The frame in which the game moved on belongs to the new stretch: the boss's death ends every enemy in it.
            if (played.Part != part) watch.CountFromThisFrame(StretchOf((part = played.Part).Value));
            if (heroChanged) watch.Skip();
            yield return true;
        }

        mostStanding = played.MostStanding;
        played.RequireThatItFilledUp();
    }

    private Stretch StretchOf(DayPart part) => part switch
    {
        DayPart.Day => day,
        DayPart.Boss => boss,
        DayPart.Sweep => sweep,
        _ => dayShop,
    };

    private static async Task LoadInTurn(IEnumerable<SoundClip> clips)
    {
        foreach (var clip in clips) await clip.Load();
    }

    /// <summary>Ends the day, if it has not ended, and watches from then until the shop has been open for a while.</summary>
    private IEnumerable<bool> ToTheShop(Stretch stretch)
    {
        watch.Watching = stretch;
        if (Register.gameState.Value == GameState.Playing) GameCoreManager.Instance!.timeCountDown.Value = 0.01f;

        var (open, patience) = (0f, ShopPatience);
        while (open < ShopSeconds)
        {
            if (Screens.Current == "shop") open += Time.RealDelta;
            else GetOn();

            if ((patience -= Time.RealDelta) < 0) throw new PlaytestFailure($"The shop did not open, but {Screens.Current ?? "nothing"} did.");

            yield return true;
        }

        watch.Watching = null;
    }

    /// <summary>
    /// Answers what comes up on the way as a player who wants to get on would: takes a card once they have all been dealt, and
    /// turns down, or spins for, whatever else is offered.
    /// </summary>
    private void GetOn()
    {
        if ((answerSeconds -= Time.RealDelta) > 0) return;

        var control = Screens.Current switch
        {
            null or Screens.Battle => null,
            "level-up" => World.Current.Scenes.FindAll<CardLevelUp>() is var cards && cards.TrueForAll(card => card.button.Interactable) ? cards[0].button : null,
            _ => Player.Find("treasure/spin") ?? Player.Find(control => control.IsCancel) ?? Player.Find(control => control.IsDefault),
        };
        if (Player.Click(control)) answerSeconds = AnswerSeconds;
    }
}

/// <param name="FirstStartMs">Of a launch on a fresh data folder, until the first screen can be used.</param>
/// <param name="First">A sitting that had nothing compiled beforehand.</param>
/// <param name="Later">A sitting that compiled beforehand what the first compiled while it was played.</param>
internal sealed record WindowFigures(int FirstStartMs, SittingFigures First, SittingFigures Later);

/// <param name="StartMs">From the launch until the splash has gone and a screen with something to press has been shown.</param>
/// <param name="PeakMb">The most memory that the sitting held.</param>
/// <param name="MostStanding">Characters on the field at once in the played day, the hero included.</param>
/// <param name="Battle">With the first use of every weapon, enemy and picture in it.</param>
/// <param name="Shop">From the end of the battle until the shop has been open for a while.</param>
/// <param name="Day">Of the played day, from its beginning until the boss died, without the boss's warning and arrival.</param>
/// <param name="Boss">From the boss's warning until the arrival's introduction was over, or the boss died.</param>
/// <param name="Sweep">From the boss's death until the cards or the shop came up.</param>
/// <param name="DayShop">From then until the shop has been open for a while.</param>
internal sealed record SittingFigures(
    int StartMs,
    long PeakMb,
    int MostStanding,
    StretchFigures? Battle,
    StretchFigures? Shop,
    StretchFigures? Day,
    StretchFigures? Boss,
    StretchFigures? Sweep,
    StretchFigures? DayShop)
{
    [JsonIgnore]
    public IEnumerable<(string Name, StretchFigures Figures)> Stretches =>
        new (string, StretchFigures?)[] { ("battle", Battle), ("shop", Shop), ("day", Day), ("boss", Boss), ("sweep", Sweep), ("day's shop", DayShop) }
            .Where(stretch => stretch.Item2 is not null).Select(stretch => (stretch.Item1, stretch.Item2!));
}
