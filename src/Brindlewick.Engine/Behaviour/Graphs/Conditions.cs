namespace Brindlewick.Engine.Behaviour;

/// <summary>Holds while a bool of the blackboard is true.</summary>
public sealed class FlagIsSet(string variable) : ConditionTask
{
    protected override bool OnCheck() => Context.Blackboard.Read<bool>(variable);
}

/// <summary>Holds in the step after <see cref="BehaviourGraph.SendEvent"/>.</summary>
public sealed class EventWasSent(string eventName) : ConditionTask
{
    protected override bool OnCheck() => Context.Events.Contains(eventName);
}
