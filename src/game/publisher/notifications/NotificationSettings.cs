namespace Pelzar.Internal.Notifications;

public sealed record NotificationDescription(string Title, string Message);

/// <summary>The messages that invite the player back, one a day, in this order.</summary>
public sealed record NotificationSettings(NotificationDescription[] Notifications);
