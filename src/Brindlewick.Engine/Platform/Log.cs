namespace Brindlewick.Engine;

/// <summary>Writes to the current world's log.</summary>
public static class Log
{
    public static void Info(string text) => World.Current.Log.Write(LogLevel.Info, text);

    public static void Warning(string text) => World.Current.Log.Write(LogLevel.Warning, text);

    /// <summary>For what should never happen: an error fails a test or a playtest.</summary>
    public static void Error(string text) => World.Current.Log.Write(LogLevel.Error, text);

    public static void Exception(Exception exception) => World.Current.Log.Write(exception);
}
