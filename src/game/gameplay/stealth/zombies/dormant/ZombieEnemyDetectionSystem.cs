/*
 * Starts a zombie's hunt when its detection timer ends during play. The zombie turns to the first
 * visible target, and Hunt leaves the components that the next systems act on:
 * ZombieEnemyGoToPlayerSystem walks it there, and ZombieEnemyHitPlayerSystem kills the HitTarget
 * on arrival.
 */
namespace Client;

/// <summary>A zombie whose view has held the player long enough marks them as its prey.</summary>
public sealed class ZombieEnemyDetectionSystem : IRunSystem
{
    private readonly GameData _gameData = null!;

    private readonly Filter<FieldOfViewProvider, DetectionState, TimerDoneEvent<TimerToDetectionPlayer>, ZombieTagProvider>
        .Without<CurrentCharacterState<ShootingState>, HitTarget> _filter = null!;

    public void Run()
    {
        if (!_gameData.RuntimeData.CurrentGameState.IsInPlay())
            return;

        foreach (var zombie in _filter)
        {
            if (zombie.Get<FieldOfViewProvider>().VisibleTargets is not [var target, ..])
                return;

            zombie.Transform.TweenLookAt(target.Position, EnemyDetectionSystem.TurnSeconds);
            // A zombie without CharacterProvider only turns.
            if (zombie.Has<CharacterProvider>())
                Hunt(zombie, target.SceneObject);
        }
    }

    private static void Hunt(Entity zombie, SceneObject prey)
    {
        zombie.Get<EnemyGoToPlayerRequest>().Target = prey;
        zombie.Get<HitTarget>().Value = prey.Entity;
        // Like HitTarget, this state keeps the zombie out of _filter, and can still do so once the
        // hit has removed HitTarget.
        zombie.Add<CurrentCharacterState<ShootingState>>();
    }
}
