/*
 * Works in two passes over the same entity. The first spawns the earn prefab onto each requesting
 * entity that has no label yet; the second waits until the entity carries a label, a request and
 * the in-use marker, then writes the amount and starts the timer.
 */
namespace Client;

/// <summary>Floats an amount over whoever has earned it. The request's own entity becomes the text's, and goes with the level.</summary>
public sealed class EarningViewSystem : IRunSystem
{
    public const float ShowSeconds = 1f;

    private readonly GameData _gameData = null!;
    private readonly PrefabFactory _prefabFactory = null!;
    private readonly Filter<CreateEarnViewRequest>.Without<WorldTextProvider> _requestFilter = null!;
    /// <summary>
    /// Excluding a running timer keeps the text from being written, and the timer restarted, on
    /// every run.
    /// </summary>
    private readonly Filter<WorldTextProvider, CreateEarnViewRequest, InUseMarker>.Without<Timer<TimerEarningView>> _initInfoFilter = null!;

    public void Run()
    {
        foreach (var entity in _requestFilter)
        {
            var request = entity.Get<CreateEarnViewRequest>();
            var position = request.SpawnPoint.Position + request.Offset;
            _prefabFactory.SpawnWithEntity(entity, _gameData.StaticData.PrefabData.EarnInfoPrefab, position, Quaternion.Identity, null);
            entity.Add<InUseMarker>();
        }

        foreach (var entity in _initInfoFilter)
        {
            entity.Get<WorldTextProvider>().Value.Text = $"+{Utility.FormatMoney(entity.Get<CreateEarnViewRequest>().Value)}$";
            entity.StartTimer<TimerEarningView>(ShowSeconds);
        }
    }
}
