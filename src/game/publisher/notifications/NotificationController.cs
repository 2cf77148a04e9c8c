/*
 * Schedules the messages from the settings at the chosen time of day, each a day after the one
 * before. Init looks up the channel, registers it if needed, and then goes through the messages.
 * The id of each sent notification is stored under the channel name and day offset, and a later
 * run uses it to skip what is still pending. SetNotificationTime affects only what is scheduled
 * afterwards, so call it before Init.
 */
using System.Collections;
using System.Globalization;
using Nightjar.Publisher;
using Pelzar.Internal.Scripts;

namespace Pelzar.Internal.Notifications;

/// <summary>Schedules one message a day, at the same time each day, and leaves alone those that are still pending.</summary>
public sealed class NotificationController : Singleton<NotificationController>
{
    private static readonly PerRuntime<TimeOnly> TimeOfDay = new(() => new TimeOnly(hour: 20, minute: 0));

    public required NotificationSettings NotificationSettings;
    private NotificationChannel defaultNotificationChannel = null!;

    public static DateTime NotificationTime => Now.Date + TimeOfDay.Value.ToTimeSpan();
    public static string NotificationsChannelName => AppInfo.Identifier.Replace(".", "") + "_channel";
    public static DateTime Now => Time.Calendar.GetLocalNow().DateTime;

    private static INotificationCenter Center => PublisherServices.Current.Notifications;

    /// <exception cref="FormatException">The text is not hours and minutes, such as 20:00.</exception>
    public static void SetNotificationTime(string? notificationTime)
    {
        if (string.IsNullOrWhiteSpace(notificationTime))
            throw new FormatException("Notification time is empty");
        // Hours and minutes may have one or two digits, so 8:05 and 08:05 are equal. A bad text
        // throws before the assignment below, which leaves the previous time in force.
        if (!TimeOnly.TryParseExact(notificationTime, "H:m", CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out var time))
            throw new FormatException("Notification time format is not valid");

        TimeOfDay.Value = time;
    }

    public IEnumerator RegisterNotifications()
    {
        Init();
        yield return null;
    }

    public void Init()
    {
        defaultNotificationChannel = Center.GetChannel(NotificationsChannelName);
        // An empty id is taken to mean that the channel does not exist yet. It must be registered
        // before anything is sent, because Send refers to it by id.
        if (defaultNotificationChannel.Id == "")
        {
            defaultNotificationChannel = new NotificationChannel(
                NotificationsChannelName, AppInfo.ProductName + " Channel", "For Generic notifications", NotificationImportance.Default);
            Center.RegisterChannel(defaultNotificationChannel);
        }

        ScheduleNotifications();
    }

    private void ScheduleNotifications() => ScheduleMessageSequenceWithExactTime(NotificationSettings.Notifications, NotificationTime);

    private void ScheduleMessageSequenceWithExactTime(NotificationDescription[] messages, DateTime timeToday)
    {
        // Once today's time has passed, the series starts tomorrow. With 20:00 chosen, a run at
        // 21:00 places the first message at 20:00 tomorrow, and a run at 19:00 places it tonight.
        var firstDay = Now > timeToday ? 1 : 0;
        foreach (var message in messages)
        {
            var day = firstDay + Array.IndexOf(messages, message);
            var key = $"{NotificationsChannelName}_{day}";
            if (IsPending(StoredSettings.GetInt(key)))
                continue;

            var notification = new Notification(message.Title, message.Message, "small_icon", timeToday.AddDays(day), "large_icon");
            // The new id replaces the old one under the same key, so the next run checks the
            // notification sent last.
            StoredSettings.SetInt(key, Center.Send(notification, defaultNotificationChannel.Id));
        }
    }

    /// <summary>
    /// An id of 0 stands for nothing sent, and the notification centre is not asked about it.
    /// </summary>
    private static bool IsPending(int id) => id != 0 && Center.CheckScheduledStatus(id) == NotificationStatus.Scheduled;
}
