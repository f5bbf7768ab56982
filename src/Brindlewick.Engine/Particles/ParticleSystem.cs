namespace Brindlewick.Engine.Particles;

/// <summary>
/// Emits and moves particles; a <see cref="ParticleRenderer"/> beside it shows them. Playing, stopping and simulating
/// reach the systems under it too. While it has nothing to do it costs nothing, and disabling it drops its particles.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    private const float LongestManualStep = 0.05f;

    private bool isAwake;
    private bool isListed;
    private bool isManual;

    public bool PlayOnEnable { get; set; }

    /// <summary>Runs on while the game's time stands still.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Gives the object back to its pool, or destroys it, when the last particle in its tree has gone.</summary>
    public bool DespawnWhenDone { get; set; }

    /// <summary>Whether a run is under way or particles are still alive.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    private bool CanRun => Enabled && SceneObject.IsActive;

    /// <summary>Starts a run from its beginning, leaving live particles alone. Its opening bursts are born at once.</summary>
    public void Play() => InTree(0, static (system, _) =>
    {
        system.StartRun();
        system.AdvanceRun(0);
    });

    /// <summary>Ends the run; live particles fly on unless they are cleared.</summary>
    public void Stop(bool clear = false) => InTree(clear, static (system, clear) => system.StopRun(clear));

    /// <summary>Advances by hand. The system then stands still between such calls, until it is played again.</summary>
    /// <param name="restart">Drops the particles and begins a new run first.</param>
    public void Simulate(float seconds, bool restart = false) =>
        InTree((seconds, restart), static (system, order) => system.SimulateAlone(order.seconds, order.restart));

    /// <summary>Gives birth to particles now, whether or not a run is under way.</summary>
    public void Emit(int count)
    {
        if (!CanRun) return;

        Wake();
        for (var i = 0; i < count; i++) GiveBirth(i, count);
    }

    // A pooled effect is loaded while its pool is stocked, out of play. Its first bursts then find room: an effect that grew
    // as it first played would leave garbage and touch fresh memory in a busy frame, with a crowd dying at once.
    protected override void OnLoaded() => Reserve(BurstParticles);

    // The first burst waits for the frame's animation step: a pooled effect is enabled before it is put in place.
    protected override void OnEnable()
    {
        if (PlayOnEnable && !IsEmitting) StartRun();
        if (!isAwake) Sleep();
    }

    protected override void OnDisable()
    {
        StopRun(clear: true);
        Sleep();
    }

    private static bool AnyPlays(SceneObject root)
    {
        foreach (var child in root.Children)
        {
            if (AnyPlays(child)) return true;
        }

        return root.Get<ParticleSystem>() is { IsPlaying: true };
    }

    private static void Below<T>(SceneObject root, T argument, Action<ParticleSystem, T> action)
    {
        foreach (var child in root.Children)
        {
            if (child.Get<ParticleSystem>() is { CanRun: true } system) action(system, argument);
            Below(child, argument, action);
        }
    }

    private void InTree<T>(T argument, Action<ParticleSystem, T> action)
    {
        if (CanRun) action(this, argument);
        Below(SceneObject, argument, action);
    }

    private void Tick(Clock clock)
    {
        if (!isAwake) return;

        if (!isManual) Advance(UsesRealTime ? clock.RealDelta : clock.Delta);
        if (IsPlaying || (DespawnWhenDone && AnyPlays(SceneObject))) return;

        Sleep();
        if (DespawnWhenDone) SceneObject.Despawn();
    }

    private void StartRun()
    {
        (IsEmitting, isManual, owedByRate) = (true, false, 0);
        BeginLap(0);
        Wake();
    }

    private void StopRun(bool clear)
    {
        IsEmitting = false;
        if (clear) Count = newborn = 0;
    }

    private void SimulateAlone(float seconds, bool restart)
    {
        if (restart)
        {
            StopRun(clear: true);
            StartRun();
        }

        isManual = true;
        AdvanceRun(0);
        for (; seconds > 0 && IsPlaying; seconds -= LongestManualStep)
        {
            newborn = 0;
            Advance(Math.Min(seconds, LongestManualStep));
        }
    }

    private void Wake()
    {
        if (isAwake) return;

        isAwake = true;
        Get<ParticleRenderer>()?.Enabled = true;
        World.Service<AwakeSystems>().Add(this);
    }

    private void Sleep()
    {
        isAwake = false;
        Get<ParticleRenderer>()?.Enabled = false;
    }

    private sealed class AwakeSystems
    {
        private readonly List<ParticleSystem> systems = [];

        public AwakeSystems() => World.Current.Schedule(FramePhase.Animation, TickAll);

        public void Add(ParticleSystem system)
        {
            if (!system.isListed) systems.Add(system);
            system.isListed = true;
        }

        private void TickAll()
        {
            var clock = World.Current.Clock;
            for (var i = 0; i < systems.Count; i++) systems[i].Tick(clock);
            systems.RemoveAll(static system => !(system.isListed = system.isAwake));
        }
    }
}
