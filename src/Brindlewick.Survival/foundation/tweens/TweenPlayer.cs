namespace QuobEngine.Tween;

/// <summary>
/// Plays a timeline of <see cref="Track"/>s, by default on real time and stopping at either end:
/// <c>new TweenPlayer(0.3f, Track.Scale(box, 0.8f, 1).Eased(Ease.OutBack), Track.Alpha(group, 0, 1).During(0, 0.5f))</c>.
/// </summary>
public sealed class TweenPlayer : Component
{
    /// <summary>Read when the player is enabled.</summary>
    public UpdateMode _updateMode;

    public bool sampleOnAwake = true;
    public bool runOnEnable;

    private readonly Timeline timeline = new();
    private FramePhase? scheduledPhase;

    public TweenPlayer()
    {
    }

    public TweenPlayer(float duration, params IEnumerable<TweenTrack> tracks)
    {
        this.duration = duration;
        _animations.AddRange(tracks);
    }

    public float duration { get => timeline.duration; set => timeline.duration = value; }
    public TimeMode timeMode { get => timeline.timeMode; set => timeline.timeMode = value; }
    public WrapMode wrapMode { get => timeline.wrapMode; set => timeline.wrapMode = value; }
    public ArrivedAction arrivedAction { get => timeline.arrivedAction; set => timeline.arrivedAction = value; }
    public PlayDirection direction { get => timeline.direction; set => timeline.direction = value; }

    /// <summary>Whether the time is running.</summary>
    public bool IsEnable { get => timeline.enabled; set => timeline.enabled = value; }

    public float normalizedTime
    {
        get => timeline.normalizedTime;
        set
        {
            timeline.normalizedTime = value;
            Sample(normalizedTime);
        }
    }

    public Signal onForwardArrived => timeline._onForwardArrived;
    public Signal onBackArrived => timeline._onBackArrived;
    public List<TweenTrack> _animations => timeline._animations;
    public int animationCount => timeline.animationCount;

    /// <summary>A player that goes round for as long as it is enabled: a bob, a pulse, a spin.</summary>
    public static TweenPlayer Endless(WrapMode wrapMode, float duration, params IEnumerable<TweenTrack> tracks) =>
        new(duration, tracks) { wrapMode = wrapMode, arrivedAction = ArrivedAction.KeepPlaying, runOnEnable = true };

    /// <summary>Starts from time 0 in the present direction. A running player is left alone.</summary>
    public void Play()
    {
        if (IsEnable) return;

        IsEnable = true;
        normalizedTime = 0;
    }

    /// <summary>Heads forward: from the start, or from where it is when running.</summary>
    public void ForcePlayRuntime()
    {
        SetForwardDirection();
        if (!IsEnable) timeline.StartAt(0);
    }

    /// <summary>Heads back: from the end, or from where it is when running.</summary>
    public void ForcePlayBackRuntime()
    {
        SetBackDirection();
        if (!IsEnable) timeline.StartAt(1);
    }

    /// <summary>Turns round when running; otherwise heads back, or forward from the very start.</summary>
    public void ForcePlayBackReserveRuntime()
    {
        if (IsEnable) ReverseDirection();
        else if (normalizedTime == 0) SetForwardDirectionAndEnabled();
        else SetBackDirectionAndEnabled();
    }

    /// <summary>Leaves the targets in their end state, with the time at 0.</summary>
    public void Stop()
    {
        (IsEnable, timeline.normalizedTime) = (false, 0);
        Sample(1);
    }

    public void restartAndDisable() => (IsEnable, normalizedTime) = (false, 0);

    public void Sample(float time) => timeline.Sample(time);

    public void SetForwardDirection() => direction = PlayDirection.Forward;

    public void SetBackDirection() => direction = PlayDirection.Back;

    public void ReverseDirection() => timeline.Reverse();

    public void SetForwardDirectionAndEnabled() => (direction, IsEnable) = (PlayDirection.Forward, true);

    public void SetBackDirectionAndEnabled() => (direction, IsEnable) = (PlayDirection.Back, true);

    public void AddAnimation(TweenTrack track) => _animations.Add(track);

    public TweenTrack GetAnimation(int index) => _animations[index];

    public T? GetAnimation<T>() where T : TweenTrack => _animations.OfType<T>().FirstOrDefault();

    public void RemoveAnimation(int index) => _animations.RemoveAt(index);

    public bool RemoveAnimation(TweenTrack track) => _animations.Remove(track);

    public bool RemoveAnimation<T>() where T : TweenTrack => GetAnimation<T>() is { } track && RemoveAnimation(track);

    protected override void OnCreate()
    {
        if (sampleOnAwake) Sample(0);
    }

    protected override void OnEnable()
    {
        scheduledPhase = _updateMode switch
        {
            UpdateMode.PhysicsStep => FramePhase.BeforePhysics,
            UpdateMode.AfterPhysicsStep => FramePhase.AfterPhysics,
            UpdateMode.EndOfFrame => FramePhase.EndOfFrame,
            _ => null,
        };
        if (scheduledPhase is { } phase) World.Schedule(phase, timeline.OnUpdate);
        if (!runOnEnable) return;

        IsEnable = false;
        Play();
    }

    protected override void OnDisable()
    {
        if (scheduledPhase is { } phase) World.Unschedule(phase, timeline.OnUpdate);
    }

    protected override void OnFrame()
    {
        if (IsEnable && _updateMode == UpdateMode.Frame) timeline.OnUpdate();
    }

    protected override void OnLateFrame()
    {
        if (IsEnable && _updateMode == UpdateMode.LateFrame) timeline.OnUpdate();
    }

    /// <summary>At time 0 every track enters afresh, and so reads its run-time start again.</summary>
    private sealed class Timeline : AnimationInfo
    {
        public override void Sample(float time)
        {
            if (time == 0) _animations.ForEach(static track => track.cacheSample = 0);
            base.Sample(time);
        }
    }
}
