namespace Brindlewick.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private readonly long earliestFrame;
    private readonly double scaledDeadline;
    private readonly double realDeadline;
    private readonly Func<bool>? condition;

    private Wait(WaitPoint point, double scaledDeadline = 0, double realDeadline = 0, Func<bool>? condition = null)
    {
        Point = point;
        earliestFrame = point == WaitPoint.Frame ? Time.Frame + 1 : 0;
        this.scaledDeadline = scaledDeadline;
        this.realDeadline = realDeadline;
        this.condition = condition;
    }

    public static Wait NextFrame => new(WaitPoint.Frame);
    public static Wait EndOfFrame => new(WaitPoint.EndOfFrame);

    internal WaitPoint Point { get; }

    /// <summary>Scaled time, which stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new(WaitPoint.Frame, scaledDeadline: Time.Elapsed + seconds);

    public static Wait RealSeconds(float seconds) => new(WaitPoint.Frame, realDeadline: Time.RealElapsed + seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitPoint.Frame, condition: condition);

    internal bool IsOver(Clock clock) =>
        clock.Frame >= earliestFrame
        && clock.Elapsed >= scaledDeadline
        && clock.RealElapsed >= realDeadline
        && (condition is null || condition());
}

internal enum WaitPoint
{
    Frame,
    EndOfFrame,
}
