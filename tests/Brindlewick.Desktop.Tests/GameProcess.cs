/*
 * Starts the game under dotnet, gathers its error text from the first moment and ends it by
 * request or by force.
 */
using System.Diagnostics;

namespace Brindlewick.Desktop.Tests;

/// <summary>The real executable, with what it writes.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly Task<string> errors;

    public GameProcess(string? display, params string[] arguments)
    {
        process = Tool.Start("dotnet", display, [Path.Combine(AppContext.BaseDirectory, "Brindlewick.Desktop.dll"), .. arguments]);
        // Both streams are redirected, so both need a reader: a full pipe would block the game.
        errors = process.StandardError.ReadToEndAsync();
        process.BeginOutputReadLine();
    }

    public bool HasExited => process.HasExited;

    public void AskToClose() => Tool.Run("sh", null, "-c", $"kill -TERM {process.Id}");

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Tool.Patience), "The game is still running.");
        // Result waits until the error stream closes, so no late line is lost.
        return (process.ExitCode, errors.Result.Trim());
    }

    /// <summary>By the signal that no program can catch.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        // Killing a process that has already ended does nothing, so this also works after
        // WaitForExit.
        Kill();
        process.Dispose();
    }
}
