/*
 * Builds device notifications through the NotificationScheduler and clears them when the player
 * returns. SendNotification with arguments schedules what it builds, while GetINotification only
 * returns it, leaving the scheduling to its caller. OnFirstFrame registers the channels whose ids
 * the Group of a notification refers to. Enabling the component and regaining focus both start the
 * same delayed cancellation.
 */
namespace QuobEngine.ZelkorManager;

/// <summary>The game's way to the device's notifications. A player who is back needs no reminder, so coming back cancels them all.</summary>
public sealed class OfflineNotification : PersistentSingleton<OfflineNotification>
{
    public const string Channel_1 = "8h";
    public const string Channel_2 = "16h";
    public const string Channel_3 = "21h";

    private const float CancelAfterSeconds = 2;

    public NotificationScheduler? manager;
    public List<NotificationData> listNotiData = [];

    /// <param name="deliveryTime">By the device's local clock.</param>
    public void SendNotification(
        string title, string body, DateTime deliveryTime, int? badgeNumber = null, bool reschedule = false,
        string? channelId = null, string? smallIcon = null, string? largeIcon = null)
    {
        // Without a scheduler, or when it supplies no notification, the request is dropped without
        // a log entry.
        if (manager?.NewNotification() is not { } notification) return;

        (notification.Title, notification.Body, notification.DeliveryTime) = (title, body, deliveryTime);
        // A null or empty channel falls back to Channel_1, so the group is never blank.
        notification.Group = string.IsNullOrEmpty(channelId) ? Channel_1 : channelId;
        (notification.SmallIcon, notification.LargeIcon, notification.BadgeNumber) = (smallIcon, largeIcon, badgeNumber);
        // Reschedule belongs to the object that Schedule returns, so it can only be set after
        // scheduling.
        manager.Schedule(notification).Reschedule = reschedule;
    }

    /// <summary>Called on going to the background, for which the game has no reminder.</summary>
    public void SendNotification() { }

    /// <summary>One of the prepared texts, due tomorrow on the hour. It is not scheduled.</summary>
    public Notification? GetINotification(int indexData, string channel, int fixedHour)
    {
        // An index below zero or past the end yields null from ElementAtOrDefault, so it is
        // refused here together with an hour outside 0 to 23.
        if (fixedHour is < 0 or > 23 || listNotiData.ElementAtOrDefault(indexData) is not { } texts)
        {
            Log.Error($"Zelkor error GetINotification indexData:{indexData} fixedHour:{fixedHour}");
            return null;
        }

        if (manager?.NewNotification() is not { } notification) return null;

        (notification.Title, notification.Body, notification.Group, notification.AutoCancel) = (texts.Title, texts.Body, channel, true);
        // Date drops the time of day first. On a Monday at 22:40, hour 8 gives Tuesday at 08:00.
        notification.DeliveryTime = Time.DeviceNow.Date.AddDays(1).AddHours(fixedHour);
        return notification;
    }

    public void CancelScheduleNotification() => StartRoutine(ECancelAllNotification());

    protected override void OnEnable()
    {
        manager?.Delivered.AddListener(OnDelivered);
        World.Host.FocusChanged.AddListener(OnFocusChanged);
        // Start-up counts as coming back, without waiting for a change of focus.
        CancelScheduleNotification();
    }

    protected override void OnFirstFrame() => manager?.Initialize(
        new NotificationChannel(Channel_1, "Morning Channel", "8h"),
        new NotificationChannel(Channel_2, "Afternoon Channel", "14h"),
        new NotificationChannel(Channel_3, "Night Channel", "21h"));

    protected override void OnDisable()
    {
        manager?.Delivered.RemoveListener(OnDelivered);
        World.Host.FocusChanged.RemoveListener(OnFocusChanged);
    }

    private void OnFocusChanged(bool isInFront)
    {
        if (isInFront) CancelScheduleNotification();
        else SendNotification();
    }

    /// <summary>A delivery changes nothing in the game.</summary>
    private void OnDelivered(Notification notification) => StartRoutine([Wait.NextFrame]);

    /// <summary>
    /// The cancellation comes after the wait and takes everything pending by then, including a
    /// notification scheduled during those two seconds.
    /// </summary>
    private IEnumerable<Wait> ECancelAllNotification()
    {
        yield return Wait.Seconds(CancelAfterSeconds);
        manager?.CancelAll();
    }
}

public sealed class NotificationData
{
    public string Title = "";
    public string Body = "";
}
