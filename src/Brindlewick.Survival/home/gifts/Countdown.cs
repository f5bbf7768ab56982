namespace Brindlewick.Scripts.UI;

internal static class Countdown
{
    /// <summary>As hh:mm:ss, so that a whole day shows as 24:00:00.</summary>
    public static string Text(TimeSpan left) => FormattableString.Invariant($"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}");
}
