/// <summary>
/// Passes a message of type T straight on to EventBus.
/// </summary>
public static class QoxEventManager
{
    public static void TriggerEvent<T>(T message) => EventBus.Trigger(message);
}
