/*
 * Drives a set of tracks from one normalized time. OnStart binds the tracks to a root object and
 * sets the time running; OnUpdate then spends each frame's seconds through Advance, which samples
 * the tracks and reports arrivals. One update can pass several ends, because Advance hands back
 * the seconds it did not use. The direction, the time and _state together decide whether an
 * arrival is new.
 */
namespace QuobEngine.Tween;

/// <summary>A timeline: a time that runs between 0 and 1, and the tracks that follow it.</summary>
public class AnimationInfo
{
    /// <summary>
    /// Keeps the duration above zero, since Advance divides by it.
    /// </summary>
    private const float ShortestDuration = 0.0001f;

    public string _id = "";
    public TimeMode timeMode = TimeMode.Unscaled;
    public WrapMode wrapMode;
    public ArrivedAction arrivedAction = ArrivedAction.AlwaysStopOnArrived;
    public PlayDirection direction;
    public readonly Signal _onForwardArrived = new();
    public readonly Signal _onBackArrived = new();
    public List<TweenTrack> _animations = [];

    /// <summary>Whether the time is running.</summary>
    public bool enabled;

    private float _duration = 1;
    private float _normalizedTime;

    /// <summary>1 after arriving at the end, -1 after arriving at the start, 0 in between.</summary>
    private int _state;

    public float duration { get => _duration; set => _duration = Math.Max(ShortestDuration, value); }
    public float normalizedTime { get => _normalizedTime; set => _normalizedTime = Maths.Clamp01(value); }
    public int animationCount => _animations.Count;

    internal bool HasArrived => _state == Heading;

    private int Heading => direction == PlayDirection.Forward ? 1 : -1;

    public void OnStart(SceneObject rootObject)
    {
        StartAt(normalizedTime);
        foreach (var track in _animations)
        {
            track.setTarget(rootObject);
            track.Reset();
        }
    }

    public void OnUpdate()
    {
        // An arrival or one of its listeners may clear enabled, which drops the remaining seconds.
        var seconds = timeMode == TimeMode.Normal ? Time.Delta : RealStep(World.Current.Clock);
        while (enabled && seconds > float.Epsilon) seconds = Advance(seconds);
    }

    public virtual void Sample(float time)
    {
        for (var i = 0; i < _animations.Count; i++)
        {
            if (_animations[i].enabled) _animations[i].Sample(time);
        }
    }

    /// <summary>Forgets the last arrival, so that turning round before the first update still arrives.</summary>
    internal void StartAt(float time) => (normalizedTime, _state, enabled) = (time, 0, true);

    internal void Reverse() => direction = direction == PlayDirection.Forward ? PlayDirection.Back : PlayDirection.Forward;

    /// <summary>
    /// In a physics step the scaled delta is divided by the scale to recover real time: 0.01 at
    /// scale 0.5 gives 0.02. A scale of 0 takes the other branch and so avoids the division.
    /// </summary>
    private static float RealStep(Clock clock) => clock is { InPhysicsStep: true, Scale: > 0 } ? clock.Delta / clock.Scale : clock.RealDelta;

    /// <summary>Moves on as far as the next end, and returns the seconds left over.</summary>
    private float Advance(float seconds)
    {
        var heading = Heading;
        var goal = heading > 0 ? 1 : 0;
        // The loop wraps here, at the start of the next move, so that the end itself has been
        // sampled first.
        if (normalizedTime == goal && wrapMode == WrapMode.Loop) normalizedTime = 1 - goal;
        // Leaving the goal re-arms the arrival; a clamped timeline that stays there does not
        // signal again.
        if (normalizedTime != goal) _state = 0;

        // With duration 2, time 0.75 and 0.75 seconds forward, the position is 2.25 and the
        // overrun 0.25. The time becomes exactly 1, and Loop or PingPong spends the 0.25 in
        // another pass.
        var position = (normalizedTime * duration) + (heading * seconds);
        var overrun = heading > 0 ? position - duration : -position;
        normalizedTime = overrun < 0 ? position / duration : goal;
        Sample(normalizedTime);
        if (overrun < 0) return 0;

        if (_state != heading) Arrive(heading);
        if (wrapMode == WrapMode.PingPong) direction = heading > 0 ? PlayDirection.Back : PlayDirection.Forward;
        return wrapMode == WrapMode.Clamp ? 0 : overrun;
    }

    private void Arrive(int heading)
    {
        // State and enabled are settled before the signal, so a listener that restarts the
        // timeline is not undone by them.
        _state = heading;
        if ((arrivedAction & (heading > 0 ? ArrivedAction.StopOnForwardArrived : ArrivedAction.StopOnBackArrived)) != 0) enabled = false;
        (heading > 0 ? _onForwardArrived : _onBackArrived).Invoke();
    }
}
