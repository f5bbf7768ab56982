using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI;

/// <summary>The stored state of the seven-day reward. Times are ticks of the device's clock, and 0 is "never".</summary>
public static class DailyCalendar
{
    public const int Days = 7;

    /// <summary>From 1, and past <see cref="Days"/> once all are claimed.</summary>
    public static int NextDay => SaveStore.Current.Load(SaveDailyReward, 1);

    public static bool IsFinished => NextDay > Days;

    /// <summary>A claim that a clock set ahead put in the future is taken as made now, and stored so, so that no wait outlasts the cool-down.</summary>
    public static long LastClaim
    {
        get
        {
            var (claimed, now) = (SaveStore.Current.Load(SaveDailyRewardTime, 0L), Time.DeviceNow.Ticks);
            if (claimed <= now) return claimed;

            SaveStore.Current.Save(SaveDailyRewardTime, now);
            return now;
        }
    }

    /// <summary>The calendar would pay a day now.</summary>
    public static bool CanClaim => !IsFinished && HasCooledDown(LastClaim);

    /// <summary>When the next day can be claimed, by the device's clock.</summary>
    public static DateTime ReadyAt => Time.DeviceNow + WaitAfter(LastClaim);

    public static bool HasCooledDown(long lastClaim) => lastClaim == 0 || WaitAfter(lastClaim) <= TimeSpan.Zero;

    /// <summary>Never more than the cool-down, even when the clock has been put back since <paramref name="lastClaim"/> was read.</summary>
    public static TimeSpan WaitAfter(long lastClaim) =>
        TimeSpan.FromSeconds(GameConfig.Instance.dailyTimeCountDownClaimReward) - TimeSpan.FromTicks(Math.Max(0, Time.DeviceNow.Ticks - lastClaim));

    public static void Claim(int day)
    {
        SaveStore.Current.Save(SaveDailyReward, day + 1);
        SaveStore.Current.Save(SaveDailyRewardTime, Time.DeviceNow.Ticks);
    }
}
