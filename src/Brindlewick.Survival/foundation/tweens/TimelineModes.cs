/*
 * Options that a timeline and its player read for clock, ends, heading and update phase.
 */
namespace QuobEngine.Tween;

public enum TimeMode
{
    Normal,
    Unscaled,
}

public enum WrapMode
{
    Clamp,
    Loop,
    PingPong,
}

/// <summary>
/// The values are bits, so either end can stop the time separately.
/// </summary>
[Flags]
public enum ArrivedAction
{
    KeepPlaying = 0,
    StopOnForwardArrived = 1,
    StopOnBackArrived = 2,
    AlwaysStopOnArrived = StopOnForwardArrived | StopOnBackArrived,
}

public enum PlayDirection
{
    Forward,
    Back,
}

public enum UpdateMode
{
    Frame,
    LateFrame,
    PhysicsStep,
    AfterPhysicsStep,
    EndOfFrame,
}
