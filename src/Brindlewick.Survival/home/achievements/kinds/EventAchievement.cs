namespace Vyr.Scripts.Core;

/// <summary>A kind that follows one event of the bus. Some hear every hit or death of a battle, so they must not allocate.</summary>
public abstract class EventAchievement<T, TEvent> : BaseAchievementController<T> where T : EventAchievement<T, TEvent>
{
    public override void OnStart() => EventBus.AddListener<TEvent>(Count);

    public override void OnDestroy() => EventBus.RemoveListener<TEvent>(Count);

    protected abstract void Count(TEvent message);
}
