namespace Nightjar.Publisher;

public interface IFirebaseAnalytics
{
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);
}

internal sealed class LocalFirebaseAnalytics(EventJournal journal) : IFirebaseAnalytics
{
    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) => journal.Append("Firebase", name, parameters);
}
