namespace Nightjar.Content;

/// <summary>Tells the rules what there is: the packs, the templates that they spawn, and the layers.</summary>
public static class GameContent
{
    private const int PooledBlood = 4;
    private const int PooledBullets = 2;

    /// <summary>The tags keep their default names, so the level kit can take them from here before a game exists.</summary>
    public static StaticData Tags { get; } = new();

    public static StaticData Describe(IEnumerable<LevelPack> packs) => new()
    {
        LevelsData = { Levels = [.. packs.Select(pack => pack.Register())] },
        PrefabData = Templates(),
        RaycastMask = LayerMask.Of(Layers.Ground),
        HideMask = LayerMask.Of(Layers.HiddenPlayer),
        PlayerMask = LayerMask.Of(Layers.Player),
        OpsMask = LayerMask.Of(Layers.Character),
        EnemyBodyMask = LayerMask.Of(Layers.BodyPart),
        SnipeBulletShootMask = Layers.StopsBullets,
    };

    private static PrefabData Templates() => new()
    {
        EmptyPrefab = new Template("Empty", root => root.MakeEntity()),
        BloodVFXPrefab = Ballistics.Blood,
        ShootVFXPrefab = Ballistics.MuzzleFlash,
        TargetPointPrefab = new Template("Target point", root => root.MakeEntity()),
        CaseKeyPrefab = Pickups.Key,
        EarnInfoPrefab = Pickups.Earning,
        DropMoneyPrefab = Pickups.Coin,
        PlayerCharacterPrefab = PlayerCharacter.Template,
        EnemyCharacterPrefab = Guards.Plain,
        PlayerSniperHands = PlayerCharacter.RegisterHands(),
        PoolPrefabData = { [Ballistics.Blood] = PooledBlood, [Ballistics.GuardBullet] = PooledBullets },
    };
}
