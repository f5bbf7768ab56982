using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Brindlewick.Desktop.Tests;

/// <summary>Pixels as <c>0xRRGGBB</c>, from the top left.</summary>
public sealed class Screenshot(uint[] pixels, int width)
{
    public uint this[int x, int y] => pixels[(y * width) + x];

    public int ColorCount => pixels.Distinct().Count();

    /// <summary>Whether a tenth of the area or more has just that colour.</summary>
    public bool Shows(Color color, int left, int top, int right, int bottom)
    {
        var wanted = (Byte(color.R) << 16) | (Byte(color.G) << 8) | Byte(color.B);
        var area = Enumerable.Range(top, bottom - top).SelectMany(y => pixels[((y * width) + left)..((y * width) + right)]).ToList();
        return area.Count(pixel => pixel == wanted) >= area.Count / 10;

        static uint Byte(float channel) => (uint)MathF.Round(channel * 255);
    }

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
