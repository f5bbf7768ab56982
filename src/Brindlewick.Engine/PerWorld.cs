namespace Brindlewick.Engine;

/// <summary>Stands in for a mutable static field: keep it in a static readonly one, and each world has its own value.</summary>
public sealed class PerWorld<T>
{
    private readonly int index = WorldSlots.Reserve();

    public ref T? Value => ref ((Box)(World.Current.Slot(index) ??= new Box())).Value;

    private sealed class Box
    {
        public T? Value;
    }
}

internal static class WorldSlots
{
    private static int reserved;

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;
}
