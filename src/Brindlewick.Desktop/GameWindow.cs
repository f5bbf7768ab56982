using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brindlewick.Desktop;

/// <summary>The process's one window. It shows any world, and can save what it shows.</summary>
public sealed class GameWindow : IDisposable
{
    // A minimised window has no vertical sync to hold it back.
    private const int MinimisedFrameRate = 30;

    // Read where the library reports its failure, which only a static can reach.
    private static bool quiet;

    private readonly GpuRenderer renderer;
    private int frameRate;

    /// <summary>Where no window can be had, says so in one line, or not at all, and ends the process.</summary>
    /// <param name="width">Raised to <see cref="Theme.SmallestWindow"/>, as is the height.</param>
    public unsafe GameWindow(string title, int width, int height, bool quietly = false)
    {
        quiet = quietly;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        if (OperatingSystem.IsMacOS()) Raylib.SetConfigFlags(ConfigFlags.HighDpiWindow);
        var (narrowest, lowest) = ((int)Theme.SmallestWindow.X, (int)Theme.SmallestWindow.Y);
        Raylib.InitWindow(Math.Max(width, narrowest), Math.Max(height, lowest), title);
        Raylib.SetWindowMinSize(narrowest, lowest);
        Raylib.SetExitKey(KeyboardKey.Null);
        renderer = new GpuRenderer(Picture.Atlas.Size);
    }

    /// <summary>What was last drawn.</summary>
    public DrawList Picture { get; } = new();

    /// <summary>Is told of the marks from <see cref="FrameMark.Listed"/> to <see cref="FrameMark.Shown"/> as each frame is shown.</summary>
    public Action<FrameMark>? Marks { get; set; }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>How long the last frame took.</summary>
    public float FrameSeconds => Raylib.GetFrameTime();

    /// <summary>The framebuffer's size, which on a dense display is more than the window's.</summary>
    public Vector2 Pixels => Vector2.Max(Vector2.One, new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    /// <summary>Tells a world the window's size and focus.</summary>
    public void Inform(World world)
    {
        world.Host.ScreenSize = Pixels;
        if (world.Host.HasFocus != Raylib.IsWindowFocused()) world.Guard(static () => World.Current.Host.HasFocus = Raylib.IsWindowFocused());
    }

    /// <summary>Draws a world, waits for the frame's turn, and collects the input that came meanwhile.</summary>
    /// <param name="screenshot">A PNG file to save the picture to.</param>
    public void Show(World world, string? screenshot = null)
    {
        LimitFrameRate(Raylib.IsWindowMinimized() ? MinimisedFrameRate : world.Host.TargetFrameRate);
        Picture.Atlas.PaintsInBackground = screenshot is null;
        world.Service<Stage>().Draw(Picture);
        Marks?.Invoke(FrameMark.Listed);
        Raylib.BeginDrawing();
        renderer.Upload(Picture.Atlas);
        Marks?.Invoke(FrameMark.Uploaded);
        renderer.Submit(Picture);
        Marks?.Invoke(FrameMark.Drawn);
        if (screenshot is not null) Save(screenshot);
        Raylib.EndDrawing();
        Marks?.Invoke(FrameMark.Shown);
    }

    public void Dispose()
    {
        Picture.Atlas.WaitForPainters();
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static void Save(string path)
    {
        var image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!saved) throw new IOException($"Cannot write {path}.");
    }

    // The library carries on after it has failed to open a window, and crashes; its warning is the last chance to leave.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var problem = Logging.GetLogMessage((nint)format, (nint)arguments).Split(' ') switch
        {
            ["GLFW:", "Failed", "to", "initialize", "GLFW"] => "there is no display",

            // The codes for a missing interface and for too old a version.
            ["GLFW:", "Error:", "65542" or "65543", ..] or ["GLFW:", "Failed", "to", "initialize", "Window"] => "the display does not offer OpenGL 3.3",
            _ => null,
        };
        if (problem is null) return;

        if (!quiet) Console.Error.WriteLine($"Cannot open a window: {problem}.");
        Environment.Exit(1);
    }

    private void LimitFrameRate(int limit)
    {
        if (limit != frameRate) Raylib.SetTargetFPS(frameRate = limit);
    }
}
