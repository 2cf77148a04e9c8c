using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>What the frames of a level's stealth play allocate, those with a kill, a pickup or a hint among them.</summary>
internal sealed class AllocationWatcher : ILevelWatcher
{
    private long _bytes;
    private int _frames;

    public double BytesPerFrame => (double)_bytes / _frames;

    public void Watch(Harness game, FrameCost frame)
    {
        if (game.State != GameState.Stealth || game.IsWon || !game.Data.RuntimeData.IsPlayerMovementControlled)
            return;

        _bytes += frame.Bytes;
        _frames++;
    }
}
