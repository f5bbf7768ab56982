namespace Brindlewick.Engine.Particles;

/// <summary>Particles that are born together, <paramref name="time"/> seconds into a system's run and then in cycles while it lasts.</summary>
public sealed class Burst(int count, float time = 0, int cycles = 1, float interval = 0.05f)
{
    public float Time { get; set; } = time;
    public int Cycles { get; set; } = cycles;
    public float Interval { get; set; } = interval;
    public int MinCount { get; set; } = count;

    /// <summary>Can be drawn, as <see cref="MinCount"/> can.</summary>
    public int MaxCount { get; set; } = count;

    /// <summary>Setting it sets both limits.</summary>
    public int Count
    {
        get => MaxCount;
        set => MinCount = MaxCount = value;
    }

    internal int CyclesDone { get; set; }
    internal float NextTime => Time + (CyclesDone * Interval);

    internal int DrawCount() => MinCount >= MaxCount ? MinCount : Rng.Range(MinCount, MaxCount + 1);
}
