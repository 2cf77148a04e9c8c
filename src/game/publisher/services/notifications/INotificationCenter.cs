namespace Nightjar.Publisher;

/// <summary>The device's scheduled notifications.</summary>
public interface INotificationCenter
{
    /// <summary>Gives a channel with an empty id when there is none.</summary>
    NotificationChannel GetChannel(string id);

    void RegisterChannel(NotificationChannel channel);

    NotificationStatus CheckScheduledStatus(int identifier);

    /// <returns>The notification's identifier, never 0.</returns>
    int Send(Notification notification, string channelId);
}

public enum NotificationImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}

public enum NotificationStatus
{
    Unavailable = -1,
    Unknown = 0,
    Scheduled = 1,
    Delivered = 2,
}

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <summary>A message to be shown at a local date and time.</summary>
public sealed record Notification(string Title, string Text, string SmallIcon, DateTime FireTime, string LargeIcon);
