namespace Brindlewick.Engine.Drawing;

/// <summary>Has a place in the order of drawing: by layer, then order, then height, then who was enabled first.</summary>
public abstract class Sorted : Component
{
    public SortingLayer SortingLayer { get; set; }

    /// <summary>Within a layer, higher is in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether, among equals outside any group, whatever stands lower is in front. Those without it are behind.</summary>
    public bool SortByY { get; set; } = true;

    private protected int Serial { get; set; }

    internal SortKey Key(bool byHeight)
    {
        var order = ((long)SortingLayer << 24) + Math.Clamp(SortingOrder, -(1 << 22), 1 << 22);
        var nearness = byHeight && SortByY ? (int)(-Transform.Position.Y * 1024) : int.MinValue;
        return new SortKey((order << 32) + nearness, Serial);
    }
}

/// <summary>Back to front.</summary>
public enum SortingLayer
{
    Background = -2,
    Ground = -1,
    Default = 0,
    Effects = 1,
    Overlay = 2,
}

internal readonly record struct SortKey(long Rank, int Serial)
{
    public int CompareTo(SortKey other) => Rank != other.Rank ? Rank.CompareTo(other.Rank) : Serial.CompareTo(other.Serial);
}
