using System.Diagnostics;

namespace Brindlewick.Desktop.Tests;

/// <summary>Runs other programs on a given X display, or on none.</summary>
internal static class Tool
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static Process Start(string program, string? display, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = display;
        return Process.Start(start)!;
    }

    public static string Run(string program, string? display, params string[] arguments)
    {
        using var process = Start(program, display, arguments);
        if (!process.WaitForExit(Patience)) process.Kill();
        return process.StandardOutput.ReadToEnd().Trim();
    }
}
