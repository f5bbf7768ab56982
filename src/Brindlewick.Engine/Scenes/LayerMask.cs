/*
 * Packs a set of layers into one int, so masks combine in single bitwise operations and a foreach
 * visits only the set bits.
 */
namespace Brindlewick.Engine;

/// <summary>A set of the 32 layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public const int LayerCount = 32;

    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // C# shifts an int by the count's low five bits, so 33 would set bit 1.
        foreach (var layer in layers) bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// Layer 31 is the sign bit and gives a negative result, hence != rather than &gt;.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public Walk GetEnumerator() => new(Bits);

    /// <summary>The layers of a mask from the lowest up, for <c>foreach</c>.</summary>
    public struct Walk(int bits)
    {
        public int Current { get; private set; }

        public bool MoveNext()
        {
            if (bits == 0) return false;

            Current = BitOperations.TrailingZeroCount(bits);
            // Clears the lowest set bit: 0b1100 yields 2, then 0b1000 yields 3.
            bits &= bits - 1;
            return true;
        }
    }
}
