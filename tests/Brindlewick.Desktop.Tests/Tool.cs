/*
 * Starts child processes with redirected output for the other helpers. Start hands over the live
 * process, Run waits and returns its output, and Playtest also checks the exit code and parses the
 * report.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Brindlewick.Desktop.Tests;

/// <summary>Runs other programs on a given X display, or on none.</summary>
internal static class Tool
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static Process Start(string program, string? display, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // A Wayland session inherited from the desktop would otherwise offer a screen besides the
        // chosen one.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = display;
        return Process.Start(start)!;
    }

    public static string Run(string program, string? display, params string[] arguments)
    {
        using var process = Start(program, display, arguments);
        // A program that outlasts Patience is killed, and what it wrote until then is returned.
        // The exit code is not looked at, so callers judge by the text.
        if (!process.WaitForExit(Patience)) process.Kill();
        return process.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Runs a playtest command, fails unless it succeeds, and returns its report.</summary>
    public static async Task<JsonElement> Playtest(string? display, params string[] arguments)
    {
        using var process = Start("dotnet", display, [Path.Combine(AppContext.BaseDirectory, "Brindlewick.Playtest.dll"), .. arguments]);
        // Both reads start before the wait, since a full pipe would keep the process from ending.
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();

        Assert.True(process.ExitCode == 0, await errors);
        return JsonElement.Parse((await output).Trim().Split('\n')[^1]);
    }
}
