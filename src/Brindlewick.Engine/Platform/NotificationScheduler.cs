namespace Brindlewick.Engine;

/// <summary>Keeps notifications in a file and delivers them while the game runs. One that fell due meanwhile arrives at the launch.</summary>
public sealed class NotificationScheduler : Component
{
    private const string Key = "Pending";

    private List<PendingNotification> pending = [];
    private bool isChanged;

    public IReadOnlyList<NotificationChannel> Channels { get; private set; } = [];
    public IReadOnlyList<PendingNotification> Pending => pending;
    public Signal<Notification> Delivered { get; } = new();

    public void Initialize(params NotificationChannel[] channels)
    {
        Channels = channels;
        pending = World.Service<Store>().Load(Key, pending);
    }

    /// <summary>Null until there is a channel to send it on.</summary>
    public Notification? NewNotification() => Channels.Count > 0 ? new Notification() : null;

    /// <summary>The entry is stored as it stands at the end of the frame.</summary>
    public PendingNotification Schedule(Notification notification)
    {
        pending.Add(new PendingNotification { Notification = notification });
        isChanged = true;
        return pending[^1];
    }

    public void CancelAll()
    {
        isChanged |= pending.Count > 0;
        pending.Clear();
    }

    protected internal override void OnLateFrame()
    {
        while (TakeDue() is { } due) Delivered.Invoke(due);
        StoreChanges();
    }

    protected override void OnDisable() => StoreChanges();

    private Notification? TakeDue()
    {
        foreach (var entry in pending)
        {
            if (entry.Notification.DeliveryTime > Time.DeviceNow) continue;

            isChanged = pending.Remove(entry);
            return entry.Notification;
        }

        return null;
    }

    private void StoreChanges()
    {
        if (isChanged) World.Service<Store>().Save(Key, pending);
        isChanged = false;
    }

    private sealed class Store() : KeyValueStore("notifications");
}
