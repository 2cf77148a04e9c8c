namespace Nightjar.Publisher;

public interface IAppMetrica
{
    void ReportEvent(string? name, IReadOnlyDictionary<string, object> parameters);

    void ReportUserProfile(string attribute, double number);

    void SendEventsBuffer();
}

internal sealed class LocalAppMetrica(EventJournal journal) : IAppMetrica
{
    private const string Service = "AppMetrica";

    public void ReportEvent(string? name, IReadOnlyDictionary<string, object> parameters) => journal.Append(Service, name, parameters);

    /// <summary>
    /// The attribute becomes the only parameter of a "user_profile" event: "level" with 3 is
    /// recorded as level = 3.
    /// </summary>
    public void ReportUserProfile(string attribute, double number) =>
        journal.Append(Service, "user_profile", new Dictionary<string, object> { [attribute] = number });

    /// <summary>
    /// Returns before anything is written, as the flush is left to a worker.
    /// </summary>
    public void SendEventsBuffer() => journal.ScheduleFlush();
}
