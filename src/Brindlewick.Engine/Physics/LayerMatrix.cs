namespace Brindlewick.Engine.Physics;

/// <summary>Which layers bump into and sense each other. At first all do.</summary>
public sealed class LayerMatrix
{
    private readonly int[] partners = [.. Enumerable.Repeat(~0, LayerMask.LayerCount)];

    public LayerMask this[int layer] => new(partners[layer]);

    /// <summary>Makes <paramref name="layer"/> meet these layers and no others, and they it.</summary>
    public void MeetOnly(int layer, params ReadOnlySpan<int> others)
    {
        var mask = LayerMask.Of(others);
        for (var other = 0; other < partners.Length; other++) Set(layer, other, mask.Contains(other));
    }

    public void Set(int a, int b, bool meet)
    {
        partners[a] = meet ? partners[a] | (1 << b) : partners[a] & ~(1 << b);
        partners[b] = meet ? partners[b] | (1 << a) : partners[b] & ~(1 << a);
    }
}
