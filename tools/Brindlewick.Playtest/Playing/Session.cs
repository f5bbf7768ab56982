namespace Brindlewick.Playtest;

/// <summary>The whole game on a temporary folder, stepped by hand on the thread that made it. An error in its log ends it.</summary>
internal sealed class Session : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brindlewick-playtest-");
    private string? firstError;

    public Session(int seed)
    {
        World = new World(new WorldSettings { DataFolder = folder.FullName, Seed = seed, TimeProvider = DeviceClock });
        World.Log.Written += entry => firstError ??= entry.Level == LogLevel.Error ? entry.Text : null;
        try
        {
            GameContent.Install(World);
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

    public World World { get; }
    public TestClock DeviceClock { get; } = new();
    public int Seed => World.Settings.Seed;
    public long Frames { get; private set; }

    /// <summary>How long a player would have sat there by now.</summary>
    public float Seconds => Frames * FrameSeconds;

    /// <summary>Starts the game, and waits until the splash has gone.</summary>
    public void Launch()
    {
        GameContent.Start(World);
        WaitUntil(() => HasSplashGone, "the splash to go");
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            DeviceClock.Now += TimeSpan.FromSeconds(FrameSeconds);
            World.Step(FrameSeconds);
            Frames++;
            FailOnError();
            Stepped?.Invoke();
        }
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
        + string.Join('\n', EventSystem.ControlsInReach().Select(reach => reach.Control.SceneObject)));

    /// <summary>Quits as closing the window does, which may go wrong too.</summary>
    public void Close()
    {
        World.Dispose();
        FailOnError();
    }

    public void Dispose()
    {
        World.Dispose();
        folder.Delete(recursive: true);
    }

    private void FailOnError()
    {
        if (firstError is not null) throw Failure(firstError);
    }

    private PlaytestFailure Failure(string what) => new($"Seed {Seed}, frame {Frames}: {what}");
}
