namespace Nightjar.Publisher;

public interface IGameAnalytics
{
    void SetBuildAllPlatforms(string build);

    void Initialize();

    /// <summary>Lets it report the impressions of a mediation service that this game does not use.</summary>
    void SubscribeMaxImpressions();

    void NewDesignEvent(string name);
}

internal sealed class LocalGameAnalytics(EventJournal journal) : IGameAnalytics
{
    private const string Service = "GameAnalytics";
    private string _build = "";

    /// <summary>
    /// Must come before Initialize, which reads the field at the moment it writes its entry; a
    /// build set later does not reach that entry.
    /// </summary>
    public void SetBuildAllPlatforms(string build) => _build = build;

    public void Initialize() => journal.Append(Service, "initialize", new Dictionary<string, object> { ["build"] = _build });

    public void SubscribeMaxImpressions() => journal.Append(Service, "subscribe_impressions");

    public void NewDesignEvent(string name) => journal.Append(Service, name);
}
