namespace Client;

/// <summary>A view must hold the player for a moment before it counts; a glimpse is forgiven.</summary>
public sealed class FieldOfViewDetectionSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly Filter<FieldOfViewProvider>.Without<DetectionState> _idleFilter = null!;
    private readonly Filter<FieldOfViewProvider, DetectionState> _alertFilter = null!;

    public void Run()
    {
        foreach (var watcher in _idleFilter)
        {
            if (!HoldsTarget(watcher))
                continue;

            watcher.Add<DetectionState>();
            watcher.StartTimer<TimerToDetectionPlayer>(_gameData.BalanceData.EnemyPlayerDetectionTimer);
        }

        foreach (var watcher in _alertFilter)
        {
            var isPending = watcher.Has<Timer<TimerToDetectionPlayer>>() || watcher.Has<TimerDoneEvent<TimerToDetectionPlayer>>();
            if (!isPending || HoldsTarget(watcher))
                continue;

            watcher.Delete<DetectionState>();
            watcher.Delete<Timer<TimerToDetectionPlayer>>();
        }
    }

    /// <summary>The list is up to a search old: a player who has since hidden, or left by the exit, is no longer held.</summary>
    private static bool HoldsTarget(Entity watcher)
    {
        ref var view = ref watcher.Get<FieldOfViewProvider>();
        return view.VisibleTargets is [var target, ..] && view.TargetMask.Contains(target.SceneObject.Layer);
    }
}
