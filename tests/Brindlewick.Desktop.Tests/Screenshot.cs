using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Brindlewick.Desktop.Tests;

/// <summary>Pixels as <c>0xRRGGBB</c>, from the top left.</summary>
public sealed class Screenshot(uint[] pixels, int width)
{
    public uint this[int x, int y] => pixels[(y * width) + x];

    public int ColorCount => pixels.Distinct().Count();

    /// <summary>Reads the X window dump in which Xvfb keeps a screen of 24-bit colour.</summary>
    public static Screenshot FromDump(byte[] dump)
    {
        const int ColorEntryBytes = 12;
        var (headerBytes, width, height, colorEntries) = (Field(0), Field(4), Field(5), Field(19));
        var words = MemoryMarshal.Cast<byte, uint>(dump.AsSpan(headerBytes + (colorEntries * ColorEntryBytes), width * height * 4));
        return new Screenshot(Array.ConvertAll(words.ToArray(), word => word & 0xffffff), width);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    /// <summary>The share of the pixels, 0 to 1, that are not as in <paramref name="other"/>.</summary>
    public double DifferenceFrom(Screenshot other) => pixels.Where((pixel, i) => pixel != other[i % width, i / width]).Count() / (double)pixels.Length;
}
