using System.Diagnostics;

namespace Brindlewick.Desktop.Tests;

/// <summary>A screen that nobody sees, with a temporary folder that holds its picture.</summary>
internal sealed class XServer : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brindlewick-window-");
    private readonly Process server;

    public XServer(int width, int height)
    {
        server = Tool.Start("Xvfb", null, "-displayfd", "1", "-noreset", "-fbdir", Folder, "-screen", "0", $"{width}x{height}x24");
        server.BeginErrorReadLine();
        Display = ":" + server.StandardOutput.ReadLine();
    }

    public string Display { get; }
    public string Folder => folder.FullName;

    public void Dispose()
    {
        // Killed outright, the server would leave its socket behind.
        Tool.Run("sh", null, "-c", $"kill -TERM {server.Id}");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
