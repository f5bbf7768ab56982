namespace Vyr.Scripts.Core;

/// <summary>Passes the events of a model's clips on to whatever is wired to them, and to the weapons that it holds.</summary>
public sealed class AnimatorTriggerListener : Component
{
    public readonly CallList<AnimatorTriggerListener> listeners = new();
    public Action<string>? OnTriggerCallBack;
    public AnimatorTriggerBehavior[] triggers = [];

    public void Trigger(string triggerEvent)
    {
        OnTriggerCallBack?.Invoke(triggerEvent);
        ActionOf(triggerEvent)?.Invoke();
        foreach (var listener in listeners) listener.Trigger(triggerEvent);
    }

    protected override void OnCreate() => Get<ISkeletonView>()?.Skeleton.EventReached.AddListener(Trigger);

    private Signal? ActionOf(string triggerEvent)
    {
        foreach (var trigger in triggers)
        {
            if (trigger.eventName == triggerEvent) return trigger.action;
        }

        return null;
    }
}

public readonly record struct AnimatorTriggerBehavior(string eventName, Signal? action);
