namespace Vyr.Scripts.Core.AI;

/// <summary>Draws a number into the blackboard when its state is entered.</summary>
public sealed class AIActionRandomInt : AIAction
{
    public VariableSelectorInt valueSet = new();
    public int randomFrom;

    /// <summary>Never drawn itself.</summary>
    public int randomTo;

    protected override void OnEnterState() => Brain.Blackboard.Write(valueSet.name, Rng.Range(randomFrom, randomTo));
}
