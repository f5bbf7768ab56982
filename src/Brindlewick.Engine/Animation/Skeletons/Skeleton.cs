namespace Brindlewick.Engine.Animation;

/// <summary>
/// One figure in motion. <see cref="Advance"/> only keeps time and announces events; bones are worked out by
/// <see cref="Pose"/>, so a figure that nobody sees costs next to nothing.
/// </summary>
public sealed class Skeleton : IClipPlayer
{
    private const float GoldenRatio = 0.618034f;

    // Where this figure joins a loop, so that a crowd does not march in step.
    private readonly float phase = World.Current.Service<Headcount>().Count++ * GoldenRatio % 1;

    private BoundClip? playing;
    private BonePose[] fadingFrom = [];
    private PlacedBone[] placed = [];
    private Slot[] slots = [];
    private Atlas.Memo[] memos = [];
    private float fadeSeconds;
    private float fadeLeft;
    private float ambientProgress;
    private int plays;

    /// <summary>A new figure takes up the clip that was playing, in its plain skin.</summary>
    public SkeletonData? Data
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            fadingFrom = new BonePose[value?.Bones.Length ?? 0];
            placed = new PlacedBone[fadingFrom.Length];
            ambientProgress = phase;
            Skin = null;
            if (ClipName is not null) Play(ClipName);
        }
    }

    public string? Skin
    {
        get;
        set
        {
            field = value;
            slots = Data?.Dress(value) ?? [];
            memos = new Atlas.Memo[slots.Length];
        }
    }

    public string? ClipName { get; private set; }

    public float ClipSpeed { get; set; } = 1;

    /// <summary>Slows or hurries everything that the figure does; 0 freezes it.</summary>
    public float TimeScale { get; set; } = 1;

    public bool UsesRealTime { get; set; }

    public bool IsClipFinished => playing is null || (!playing.Clip.Loops && Progress >= 1);

    /// <summary>From 0 to 1 through the clip.</summary>
    public float Progress { get; private set; }

    public Signal<string> EventReached { get; } = new();

    /// <summary>A clip that the rig lacks leaves the figure at rest, and counts as finished.</summary>
    public void Play(string clip, float fade = 0)
    {
        for (var i = 0; fade > 0 && i < fadingFrom.Length; i++) fadingFrom[i] = PoseOf(i);

        fadeSeconds = fadeLeft = fade;
        ClipName = clip;
        playing = Data?.FindClip(clip);
        Progress = playing is { Clip.Loops: true } ? phase : 0;
        plays++;
    }

    public void Advance(Clock clock)
    {
        var seconds = (UsesRealTime ? clock.RealDelta : clock.Delta) * TimeScale;
        if (seconds <= 0) return;

        fadeLeft -= seconds;
        if (Data?.Ambient is { } ambient) ambientProgress = Fraction(ambientProgress + (seconds / ambient.Clip.Seconds));
        if (IsClipFinished) return;

        var clip = playing!.Clip;
        var (from, to) = (Progress, Progress + (seconds * Math.Max(0, ClipSpeed) / clip.Seconds));
        Progress = clip.Loops ? Fraction(to) : Math.Min(to, 1);
        if (clip.Events.Count > 0) Announce(clip, from, to);
    }

    /// <summary>Every bone as it stands now, in the figure's own space. Good until the next call.</summary>
    public ReadOnlySpan<PlacedBone> Pose()
    {
        if (Data is not { } data) return [];

        for (var i = 0; i < placed.Length; i++)
        {
            ref readonly var bone = ref data.Bones[i];
            var pose = PoseOf(i);
            var local = pose.About(bone.Pivot, data.Bounds.Max.Y);
            placed[i] = bone.Parent < 0
                ? new PlacedBone(local, pose.Opacity, bone.IsShadow)
                : new PlacedBone(local * placed[bone.Parent].Matrix, pose.Opacity * placed[bone.Parent].Opacity, bone.IsShadow);
        }

        return placed;
    }

    /// <summary>Poses the figure and draws it, feet on the matrix's origin.</summary>
    public void Draw(DrawList list, in Matrix3x2 matrix, in Paint paint)
    {
        var bones = Pose();
        var toScreen = list.ToScreen(matrix);
        var scaleSquared = DrawList.ScaleSquared(toScreen);
        var (look, shows, lookOpacity, lookIsShadow) = (default(Vertex), false, float.NaN, false);
        for (var i = 0; i < slots.Length; i++)
        {
            ref readonly var slot = ref slots[i];
            ref readonly var bone = ref bones[slot.Bone];

            // The parts of a figure are mostly as opaque as each other, and then look the same.
            if (bone.Opacity != lookOpacity || bone.IsShadow != lookIsShadow)
            {
                var tint = paint.Tint.WithAlpha(paint.Tint.A * bone.Opacity);
                (look, shows, lookOpacity, lookIsShadow) = (new Vertex(bone.IsShadow ? tint : paint with { Tint = tint }), tint.A > 0, bone.Opacity, bone.IsShadow);
            }

            if (shows) list.DrawPosed(slot.Part.Picture, bone.Matrix, toScreen, scaleSquared, look, ref memos[i]);
        }
    }

    private static float Fraction(float value) => value - MathF.Floor(value);

    private BonePose PoseOf(int bone)
    {
        var pose = playing?.Tracks[bone] is { } track ? SkeletonClip.Sample(track, Progress)
            : Data!.Ambient?.Tracks[bone] is { } ambient ? SkeletonClip.Sample(ambient, ambientProgress)
            : BonePose.Rest;
        return fadeLeft > 0 ? BonePose.Blend(fadingFrom[bone], pose, 1 - (fadeLeft / fadeSeconds)) : pose;
    }

    private void Announce(SkeletonClip clip, float from, float to)
    {
        var play = plays;
        var runsOut = !clip.Loops && to >= 1;
        for (var lap = 0; lap <= (clip.Loops ? to : 0); lap++)
        {
            foreach (var (at, name) in clip.Events)
            {
                // A listener may have started another clip.
                if (play == plays && lap + at >= from && (lap + at < to || runsOut)) EventReached.Invoke(name);
            }
        }
    }

    private sealed class Headcount
    {
        public int Count;
    }
}

/// <param name="Matrix">From the figure at rest to where the bone has carried it.</param>
public readonly record struct PlacedBone(Matrix3x2 Matrix, float Opacity, bool IsShadow);
