using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Nightjar.Testing;

/// <summary>
/// The engine with an empty scene and no window, stepped as fast as it will go on a fake clock. An error in its log is thrown from the
/// frame that logged it, unless <see cref="RecordingLogger.Expect"/> announced it.
/// </summary>
public sealed class HeadlessEngine : IDisposable
{
    private static readonly DateTimeOffset DefaultStart = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);
    private static HeadlessEngine? _last;
    private readonly TemporaryDirectory _temporary = new();

    /// <param name="seed">Runs with the same seed and input are the same.</param>
    /// <param name="dataDirectory">A folder that outlives this run; by default a temporary one.</param>
    /// <param name="now">Where the fake clock starts.</param>
    /// <param name="configure">Changes the host, for instance to give it a graphics device.</param>
    public HeadlessEngine(long seed = 1, string? dataDirectory = null, DateTimeOffset? now = null, Func<Host, Host>? configure = null)
    {
        Clock = new FakeTimeProvider(now ?? DefaultStart);
        var host = new Host
        {
            DataDirectory = dataDirectory ?? _temporary.Path,
            Logger = Log,
            Clock = Clock,
            Seed = seed,
            WaitsForJobs = true,
            LoopbackOnly = true,
        };

        // Nothing beyond loopback answers here, which the network clock reports at every start.
        Log.Expect("NETWORK ERROR");

        // A test that failed while starting never got to dispose its runtime, and must not take the next one down with it.
        _last?.Runtime.Dispose();
        Runtime = new Runtime(configure?.Invoke(host) ?? host);
        _last = this;
    }

    /// <summary>Raised before each frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after each frame, for whoever films or measures a run.</summary>
    public event Action? Stepped;

    public Runtime Runtime { get; }
    public FakeTimeProvider Clock { get; }
    public RecordingLogger Log { get; } = new();
    public string DataDirectory => Runtime.Host.DataDirectory;
    public InputQueue Input => Runtime.InputQueue;
    public double FrameSeconds { get; set; } = 1.0 / 60;

    public HeadlessEngine Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Stepping?.Invoke();
            Runtime.Step(FrameSeconds);
            Log.ThrowIfUnexpectedErrors();
            Stepped?.Invoke();
        }

        return this;
    }

    /// <summary>Steps through that much real time.</summary>
    public HeadlessEngine Wait(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public HeadlessEngine WaitUntil(
        Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Time.RealNow + seconds; !condition(); Step())
        {
            if (Time.RealNow > deadline)
                throw new TimeoutException($"Still not true after {seconds} s: {what}");
        }

        return this;
    }

    /// <summary>Presses and releases the pointer at a pixel, a frame each.</summary>
    public HeadlessEngine Click(Vector2 position)
    {
        Input.PressPointer(position);
        Input.ReleasePointer(position);
        return Step(2);
    }

    public void Dispose()
    {
        Runtime.Dispose();
        _temporary.Dispose();
        Log.ThrowIfUnexpectedErrors();
    }
}
