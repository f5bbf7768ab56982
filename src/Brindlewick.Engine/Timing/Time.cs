namespace Brindlewick.Engine;

/// <summary>The current world's <see cref="Clock"/>, and the date on the device.</summary>
public static class Time
{
    public static float Delta => World.Current.Clock.Delta;
    public static float RealDelta => World.Current.Clock.RealDelta;
    public static double Elapsed => World.Current.Clock.Elapsed;
    public static double RealElapsed => World.Current.Clock.RealElapsed;
    public static long Frame => World.Current.Clock.Frame;

    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    /// <summary>The device's local date and time, which the player can move either way.</summary>
    public static DateTime DeviceNow => World.Current.Settings.TimeProvider.GetLocalNow().DateTime;

    public static DateTime DeviceUtcNow => World.Current.Settings.TimeProvider.GetUtcNow().UtcDateTime;
}
