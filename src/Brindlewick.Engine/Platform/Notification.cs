namespace Brindlewick.Engine;

/// <summary>A message for the player at a later time.</summary>
public sealed class Notification
{
    public string Title = "";
    public string Body = "";

    /// <summary>By the device's local clock.</summary>
    public DateTime DeliveryTime;

    /// <summary>The id of a <see cref="NotificationChannel"/>.</summary>
    public string Group = "";

    public string? SmallIcon;
    public string? LargeIcon;
    public int? BadgeNumber;
    public bool AutoCancel;
}

public sealed class PendingNotification
{
    public Notification Notification = new();

    /// <summary>For a device that drops its schedule while the game is in front. A desktop never does.</summary>
    public bool Reschedule;
}

/// <summary>A kind of notification, and how a phone should announce it.</summary>
public sealed record NotificationChannel(
    string Id, string Name, string Description,
    bool PopsUp = true, bool ShowsBadge = true, bool Vibrates = true, bool ShowsLights = false, bool IsUrgent = false, bool IsPublic = true);
