/*
 * Times one loading phase with the performance tuner. The constructor opens a loading group and
 * then a loading event, and StopLoading closes them in reverse order with the stored handles.
 * Initialize is a separate routine that starts the tuner and logs its uploads.
 */
using System.Collections;
using Nightjar.Publisher;

namespace Client.Infrastructure;

/// <summary>Measures the game's loading, from its own creation to <see cref="StopLoading"/>.</summary>
public sealed class GamePerformanceManager
{
    private static readonly LoadingMetadata Metadata = new(LoadingState.InterLevel, LoadingSource.UnknownSource);

    private readonly IPerformanceTuner tuner = PublisherServices.Current.PerformanceTuner;
    /// <summary>
    /// Both handles are set once, so an instance measures a single loading.
    /// </summary>
    private readonly ulong groupHandle;
    private readonly ulong eventHandle;

    public GamePerformanceManager()
    {
        groupHandle = StartRecordingLoadingGroup();
        eventHandle = StartRecordingLoadingEvent();
    }

    public IEnumerator Initialize()
    {
        yield return Wait.EndOfFrame;
        // The returned code is only logged, and the subscription below follows whatever it says.
        Log.Info($"Android Performance Tuner started with code: {tuner.Start()}");
        // Running Initialize again on the same tuner would add a second handler and log each
        // upload twice.
        tuner.TelemetryUploaded += request => Log.Info($"Telemetry uploaded with request name: {request}");
    }

    public void StopLoading()
    {
        StopRecordingLoadingEvent(eventHandle);
        StopRecordingLoadingGroup(groupHandle);
    }

    public ulong StartRecordingLoadingGroup() => tuner.StartLoadingGroup(Metadata);

    public ulong StartRecordingLoadingEvent() => tuner.StartRecordingLoadingTime(Metadata);

    public void StopRecordingLoadingEvent(ulong handle) => tuner.StopRecordingLoadingTime(handle);

    public void StopRecordingLoadingGroup(ulong handle) => tuner.StopLoadingGroup(handle);
}
