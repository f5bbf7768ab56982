namespace Brindlewick.Playtest;

/// <summary>The whole game on a temporary folder, stepped by hand on the thread that made it. An error in its log ends it.</summary>
internal sealed class Playthrough : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brindlewick-playtest-");
    private string? firstError;

    public Playthrough(int seed)
    {
        Seed = seed;
        try
        {
            Open(new WorldSettings { DataFolder = folder.FullName, Seed = seed, TimeProvider = DeviceClock });
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public event Action? Stepped;

    public static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;
    public static bool HasSplashGone => SplashScreen.InstanceRaw is { processLoading.SceneObject.IsActive: false };

    public World World { get; private set; } = null!;
    public TestClock DeviceClock { get; } = new();
    public int Seed { get; }
    public long Frames { get; private set; }

    /// <summary>How long a player would have sat there by now.</summary>
    public float Seconds => Frames * FrameSeconds;

    /// <summary>Starts the game, and waits until the splash has gone.</summary>
    public void Launch()
    {
        GameContent.Start(World);
        WaitUntil(() => HasSplashGone, "the splash to go");
    }

    /// <summary>Starts the game anew on the same folder. A world that has not been closed is dropped as a killed process is.</summary>
    public void Relaunch(WorldSettings settings)
    {
        Open(settings);
        GameContent.Start(World);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) StepLate(frames: 1);
    }

    /// <summary>One frame that is as long as several.</summary>
    public void StepLate(int frames)
    {
        DeviceClock.Now += TimeSpan.FromSeconds(frames * FrameSeconds);
        World.Step(frames * FrameSeconds);
        Frames += frames;
        FailOnError();
        Stepped?.Invoke();
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> done, string awaited, float withinSeconds = 15)
    {
        for (var deadline = Seconds + withinSeconds; !done(); Step())
        {
            if (Seconds > deadline) throw Stall($"waiting for {awaited}");
        }
    }

    public PlaytestFailure Stall(string doing) => Failure(
        $"stalled {doing}, in state {Register.gameState.Value} of day {Register.currentLevel.Value}. In reach:\n"
        + string.Join('\n', EventSystem.ControlsInReach().Select(reach => reach.Control.SceneObject)), isStall: true);

    public PlaytestFailure Failure(string what, bool isStall = false) => new($"Seed {Seed}, frame {Frames}: {what}") { IsStall = isStall };

    /// <summary>Quits as closing the window does, which may go wrong too.</summary>
    public void Close()
    {
        if (World.IsClosed) return;

        World.Dispose();
        FailOnError();
    }

    public void Dispose()
    {
        World.Dispose();
        folder.Delete(recursive: true);
    }

    private void Open(WorldSettings settings)
    {
        World = new World(settings);
        World.Log.Written += entry => firstError ??= entry.Level == LogLevel.Error ? entry.Text : null;
        GameContent.Install(World);
    }

    private void FailOnError()
    {
        if (firstError is not null) throw Failure(firstError);
    }
}
