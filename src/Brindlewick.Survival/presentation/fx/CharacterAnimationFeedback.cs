/*
 * Writes chosen animator parameters of a character each time the step plays: triggers, bools, an
 * int and a float, each switched on by its own flag or mode. OnPlay needs the character's animator
 * model and gives up with a warning when there is none. NextInt and NextFloat work out the
 * numbers, and only the float is scaled by intensity. OnStop clears the named bool and leaves the
 * other parameters as they were set.
 */
namespace QuobEngine;

/// <summary>A feedback step that sets parameters of a character's animator.</summary>
public sealed class CharacterAnimationFeedback : FeedbackStep
{
    /// <summary>A trigger cannot be taken back, so the second mode sets nothing.</summary>
    public enum TriggerModes { SetTrigger, ResetTrigger }

    /// <summary>
    /// None leaves the parameter untouched. Incremental builds on the value the animator holds at
    /// that moment, so the step keeps no count of its own.
    /// </summary>
    public enum ValueModes { None, Constant, Random, Incremental }

    public static readonly bool FeedbackTypeAuthorized = true;

    public Character Character = null!;

    public bool UpdateTrigger;
    public TriggerModes TriggerMode;
    public string TriggerParameterName = "";

    public bool UpdateRandomTrigger;
    public TriggerModes RandomTriggerMode;
    public List<string> RandomTriggerParameterNames = [];

    /// <summary>Stopping the step clears the bool.</summary>
    public bool UpdateBool;
    public string BoolParameterName = "";
    public bool BoolParameterValue = true;

    public bool UpdateRandomBool;
    public bool RandomBoolParameterValue = true;
    public List<string> RandomBoolParameterNames = [];

    public ValueModes IntValueMode;
    public string IntParameterName = "";
    public int IntValue;
    public int IntValueMin;
    public int IntValueMax = 5;
    public int IntIncrement = 1;

    public ValueModes FloatValueMode;
    public string FloatParameterName = "";
    public float FloatValue;
    public float FloatValueMin;
    public float FloatValueMax = 5;
    public float FloatIncrement = 1;

    protected override void OnPlay(Vector3 position, float intensity)
    {
        if (!FeedbackTypeAuthorized) return;
        if (Character._animatorModel is not { } animator)
        {
            Log.Warning($"No animator was set for {Owner.Name}");
            return;
        }

        if (UpdateTrigger && TriggerMode == TriggerModes.SetTrigger) animator.SetTrigger(TriggerParameterName);
        // A name is picked afresh at each play, and the random bool below makes its own separate
        // pick.
        if (UpdateRandomTrigger && RandomTriggerMode == TriggerModes.SetTrigger) animator.SetTrigger(Rng.Pick(RandomTriggerParameterNames));
        if (UpdateBool) animator.SetBool(BoolParameterName, BoolParameterValue);
        if (UpdateRandomBool) animator.SetBool(Rng.Pick(RandomBoolParameterNames), RandomBoolParameterValue);
        if (IntValueMode != ValueModes.None) animator.SetInteger(IntParameterName, NextInt(animator));
        if (FloatValueMode != ValueModes.None) animator.SetFloat(FloatParameterName, NextFloat(animator, intensity));
    }

    protected override void OnStop()
    {
        if (FeedbackTypeAuthorized && UpdateBool) Character.SetBool(BoolParameterName, false);
    }

    /// <summary>
    /// OnPlay rules out None before calling, so the last arm serves Constant. With the parameter at
    /// 3 and an increment of 2, Incremental gives 5, and 7 at the next play if nothing else changes
    /// it.
    /// </summary>
    private int NextInt(IAnimator animator) => IntValueMode switch
    {
        ValueModes.Random => Rng.Range(IntValueMin, IntValueMax),
        ValueModes.Incremental => animator.GetInteger(IntParameterName) + IntIncrement,
        _ => IntValue,
    };

    /// <summary>
    /// In Incremental mode intensity scales the step but not the value already held: 1 held, an
    /// increment of 2 and an intensity of 0.5 give 2.
    /// </summary>
    private float NextFloat(IAnimator animator, float intensity) => FloatValueMode switch
    {
        ValueModes.Random => Rng.Range(FloatValueMin, FloatValueMax) * intensity,
        ValueModes.Incremental => animator.GetFloat(FloatParameterName) + (FloatIncrement * intensity),
        _ => FloatValue * intensity,
    };
}
