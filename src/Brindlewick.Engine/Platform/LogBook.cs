namespace Brindlewick.Engine;

/// <summary>A world's log. It keeps nothing itself: the program that runs the world listens and decides.</summary>
public sealed class LogBook
{
    public event Action<LogEntry>? Written;

    /// <summary>Errors get through even when the log is off.</summary>
    public bool Enabled { get; set; } = true;

    public void Write(LogLevel level, string text)
    {
        if (Enabled || level == LogLevel.Error) Written?.Invoke(new LogEntry(level, text));
    }

    public void Write(Exception exception) => Write(LogLevel.Error, exception.ToString());
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Text);
