namespace Brindlewick.Engine.Animation;

/// <summary>
/// The parameters, states and transitions that any number of <see cref="Animator"/>s share. Play begins in the first
/// state, and the transitions out of a state are tried in the order written. Declare a name before using it.
/// </summary>
public sealed class AnimatorGraph
{
    internal List<AnimatorParameter> Parameters { get; } = [];
    internal List<AnimatorState> States { get; } = [];

    public AnimatorGraph Bool(string name, bool value = false) => Declare(name, value ? 1 : 0);

    public AnimatorGraph Float(string name, float value = 0) => Declare(name, value);

    public AnimatorGraph Int(string name, int value = 0) => Declare(name, value);

    /// <summary>A bool that lasts for one step.</summary>
    public AnimatorGraph Trigger(string name) => Declare(name, 0, isTrigger: true);

    /// <param name="clip">The state's own name when left out.</param>
    /// <param name="speedParameter">A float that sets the clip's pace.</param>
    public AnimatorGraph State(string name, string? clip = null, string? speedParameter = null)
    {
        States.Add(new AnimatorState(name, clip ?? name, speedParameter is null ? -1 : RequireParameter(speedParameter)));
        return this;
    }

    /// <summary>Taken as soon as all the conditions hold, blending over <paramref name="fade"/> seconds.</summary>
    public AnimatorGraph Transition(string[] from, string to, float fade, params When[] conditions)
    {
        var tests = conditions.Select(when => (when, when.Parameter is null ? -1 : RequireParameter(when.Parameter)));
        var transition = new AnimatorTransition(RequireState(to), fade, [.. tests]);
        foreach (var state in from) RequireState(state).Transitions.Add(transition);
        return this;
    }

    /// <summary>A transition out of every state declared so far but <paramref name="to"/>.</summary>
    public AnimatorGraph FromAnyState(string to, float fade, params When[] conditions) =>
        Transition([.. States.Select(state => state.Name).Where(name => name != to)], to, fade, conditions);

    internal int IndexOf(int hash)
    {
        for (var i = 0; i < Parameters.Count; i++)
        {
            if (Parameters[i].Hash == hash) return i;
        }

        return -1;
    }

    internal AnimatorState RequireState(string name) =>
        States.Find(state => state.Name == name) ?? throw new ArgumentException($"There is no animator state \"{name}\".");

    private int RequireParameter(string name) =>
        IndexOf(Animator.Hash(name)) is >= 0 and var index ? index : throw new ArgumentException($"There is no animator parameter \"{name}\".");

    private AnimatorGraph Declare(string name, float value, bool isTrigger = false)
    {
        Parameters.Add(new AnimatorParameter(Animator.Hash(name), value, isTrigger));
        return this;
    }
}

internal readonly record struct AnimatorParameter(int Hash, float Initial, bool IsTrigger);

internal sealed class AnimatorState(string name, string clip, int speedParameter)
{
    public string Name => name;
    public string Clip => clip;
    public int SpeedParameter => speedParameter;
    public List<AnimatorTransition> Transitions { get; } = [];
}

internal sealed record AnimatorTransition(AnimatorState To, float Fade, (When When, int Parameter)[] Conditions);
