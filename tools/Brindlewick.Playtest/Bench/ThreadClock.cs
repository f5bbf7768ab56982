using System.Runtime.InteropServices;

namespace Brindlewick.Playtest;

/// <summary>The processor time of the calling thread, which leaves out whatever time it spent waiting.</summary>
internal static class ThreadClock
{
    private const int ThreadTime = 3;

    /// <summary>Null where the system does not tell it.</summary>
    public static TimeSpan? Now => OperatingSystem.IsLinux() && GetTime(ThreadTime, out var time) == 0
        ? TimeSpan.FromTicks((time.Seconds * TimeSpan.TicksPerSecond) + (time.Nanoseconds / TimeSpan.NanosecondsPerTick))
        : null;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
