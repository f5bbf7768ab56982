namespace Brindlewick.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimatorGraph"/>. Each state plays its clip on the object's <see cref="IAnimated"/> component, if it
/// has one; anything else can follow <see cref="StateEntered"/>. A parameter that the graph lacks reads as 0 and
/// ignores writes. Disabling the animator puts everything back to the start, ready for a pooled object's next life.
/// </summary>
public sealed class Animator : Component
{
    private float[] values = [];
    private AnimatorState? state;
    private IClipPlayer? player;

    public AnimatorGraph? Graph
    {
        get;
        set
        {
            field = value;
            values = new float[value?.Parameters.Count ?? 0];
            Rewind();
            if (IsRunning) Begin();
        }
    }

    public string? StateName => state?.Name;

    public Signal<string> StateEntered { get; } = new();

    /// <summary>Stands for a parameter's name. The same in every run, and never 0.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name) hash = (hash ^ letter) * 16777619;
        return hash == 0 ? 1 : (int)hash;
    }

    public bool HasParameter(string name) => Graph?.IndexOf(Hash(name)) >= 0;

    public float GetFloat(int hash) => Graph?.IndexOf(hash) is >= 0 and int index ? values[index] : 0;

    public float GetFloat(string name) => GetFloat(Hash(name));

    public bool GetBool(int hash) => GetFloat(hash) != 0;

    public bool GetBool(string name) => GetBool(Hash(name));

    public int GetInteger(string name) => (int)GetFloat(name);

    public void SetFloat(int hash, float value)
    {
        if (Graph?.IndexOf(hash) is >= 0 and int index) values[index] = value;
    }

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    public void SetBool(int hash, bool value) => SetFloat(hash, value ? 1 : 0);

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    /// <summary>A trigger that no transition wants at the next step lapses, so that it cannot go off long after its cause.</summary>
    public void SetTrigger(int hash) => SetBool(hash, true);

    /// <inheritdoc cref="SetTrigger(int)"/>
    public void SetTrigger(string name) => SetTrigger(Hash(name));

    /// <summary>Enters the state now, whatever the transitions say.</summary>
    public void Play(string stateName, float fade = 0)
    {
        if (Graph is not null) Enter(Graph.RequireState(stateName), fade);
    }

    protected override void OnEnable() => Begin();

    protected override void OnDisable() => Rewind();

    protected internal override void OnAnimate()
    {
        if (state is null) return;

        var transition = OpenTransition(state);
        ClearTriggers();
        if (transition is not null) Enter(transition.To, transition.Fade);
        if (state is { SpeedParameter: >= 0 }) player?.ClipSpeed = values[state.SpeedParameter];
    }

    private void Begin()
    {
        if (state is null && Graph?.States is [var first, ..]) Enter(first, 0);
    }

    private void Rewind()
    {
        state = null;
        for (var i = 0; i < values.Length; i++) values[i] = Graph!.Parameters[i].Initial;
    }

    private void ClearTriggers()
    {
        for (var i = 0; i < values.Length; i++)
        {
            if (values[i] != 0 && Graph!.Parameters[i].IsTrigger) values[i] = 0;
        }
    }

    private AnimatorTransition? OpenTransition(AnimatorState from)
    {
        foreach (var transition in from.Transitions)
        {
            if (IsOpen(transition)) return transition;
        }

        return null;
    }

    private bool IsOpen(AnimatorTransition transition)
    {
        foreach (var (when, parameter) in transition.Conditions)
        {
            var holds = parameter < 0 ? player?.IsClipFinished ?? true : values[parameter] >= when.Min && values[parameter] <= when.Max;
            if (!holds) return false;
        }

        return true;
    }

    private void Enter(AnimatorState next, float fade)
    {
        state = next;
        player ??= Get<IAnimated>()?.Player;
        player?.ClipSpeed = 1;
        player?.Play(next.Clip, fade);
        StateEntered.Invoke(next.Name);
    }
}
