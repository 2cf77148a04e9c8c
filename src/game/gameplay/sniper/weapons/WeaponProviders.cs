public sealed class WeaponTypeGameObject : OrderedDictionary<WeaponType, SceneObject>;

public struct WeaponProvider
{
    public WeaponTypeGameObject WeaponDictionary;
    public SceneObject CurrentWeapon;
    public Template BulletPrefab;

    /// <summary>A muzzle for each model; only that of the model in hand is active.</summary>
    public List<Transform> StartBulletPoints;

    public readonly Transform? ActiveMuzzle() => StartBulletPoints.FindLast(muzzle => muzzle.SceneObject.ActiveInHierarchy);
}

public sealed class WeaponMonoProvider : MonoProvider<WeaponProvider>;

public struct PlayerSnipeHandsProvider;

public sealed class PlayerSnipeHandsMonoProvider : MonoProvider<PlayerSnipeHandsProvider>;
