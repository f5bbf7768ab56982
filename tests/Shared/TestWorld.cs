namespace Brindlewick.Tests;

/// <summary>A world on a temporary folder, stepped by hand. An error in its log fails the test.</summary>
public sealed class TestWorld : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brindlewick-test-");
    private readonly List<string> errors = [];

    public TestWorld(int seed = 1, bool debug = false, bool noAds = false)
    {
        World = Open(new WorldSettings { DataFolder = folder.FullName, Seed = seed, TimeProvider = DeviceClock, Debug = debug, NoAds = noAds });
    }

    public World World { get; private set; }
    public TestClock DeviceClock { get; } = new();

    /// <summary>Every line logged so far.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>The length of the frames that <see cref="Step"/> and <see cref="Run"/> make.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>Brings one component to life on an object of its own.</summary>
    public T Spawn<T>(T component, SceneObject? parent = null) where T : Component
    {
        World.MakeCurrent();
        new SceneObject(typeof(T).Name, component).Spawn(parent);
        return component;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            DeviceClock.Now += TimeSpan.FromSeconds(FrameTime);
            World.Step(FrameTime);
            FailOnErrors();
        }
    }

    /// <summary>Steps through <paramref name="seconds"/> of real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    public void RunUntil(Func<bool> done, float withinSeconds = 30)
    {
        for (var left = withinSeconds; !done(); left -= FrameTime)
        {
            Assert.True(left > 0, $"Still waiting after {withinSeconds} s.");
            Step();
        }
    }

    /// <summary>For a test that expects errors: hands them over, so that they do not fail it.</summary>
    public string[] TakeErrors()
    {
        var taken = errors.ToArray();
        errors.Clear();
        return taken;
    }

    /// <summary>Closes the world and opens an empty one on the same folder, as a second launch would.</summary>
    public void Relaunch()
    {
        World.Dispose();
        FailOnErrors();
        World = Open(World.Settings);
    }

    /// <summary>
    /// Drops the world as a kill would, with no unloading and no last save, and opens an empty one on the same folder: what the
    /// new one finds is what reached the disk.
    /// </summary>
    public void Kill()
    {
        FailOnErrors();
        World = Open(World.Settings);
    }

    public void Dispose()
    {
        World.Dispose();
        folder.Delete(recursive: true);
        FailOnErrors();
    }

    private World Open(WorldSettings settings)
    {
        var world = new World(settings);
        world.Log.Written += entry =>
        {
            Logged.Add(entry.Text);
            if (entry.Level == LogLevel.Error) errors.Add(entry.Text);
        };
        return world;
    }

    private void FailOnErrors()
    {
        if (errors.Count > 0) Assert.Fail(string.Join("\n\n", TakeErrors().Take(3)));
    }
}
