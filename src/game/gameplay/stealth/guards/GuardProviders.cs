/// <summary>
/// Tags enemies with an Id, and zombies with a marker that EnemyDetectionSystem filters out.
/// </summary>
public struct EnemyTagProvider
{
    public int Id;
}

public sealed class EnemyTagMonoProvider : MonoProvider<EnemyTagProvider>;

public struct ZombieTagProvider;

public sealed class ZombieTagMonoProvider : MonoProvider<ZombieTagProvider>;
