/*
 * Takes damage off a character's health, updates its bar and plays the hit animation. When health
 * reaches zero or less, it hides the panel, announces the death and asks for the dead state.
 */
namespace Client;

/// <summary>On a character: health to take off, once.</summary>
public struct Damage
{
    public float Value;
}

public sealed class TakeDamageSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly World _world = null!;
    private readonly Filter<Health, Damage> _damageFilter = null!;

    public void Run()
    {
        foreach (var character in _damageFilter)
        {
            // Health is not clamped: 20 less 30 leaves -10, which counts as dead.
            var health = character.Get<Health>().Value -= character.Get<Damage>().Value;
            var view = character.Get<HealthViewProvider>();
            view.HealthBarImage.FillAmount = health / _gameData.BalanceData.StartHealth;
            character.Animator.SetTrigger(CharacterAnimations.IsTakeDamage);
            if (health <= 0f)
            {
                view.HealthViewPanel.SetActive(false);
                // The event gets an entity of its own, so Dead has to name the character for
                // DeathSystem.
                _world.NewEntityWith(new DeathEvent { Dead = character });
                character.Add<SetCharacterStateRequest<DeadState>>();
            }

            character.Delete<Damage>();
        }
    }
}
