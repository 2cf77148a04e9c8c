namespace Nightjar.Publisher;

/// <summary>The attribution service. It may be started again and again.</summary>
public interface IAdjust
{
    void Start(AdjustConfig config);

    void TrackEvent(AdjustToken token);
}

/// <summary>A secret of the attribution account. As text it gives only its name, so it cannot slip into a log.</summary>
public sealed record AdjustToken(string Name, string Secret)
{
    public override string ToString() => Name;
}

public sealed record AdjustConfig(AdjustToken AppToken, string Environment, bool AllowSuppressLogLevel)
{
    public bool IsLogSuppressed { get; init; }
    public bool IsPreinstallTrackingEnabled { get; init; }
}

internal sealed class LocalAdjust(EventJournal journal) : IAdjust
{
    private const string Service = "Adjust";

    public void Start(AdjustConfig config) =>
        journal.Append(Service, "start", new Dictionary<string, object>
        {
            ["environment"] = config.Environment,
            ["logSuppressed"] = config.AllowSuppressLogLevel && config.IsLogSuppressed,
            ["preinstallTracking"] = config.IsPreinstallTrackingEnabled,
        });

    public void TrackEvent(AdjustToken token) => journal.Append(Service, token.Name);
}
