using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>How long a level takes to spawn and to simulate.</summary>
internal sealed class TimeWatcher : ILevelWatcher
{
    private Entity? _previousPlayer;
    private double _lastMilliseconds;
    private double _simulating;
    private double _simulated;

    /// <summary>The frame in which the level's player appeared, together with the one before it.</summary>
    public double SpawnMilliseconds { get; private set; }

    /// <summary>Time taken over game time, from the spawn on. Slow motion counts against it: its frames cost as much and do less.</summary>
    public double SimulationShare => _simulating / _simulated;

    public void Watch(Harness game, FrameCost frame)
    {
        if (SpawnMilliseconds > 0)
        {
            _simulating += frame.Milliseconds;
            _simulated += TimeSpan.FromSeconds(Time.DeltaTime).TotalMilliseconds;
            return;
        }

        var player = game.HasLoaded ? game.Player : default;
        _previousPlayer ??= player;
        if (player.IsAlive && player != _previousPlayer)
            SpawnMilliseconds = _lastMilliseconds + frame.Milliseconds;
        _lastMilliseconds = frame.Milliseconds;
    }
}
