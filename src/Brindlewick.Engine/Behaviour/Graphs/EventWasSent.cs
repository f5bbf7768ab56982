namespace Brindlewick.Engine.Behaviour;

/// <summary>Holds in the step after <see cref="BehaviourGraph.SendEvent"/>.</summary>
public sealed class EventWasSent(string eventName) : ConditionTask
{
    protected override bool OnCheck() => Context.Events.Contains(eventName);
}
