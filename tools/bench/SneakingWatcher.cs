using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>
/// Keeps the bytes of the frames in which the player walks in the stealth state at full speed with no screen over the level: not the
/// scope, not the slow motion of a kill, and not the frames that start or end a level.
/// </summary>
internal sealed class SneakingWatcher : ILevelWatcher
{
    /// <summary>Less than a frame's walk at the slowest pace.</summary>
    private const float Still = 1e-3f;

    private Vector3? _lastPosition;

    public List<double> Frames { get; } = [];

    public void Watch(Harness game, FrameCost frame)
    {
        var position = IsInLevel(game) ? game.Player.Position : (Vector3?)null;
        if (position is { } now && _lastPosition is { } before && Vector3.Distance(now, before) > Still && IsSneaking(game))
            Frames.Add(frame.Bytes);
        _lastPosition = position;
    }

    private static bool IsInLevel(Harness game) => game.HasLoaded && game.Player.IsAlive;

    private static bool IsSneaking(Harness game) =>
        game.State == GameState.Stealth && Time.Scale == 1f && game.Data.RuntimeData.IsPlayerMovementControlled && !game.IsWon
        && !game.Ui.LoadingScreen.SceneObject.ActiveSelf;
}
