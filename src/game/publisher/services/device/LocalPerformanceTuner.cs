/*
 * Measures loading spans by handle: Begin stores a timestamp, End turns it into a named report,
 * and Upload sends reports to the journal. Groups and single recordings share one counter and one
 * dictionary, and differ only in the name given when they end. Reports finished before Start wait
 * in a queue.
 */
namespace Nightjar.Publisher;

/// <summary>Times each recording and "uploads" it to the journal.</summary>
internal sealed class LocalPerformanceTuner(EventJournal journal) : IPerformanceTuner
{
    private readonly Dictionary<ulong, (LoadingMetadata Metadata, long StartedAt)> _running = [];
    private readonly Queue<(string Name, Dictionary<string, object> Parameters)> _finished = new();
    private ulong _lastHandle;
    private bool _isStarted;

    public event Action<string>? TelemetryUploaded;

    public TunerErrorCode Start()
    {
        if (_isStarted)
            return TunerErrorCode.AlreadyStarted;

        // Set before Upload, whose loop sends nothing while the flag is false.
        _isStarted = true;
        Upload();
        return TunerErrorCode.Ok;
    }

    public ulong StartLoadingGroup(LoadingMetadata metadata) => Begin(metadata);

    public void StopLoadingGroup(ulong handle) => End(handle, "loading_group");

    public ulong StartRecordingLoadingTime(LoadingMetadata metadata) => Begin(metadata);

    public void StopRecordingLoadingTime(ulong handle) => End(handle, "loading_time");

    private ulong Begin(LoadingMetadata metadata)
    {
        // The counter rises before use, so the first handle is 1 and spans that overlap have
        // different keys.
        _running[++_lastHandle] = (metadata, Time.Calendar.GetTimestamp());
        return _lastHandle;
    }

    private void End(ulong handle, string name)
    {
        // Taking the entry out makes a second stop with the same handle, or one with an unknown
        // handle, do nothing, so a span is reported once.
        if (!_running.Remove(handle, out var recording))
            return;

        _finished.Enqueue((name, new Dictionary<string, object>
        {
            ["seconds"] = Time.Calendar.GetElapsedTime(recording.StartedAt).TotalSeconds,
            ["state"] = recording.Metadata.State.ToString(),
            ["source"] = recording.Metadata.Source.ToString(),
        }));
        Upload();
    }

    private void Upload()
    {
        // Two spans ended before Start leave two reports, which Start sends in the order they
        // ended; after that, each End sends its own at once. The journal has the entry before
        // listeners hear of it.
        while (_isStarted && _finished.TryDequeue(out var report))
        {
            journal.Append("PerformanceTuner", report.Name, report.Parameters);
            TelemetryUploaded?.Invoke(report.Name);
        }
    }
}
