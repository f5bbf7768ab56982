using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Brindlewick.Engine.Drawing;

/// <summary>A corner as the GPU reads it. Colours are four bytes in the order red, green, blue, alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    /// <summary>Pixels from the bottom left of the screen.</summary>
    public Vector2 Position;

    public Vector2 Texture;

    /// <summary>Premultiplied, with alpha 0 for additive drawing: so one blend mode serves both.</summary>
    public uint Tint;

    public uint Fill;

    /// <summary>Radians.</summary>
    public float HueShift;

    internal Vertex(in Paint paint)
    {
        var alpha = Maths.Clamp01(paint.Tint.A);
        Tint = Pack(new Vector4(paint.Tint.R, paint.Tint.G, paint.Tint.B, paint.Additive ? 0 : 1) * alpha);
        Fill = Pack(paint.Fill.ToVector());
        HueShift = paint.HueShift * Maths.DegreesToRadians;
    }

    /// <summary>
    /// Makes <paramref name="corner"/> this look at a place. It is written field by field where it lies: a copy of the whole
    /// would go through the stack, and cost more than the corner.
    /// </summary>
    internal readonly void Put(ref Vertex corner, Vector2 position, Vector2 texture)
    {
        corner.Position = position;
        corner.Texture = texture;
        corner.Tint = Tint;
        corner.Fill = Fill;
        corner.HueShift = HueShift;
    }

    private static uint Pack(Vector4 rgba)
    {
        var scaled = (Vector4.ClampNative(rgba, Vector4.Zero, Vector4.One) * 255) + new Vector4(0.5f);
        var bytes = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsByte();
        return Vector128.Shuffle(bytes, Vector128.Create(0x0c080400u).AsByte()).AsUInt32().ToScalar();
    }
}
