namespace Nightjar.Testing;

/// <summary>What a soak has done: for how long, how often each thing, and the last of them in order.</summary>
public sealed class SoakRecord
{
    private const int StepsKept = 20;

    /// <summary>The game drops the rest of a longer frame, so it does not count as played.</summary>
    private const double LongestFrame = 0.1;

    private readonly Queue<string> _lastSteps = new();

    /// <summary>Without pauses, adverts and the loading at each launch.</summary>
    public TimeSpan Played { get; private set; }

    public SortedDictionary<string, int> Counts { get; } = new(StringComparer.Ordinal);
    public string LastSteps => string.Join(Environment.NewLine, _lastSteps);

    public void CountFrame()
    {
        if (!Runtime.Current.IsPaused)
            Played += TimeSpan.FromSeconds(Math.Min(Time.UnscaledDeltaTime, LongestFrame));
    }

    public void Note(string step, string? detail = null)
    {
        Counts[step] = Counts.GetValueOrDefault(step) + 1;
        _lastSteps.Enqueue($"  frame {Time.FrameCount,6}: {step} {detail}");
        if (_lastSteps.Count > StepsKept)
            _lastSteps.Dequeue();
    }
}
