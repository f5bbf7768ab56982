namespace Brindlewick.Scripts.UI;

/// <summary>Something that may be done a few times within 24 hours of the device's clock, kept under two save keys.</summary>
/// <param name="startsAtMidnight">The window runs from 00:00 of the day it begins, rather than from its first use.</param>
internal sealed class DayAllowance(string startKey, string leftKey, bool startsAtMidnight = false)
{
    public static readonly TimeSpan Length = TimeSpan.FromDays(1);

    /// <summary>The device's clock or the game clock, whichever is ahead.</summary>
    public static DateTime LaterClock => Time.DeviceNow > GameManager.Now ? Time.DeviceNow : GameManager.Now;

    /// <summary>
    /// Of the latest window; the earliest date when there has been none. A start that a clock set ahead put in the future
    /// is taken as now, and stored so, so that no wait outlasts a window.
    /// </summary>
    public DateTime Start
    {
        get
        {
            // A start that the game clock has reached is no mistake: the device's clock has been put back during this sitting.
            var (start, now) = (SaveStore.Current.Load(startKey, DateTime.MinValue), LaterClock);
            return start <= now ? start : Start = startsAtMidnight ? now.Date : now;
        }
        set => SaveStore.Current.Save(startKey, value);
    }

    /// <summary>Of a window that began at <paramref name="start"/>; never more than a whole one.</summary>
    public static TimeSpan TimeLeft(DateTime start, DateTime now) => Length - (now > start ? now - start : TimeSpan.Zero);

    public int Left(int full, int whenNotStored) => TimeLeft(Start, Time.DeviceNow) > TimeSpan.Zero ? SaveStore.Current.Load(leftKey, whenNotStored) : full;

    public void StoreLeft(int left) => SaveStore.Current.Save(leftKey, left);

    public void End() => SaveStore.Current.Delete(startKey);
}
