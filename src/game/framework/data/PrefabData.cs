/*
 * Holds content references by need: the null! templates must be assigned before use, the nullable
 * ones checked, and the asset references loaded first, as LoadGameService does with
 * PlayerSniperHands.
 */
namespace Client.Data;

/// <summary>The templates that the rules spawn, and how many of each the pools hold.</summary>
public sealed class PrefabData
{
    public Template EmptyPrefab = null!;
    public Template BloodVFXPrefab = null!;
    public Template ShootVFXPrefab = null!;
    public Template TargetPointPrefab = null!;
    public Template CaseKeyPrefab = null!;
    public Template EarnInfoPrefab = null!;
    public Template DropMoneyPrefab = null!;
    public Template? DummyDropMoneyPrefab;
    public Template? PlayerCharacterPrefab;
    public Template? EnemyCharacterPrefab;
    public AssetReference PlayerSniperHands;
    public AssetReference Lobby;
    public AssetReference LobbyPlayer;
    public PoolPrefab PoolPrefabData = [];

    /// <summary>
    /// Enumerates in the order of insertion; a template can be a key only once.
    /// </summary>
    public sealed class PoolPrefab : OrderedDictionary<Template, int>;
}
