/*
 * Init starts the clocks and each Emit compares them with game time, spawning through the main
 * effect: a steady stream at the rate of spawnOverTime, and bursts that each count down their own
 * repeats.
 */
namespace QuobEngine;

/// <summary>When an emitter of shapes spawns, on game time.</summary>
public sealed class EmissionShapeModule
{
    /// <summary>Particles a second, at most one a frame.</summary>
    public float spawnOverTime = 1;

    public Burst[] bursts = [];

    private float timeSpawn;
    private double nextTimeSpawn;

    internal void Init(ShapeEffectMain main)
    {
        // A rate of zero gives an infinite interval, so the steady stream never spawns.
        timeSpawn = 1 / spawnOverTime;
        nextTimeSpawn = Time.Elapsed + timeSpawn;
        foreach (var burst in bursts) burst.Init(main);
    }

    internal void Emit(ShapeEffectMain main)
    {
        if (Time.Elapsed >= nextTimeSpawn)
        {
            // Counted from now and not from the time it was due, so spawns missed in a long frame
            // are not made up.
            nextTimeSpawn = Time.Elapsed + timeSpawn;
            main.Spawn(1);
        }

        foreach (var burst in bursts) burst.Check(main);
    }

    public sealed class Burst
    {
        /// <summary>Whole seconds.</summary>
        public IntRange delay;

        public IntRange count = new(1, 1);

        /// <summary>How many times it fires.</summary>
        public IntRange loop = new(1, 1);

        public float intervalRepeatTime = 0.01f;

        private double nextTimeSpawn;
        private int countSpawn;

        internal void Init(ShapeEffectMain main)
        {
            (nextTimeSpawn, countSpawn) = (Time.Elapsed + delay.Draw(), loop.Draw());
            // A burst with no delay fires here, during Init, so the main effect's particle slots
            // must be ready before this call.
            Check(main);
        }

        internal void Check(ShapeEffectMain main)
        {
            if (countSpawn <= 0 || Time.Elapsed < nextTimeSpawn) return;

            nextTimeSpawn = Time.Elapsed + intervalRepeatTime;
            countSpawn--;
            main.Spawn(count.Draw());
        }
    }
}
