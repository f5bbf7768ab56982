using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI;

/// <summary>The stored state of the seven-day reward. Times are ticks of the device's clock, and 0 is "never".</summary>
public static class DailyCalendar
{
    public const int Days = 7;

    /// <summary>From 1, and past <see cref="Days"/> once all are claimed.</summary>
    public static int NextDay => SaveStore.Current.Load(SaveDailyReward, 1);

    public static bool IsFinished => NextDay > Days;

    public static long LastClaim => SaveStore.Current.Load(SaveDailyRewardTime, 0L);

    /// <summary>The calendar would pay a day now.</summary>
    public static bool CanClaim => !IsFinished && HasCooledDown(LastClaim);

    public static bool HasCooledDown(long lastClaim) => lastClaim == 0 || WaitAfter(lastClaim) <= TimeSpan.Zero;

    public static TimeSpan WaitAfter(long lastClaim) =>
        TimeSpan.FromSeconds(GameConfig.Instance.dailyTimeCountDownClaimReward) - TimeSpan.FromTicks(Time.DeviceNow.Ticks - lastClaim);

    public static void Claim(int day)
    {
        SaveStore.Current.Save(SaveDailyReward, day + 1);
        SaveStore.Current.Save(SaveDailyRewardTime, Time.DeviceNow.Ticks);
    }
}
