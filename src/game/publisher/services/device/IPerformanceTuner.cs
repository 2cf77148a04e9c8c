namespace Nightjar.Publisher;

/// <summary>Telemetry of loading times. Recording may begin before <see cref="Start"/>; nothing is uploaded until then.</summary>
public interface IPerformanceTuner
{
    /// <summary>Gives the name of the request.</summary>
    event Action<string>? TelemetryUploaded;

    TunerErrorCode Start();

    ulong StartLoadingGroup(LoadingMetadata metadata);

    void StopLoadingGroup(ulong handle);

    ulong StartRecordingLoadingTime(LoadingMetadata metadata);

    void StopRecordingLoadingTime(ulong handle);
}

public enum TunerErrorCode
{
    Ok,
    AlreadyStarted,
}

public enum LoadingState
{
    InterLevel = 5,
}

public enum LoadingSource
{
    UnknownSource = 0,
}

public enum NetworkConnectivity
{
    Unknown = 0,
}

public sealed record LoadingMetadata(LoadingState State, LoadingSource Source)
{
    public int CompressionLevel { get; init; }
    public NetworkConnectivity Connectivity { get; init; }
    public long TransferBitsPerSecond { get; init; }
    public long LatencyNanoseconds { get; init; }
}
