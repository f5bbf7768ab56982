namespace Brindlewick.Scripts.UI;

internal static class Countdown
{
    /// <summary>As hh:mm:ss. The hours run past 24 when the device's clock has been put back.</summary>
    public static string Text(TimeSpan left) => FormattableString.Invariant($"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}");
}
