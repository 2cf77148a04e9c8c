/*
 * Backs the notification interface with one JSON file. The whole schedule is read into memory when
 * the object is built, and lookups are answered from that copy. Registering a channel or sending a
 * notification changes the copy first and then rewrites the entire file. Whether an entry is
 * scheduled or delivered is not stored: it is worked out at each query from the fire time and the
 * current local time.
 */
using System.Text.Json;

namespace Nightjar.Publisher;

/// <summary>Keeps the channels and the schedule in a file. Nothing is shown: a notification counts as delivered once it is due.</summary>
internal sealed class LocalNotificationCenter(string path) : INotificationCenter
{
    /// <summary>Older ones are forgotten, so that the file stays small.</summary>
    private static readonly TimeSpan DeliveredAreKeptFor = TimeSpan.FromDays(30);

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        WriteIndented = true,
    };

    /// <summary>
    /// Read once, at construction: a later change to the file from elsewhere is not seen, and the
    /// next Write replaces it.
    /// </summary>
    private readonly Schedule _schedule = Read(path);

    private static DateTime Now => Time.Calendar.GetLocalNow().DateTime;

    public NotificationChannel GetChannel(string id) =>
        _schedule.Channels.Find(channel => channel.Id == id) ?? new NotificationChannel("", "", "", NotificationImportance.None);

    public void RegisterChannel(NotificationChannel channel)
    {
        // Removing by id first makes a second registration replace the earlier one instead of
        // leaving two, of which Find would return the older.
        _schedule.Channels.RemoveAll(known => known.Id == channel.Id);
        _schedule.Channels.Add(channel);
        Write();
    }

    /// <summary>
    /// An entry that Send has pruned reads as Unknown, like one that was never sent. A fire time
    /// equal to now already counts as Delivered.
    /// </summary>
    public NotificationStatus CheckScheduledStatus(int identifier) => _schedule.Sent.Find(sent => sent.Id == identifier) switch
    {
        null => NotificationStatus.Unknown,
        var sent when sent.Notification.FireTime > Now => NotificationStatus.Scheduled,
        _ => NotificationStatus.Delivered,
    };

    public int Send(Notification notification, string channelId)
    {
        // An entry due 31 days ago goes; one due tomorrow gives a negative difference and stays.
        _schedule.Sent.RemoveAll(sent => Now - sent.Notification.FireTime > DeliveredAreKeptFor);
        // The counter is raised before use and stored with the schedule, so a new schedule starts
        // at 1 and pruning does not free a number for reuse.
        _schedule.Sent.Add(new SentNotification(++_schedule.LastId, channelId, notification));
        Write();
        return _schedule.LastId;
    }

    private static Schedule Read(string path)
    {
        try
        {
            // A missing file gives an empty schedule without a warning. A file holding just the
            // JSON word null deserializes to null and is refused by the pattern below.
            var schedule = File.Exists(path) ? JsonSerializer.Deserialize<Schedule>(File.ReadAllText(path), Format) : new Schedule();
            return schedule is { IsWhole: true } ? schedule : throw new JsonException("An entry is missing.");
        }
        catch (Exception failure) when (failure is JsonException || AtomicFile.IsFileError(failure))
        {
            Log.Warning($"The notification schedule cannot be read and starts empty: {failure.Message}");
            return new Schedule();
        }
    }

    private void Write() => AtomicFile.TryWrite(path, JsonSerializer.Serialize(_schedule, Format));

    private sealed record SentNotification(int Id, string ChannelId, Notification Notification);

    private sealed class Schedule
    {
        public int LastId { get; set; }
        public List<NotificationChannel> Channels { get; init; } = [];
        public List<SentNotification> Sent { get; init; } = [];

        /// <summary>
        /// The serializer's nullability checks do not reach list elements, so a null entry would
        /// otherwise get through and break the lookups by id.
        /// </summary>
        internal bool IsWhole => !Channels.Contains(null!) && !Sent.Contains(null!);
    }
}
