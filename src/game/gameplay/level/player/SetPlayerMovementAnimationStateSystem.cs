/*
 * Compares the player's distance to each living enemy with the stealth distance and keeps
 * EnemyIsNearMarker and the crouch flag of the animator in agreement.
 * PlayerCharacterControllerSystem reads the marker to slow the walk.
 */
namespace Client;

/// <summary>The player crouches while a live guard is near.</summary>
public sealed class SetPlayerMovementAnimationStateSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly Filter<SniperProvider> _playerFilter = null!;
    private readonly Filter<EnemyTagProvider>.Without<CurrentCharacterState<DeadState>> _enemyFilter = null!;

    public void Run()
    {
        foreach (var player in _playerFilter)
        {
            var isEnemyNear = IsEnemyNear(player.Position);
            // The marker doubles as the memory of the last result, so the animator and the marker
            // change only when the answer does.
            if (isEnemyNear == player.Has<EnemyIsNearMarker>())
                continue;

            player.Animator.SetBool(CharacterAnimations.IsCharacterCrouch, isEnemyNear);
            if (isEnemyNear)
                player.Add<EnemyIsNearMarker>();
            else
                player.Delete<EnemyIsNearMarker>();
        }
    }

    private bool IsEnemyNear(Vector3 position)
    {
        foreach (var enemy in _enemyFilter)
        {
            // Strictly less: an enemy at exactly the stealth distance is not near.
            if (Vector3.Distance(enemy.Position, position) < _gameData.BalanceData.StealthDistance)
                return true;
        }

        return false;
    }
}
