using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brindlewick.Desktop;

/// <summary>Submits draw lists: one shader, one texture, one draw call to a batch.</summary>
internal sealed unsafe class GpuRenderer : IDisposable
{
    // A screenful of the largest crowd is a few of these; 16-bit indices would reach four times as far.
    private const int BufferVertices = 1 << 14;
    private const int IndicesPerQuad = 6;

    // The driver may still be drawing from a buffer filled earlier in the frame, or a frame or two before,
    // and writing into it would wait for that: so each fill takes the next buffer of the ring.
    private const int RingBuffers = 12;

    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 texel;
        layout(location = 2) in vec4 tint;
        layout(location = 3) in vec4 fill;
        layout(location = 4) in float hueShift;
        uniform vec2 screenSize;
        out vec2 uv;
        out vec4 tintColor;
        flat out vec4 fillColor;
        flat out vec3 hueMix;

        void main()
        {
            // A turn about the grey axis: how much each channel takes of itself and of the two others.
            float c = cos(hueShift), s = sin(hueShift) * inversesqrt(3.0);
            hueMix = vec3(c, -s, s) + (1.0 - c) / 3.0;
            uv = texel;
            tintColor = tint;
            fillColor = fill;
            gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330
        in vec2 uv;
        in vec4 tintColor;
        flat in vec4 fillColor;
        flat in vec3 hueMix;
        uniform sampler2D texture0;
        out vec4 result;

        void main()
        {
            vec4 own = texture(texture0, uv);
            vec3 shifted = clamp(own.rgb * hueMix.x + own.gbr * hueMix.y + own.brg * hueMix.z, 0.0, own.a);
            result = vec4(mix(shifted, fillColor.rgb * own.a, fillColor.a), own.a) * tintColor;
        }
        """;

    private readonly Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly GlowPass glow = new();
    private readonly int screenSizeLocation;
    private readonly uint texture;
    private readonly (uint Array, uint Buffer)[] ring = new (uint, uint)[RingBuffers];
    private readonly uint indexBuffer;
    private int nextInRing;
    private bool warmedUp;

    public GpuRenderer(int atlasSize)
    {
        screenSizeLocation = Raylib.GetShaderLocation(shader, "screenSize");
        if (screenSizeLocation < 0) throw new InvalidOperationException("The graphics driver refused the shader.");

        texture = Rlgl.LoadTexture(null, atlasSize, atlasSize, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);

        for (var i = 0; i < ring.Length; i++)
        {
            var array = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(array);
            ring[i] = (array, Rlgl.LoadVertexBuffer(null, BufferVertices * sizeof(Vertex), true));
            Describe(0, nameof(Vertex.Position), 2, Rlgl.FLOAT);
            Describe(1, nameof(Vertex.Texture), 2, Rlgl.FLOAT);
            Describe(2, nameof(Vertex.Tint), 4, Rlgl.UNSIGNED_BYTE);
            Describe(3, nameof(Vertex.Fill), 4, Rlgl.UNSIGNED_BYTE);
            Describe(4, nameof(Vertex.HueShift), 1, Rlgl.FLOAT);

            // The indices are the same for every buffer, and each layout holds on to them.
            if (i == 0) indexBuffer = LoadQuadIndices();
            else Rlgl.EnableVertexBufferElement(indexBuffer);
            Rlgl.DisableVertexArray();
        }
    }

    /// <summary>Puts the pictures that the atlas has taken in since the last call into the texture.</summary>
    public void Upload(Atlas atlas)
    {
        foreach (var (x, y, raster) in atlas.Uploads)
        {
            fixed (uint* pixels = raster.Pixels)
            {
                Rlgl.UpdateTexture(texture, x, y, raster.Width, raster.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
            }
        }

        atlas.Uploaded();
    }

    /// <summary>Draws the list, on a texture that has had its uploads.</summary>
    public void Submit(DrawList list)
    {
        // Mirrored sprites face away.
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Raylib.SetShaderValue(shader, screenSizeLocation, list.ScreenSize, ShaderUniformDataType.Vec2);
        if (!warmedUp) WarmUp(list.ScreenSize);

        // All the vertices go to the driver before the first draw, so that no later fill waits for a draw. What lies under an
        // opaque screenful, a backdrop, would cost a software rasteriser as much as what shows.
        var batches = list.Batches;
        var hidden = list.HiddenBefore;
        var hidesCameras = list.CameraBatches == 0 || batches[list.CameraBatches - 1].End <= hidden;
        var glows = hidesCameras ? default : Fill(list.Glow.Vertices, list.Glow.Batches, from: 0);
        var screen = Fill(list.Vertices, batches, from: hidden);
        if (!glows.IsEmpty)
        {
            glow.Begin(list.ScreenSize);
            Draw(glows, list.Glow.Batches);
            glow.End();
        }

        Rlgl.Viewport(0, 0, (int)list.ScreenSize.X, (int)list.ScreenSize.Y);
        Raylib.ClearBackground(Raylib.ColorFromNormalized(list.Background.WithAlpha(1).ToVector()));
        Draw(screen, batches[..list.CameraBatches]);
        if (!glows.IsEmpty) glow.AddToScreen(list.Glow.Vertices[glows.Start..glows.End], list.ScreenSize);

        Rlgl.EnableScissorTest();
        Draw(screen, batches[list.CameraBatches..]);
        Rlgl.DisableScissorTest();
    }

    public void Dispose()
    {
        glow.Dispose();
        foreach (var (array, buffer) in ring)
        {
            Rlgl.UnloadVertexArray(array);
            Rlgl.UnloadVertexBuffer(buffer);
        }

        Rlgl.UnloadVertexBuffer(indexBuffer);
        Rlgl.UnloadTexture(texture);
        Raylib.UnloadShader(shader);
    }

    /// <summary>
    /// Goes once through every way of drawing, with a pixel that adds nothing, before the screen is cleared. A driver may
    /// compile a shader for each way it is used only when it is first drawn with so, and the first glow comes in the midst of
    /// a battle.
    /// </summary>
    private void WarmUp(Vector2 screenSize)
    {
        warmedUp = true;
        ReadOnlySpan<Vertex> pixel = [new() { Position = Vector2.Zero }, new() { Position = Vector2.UnitX }, new() { Position = Vector2.One }, new() { Position = Vector2.UnitY }];
        ReadOnlySpan<DrawBatch> batch = [new(0, pixel.Length, new Rect(Vector2.Zero, Vector2.One))];
        var filled = Fill(pixel, batch, from: 0);
        glow.Begin(screenSize);
        Draw(filled, batch);
        glow.End();
        glow.AddToScreen(pixel, screenSize);
    }

    private static void Describe(uint location, string field, int components, int type)
    {
        var offset = (int)Marshal.OffsetOf<Vertex>(field);
        Rlgl.SetVertexAttribute(location, components, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }

    private static uint LoadQuadIndices()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[BufferVertices / 4 * IndicesPerQuad];
        for (var i = 0; i < indices.Length; i++) indices[i] = (ushort)((i / IndicesPerQuad * 4) + corners[i % IndicesPerQuad]);
        fixed (ushort* data = indices) return Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
    }

    /// <summary>Puts the vertices of the batches from <paramref name="from"/> on into the next buffers of the ring, a bufferful each.</summary>
    private Filled Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<DrawBatch> batches, int from)
    {
        if (batches.IsEmpty || batches[^1].End <= from) return default;

        var filled = new Filled(nextInRing, Math.Max(batches[0].Start, from), batches[^1].End);
        for (var start = filled.Start; start < filled.End; start += BufferVertices)
        {
            var count = Math.Min(BufferVertices, filled.End - start);
            fixed (Vertex* first = vertices[start..]) Rlgl.UpdateVertexBuffer(ring[nextInRing].Buffer, first, count * sizeof(Vertex), 0);
            nextInRing = (nextInRing + 1) % ring.Length;
        }

        return filled;
    }

    /// <param name="batches">Within what was filled.</param>
    private void Draw(Filled filled, ReadOnlySpan<DrawBatch> batches)
    {
        if (batches.IsEmpty || batches[^1].End <= filled.Start) return;

        Rlgl.EnableShader(shader.Id);
        Rlgl.EnableTexture(texture);
        var (first, last) = (filled.BufferfulOf(Math.Max(batches[0].Start, filled.Start)), filled.BufferfulOf(batches[^1].End - 1));
        for (var bufferful = first; bufferful <= last; bufferful++)
        {
            Rlgl.EnableVertexArray(ring[(filled.Ring + bufferful) % ring.Length].Array);
            var start = filled.Start + (bufferful * BufferVertices);
            DrawBufferful(batches, start, Math.Min(start + BufferVertices, filled.End));
        }

        Rlgl.DisableVertexArray();
    }

    private static void DrawBufferful(ReadOnlySpan<DrawBatch> batches, int start, int end)
    {
        foreach (var batch in batches)
        {
            var (from, to) = (Math.Max(batch.Start, start), Math.Min(batch.Start + batch.Count, end));
            if (from >= to) continue;

            var corner = Vector2.Round(batch.Clip.Min);
            var size = Vector2.Max(Vector2.Round(batch.Clip.Max) - corner, Vector2.Zero);
            Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
            Rlgl.DrawVertexArrayElements((from - start) / 4 * IndicesPerQuad, (to - from) / 4 * IndicesPerQuad, null);
        }
    }

    /// <summary>Vertices from <paramref name="Start"/> to <paramref name="End"/>, in buffers of the ring from <paramref name="Ring"/> on.</summary>
    private readonly record struct Filled(int Ring, int Start, int End)
    {
        public bool IsEmpty => End == Start;

        public int BufferfulOf(int vertex) => (vertex - Start) / BufferVertices;
    }
}
