namespace Nightjar.Publisher;

public interface IFacebookEvents
{
    void Init();

    void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters);
}

internal sealed class LocalFacebookEvents(EventJournal journal) : IFacebookEvents
{
    private const string Service = "Facebook";

    public void Init() => journal.Append(Service, "initialize");

    /// <summary>
    /// Works on a copy, so the caller's dictionary stays as it was; a "valueToSum" entry already in
    /// it gives way to the argument.
    /// </summary>
    public void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        journal.Append(Service, name, new Dictionary<string, object>(parameters) { ["valueToSum"] = valueToSum });
}
