/*
 * Gives characters with a health bar their starting health and fills the bar to match. Setting the
 * value adds Health to the character, which takes it out of the filter, so this happens once for
 * each.
 */
namespace Client;

public struct Health
{
    public float Value;
}

/// <summary>Whoever has a health bar starts at full health.</summary>
public sealed class HealthInitSystem : IRunSystem
{
    private const float FullBar = 100f;

    private readonly GameData _gameData = null!;
    private readonly Filter<HealthViewProvider>.Without<Health> _initFilter = null!;

    public void Run()
    {
        foreach (var character in _initFilter)
        {
            var health = character.Get<Health>().Value = _gameData.BalanceData.StartHealth;
            character.Get<HealthViewProvider>().HealthBarImage.FillAmount = health / FullBar;
        }
    }
}
