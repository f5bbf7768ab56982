using Raylib_cs;

namespace Brindlewick.Desktop;

/// <summary>Blurs a small picture of what glows, and adds it to the screen.</summary>
internal sealed class GlowPass : IDisposable
{
    // Whatever the window's size, so that a glow is always equally wide on it.
    private const int Height = 180;
    private const float Strength = 1.15f;

    // In pixels of the small picture: the farthest tap of the blur along each side, and more for the filtering in and out.
    private const float BlurReach = 8;

    private const string VertexShader = """
        #version 330
        out vec2 uv;

        void main()
        {
            // One triangle that covers the target.
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string BlurShader = """
        #version 330
        in vec2 uv;
        uniform sampler2D texture0;
        uniform vec2 stride;
        out vec4 result;

        vec3 pair(float distance) { return texture(texture0, uv + stride * distance).rgb + texture(texture0, uv - stride * distance).rgb; }

        // Without opacity, premultiplied blending adds it to what is there.
        void main() { result = vec4(texture(texture0, uv).rgb * 0.2 + pair(1.4) * 0.25 + pair(3.3) * 0.11 + pair(5.2) * 0.04, 0.0); }
        """;

    private static readonly string AddShader = FormattableString.Invariant($$"""
        #version 330
        in vec2 uv;
        uniform sampler2D texture0;
        out vec4 result;

        void main() { result = vec4(texture(texture0, uv).rgb * {{Strength:0.00}}, 0.0); }
        """);

    private readonly Shader blur = Raylib.LoadShaderFromMemory(VertexShader, BlurShader);
    private readonly Shader add = Raylib.LoadShaderFromMemory(VertexShader, AddShader);
    private readonly uint noVertices = Rlgl.LoadVertexArray();
    private readonly RenderTexture2D[] targets = new RenderTexture2D[2];
    private readonly int strideLocation;
    private int width;

    public GlowPass() => strideLocation = Raylib.GetShaderLocation(blur, "stride");

    /// <summary>What is drawn from now on is what glows.</summary>
    public void Begin(Vector2 screenSize)
    {
        Resize(Math.Max(1, (int)(Height * screenSize.X / screenSize.Y)));
        DrawInto(targets[0]);
    }

    /// <summary>Blurs it, and turns back to the screen.</summary>
    public void End()
    {
        Blur(targets[0], targets[1], new Vector2(1f / width, 0));
        Blur(targets[1], targets[0], new Vector2(0, 1f / Height));
        Rlgl.DisableFramebuffer();
    }

    /// <summary>Only round <paramref name="glowing"/>, since most of the screen has nothing to add and a software rasteriser would still shade it.</summary>
    /// <param name="glowing">In pixels from the bottom left of the screen, as they were drawn into the glow.</param>
    public void AddToScreen(ReadOnlySpan<Vertex> glowing, Vector2 screenSize)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in glowing) (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));

        // The blur spreads each glowing pixel by as many of its own as it reaches, and sampling the small picture by one more.
        var spread = new Vector2(BlurReach * screenSize.Y / Height);
        var corner = Vector2.Clamp(Vector2.Round(min - spread), Vector2.Zero, screenSize);
        var size = Vector2.Clamp(Vector2.Round(max + spread), Vector2.Zero, screenSize) - corner;
        if (size.X <= 0 || size.Y <= 0) return;

        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        Cover(add, targets[0]);
        Rlgl.DisableScissorTest();
    }

    public void Dispose()
    {
        Resize(0);
        Rlgl.UnloadVertexArray(noVertices);
        Raylib.UnloadShader(blur);
        Raylib.UnloadShader(add);
    }

    private void Blur(RenderTexture2D from, RenderTexture2D to, Vector2 stride)
    {
        DrawInto(to);
        Raylib.SetShaderValue(blur, strideLocation, stride, ShaderUniformDataType.Vec2);
        Cover(blur, from);
    }

    private void DrawInto(RenderTexture2D target)
    {
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, width, Height);
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
    }

    private void Cover(Shader shader, RenderTexture2D source)
    {
        Rlgl.EnableShader(shader.Id);
        Rlgl.EnableTexture(source.Texture.Id);
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.DisableVertexArray();
    }

    private void Resize(int newWidth)
    {
        if (newWidth == width) return;

        for (var i = 0; i < targets.Length; i++)
        {
            if (width > 0) Raylib.UnloadRenderTexture(targets[i]);
            if (newWidth == 0) continue;

            targets[i] = Raylib.LoadRenderTexture(newWidth, Height);
            Raylib.SetTextureFilter(targets[i].Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(targets[i].Texture, TextureWrap.Clamp);
        }

        width = newWidth;
    }
}
