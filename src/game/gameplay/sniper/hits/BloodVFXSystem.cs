/*
 * Turns each blood request into one spawned effect. Run looks through the hit object's hierarchy
 * for the bone nearest to the hit point, places the effect there without a parent, and deletes the
 * request.
 */
namespace Client;

public struct CreateBloodVFXRequest
{
    public Vector3 HitPoint;
    public Vector3 Direction;

    /// <summary>Where the search for the nearest bone starts.</summary>
    public Transform Target;
}

public struct BloodVFXTag;

/// <summary>Spawns blood at the bone nearest to a hit. The effect sprays along its +X, which is turned to the hit's direction.</summary>
public sealed class BloodVFXSystem : IRunSystem
{
    private const float SprayYaw = 270f;
    /// <summary>
    /// A bone has to be nearer than this to be chosen. If none is, the starting transform is used.
    /// </summary>
    private const float FarthestBone = 10f;

    private readonly GameData _gameData = null!;
    private readonly PrefabFactory _prefabFactory = null!;
    private readonly Filter<CreateBloodVFXRequest> _filter = null!;

    public static Transform GetNearstBone(Transform characterTransform, Vector3 hitPos)
    {
        var nearest = (Bone: characterTransform, Distance: FarthestBone);
        Search(characterTransform);
        return nearest.Bone;

        void Search(Transform bone)
        {
            // An inactive object is skipped together with everything below it.
            if (!bone.SceneObject.ActiveSelf)
                return;
            if (Vector3.Distance(bone.Position, hitPos) is var distance && distance < nearest.Distance)
                nearest = (bone, distance);
            foreach (var child in bone.Children)
                Search(child);
        }
    }

    public void Run()
    {
        foreach (var entity in _filter)
        {
            var request = entity.Get<CreateBloodVFXRequest>();
            // Only the horizontal direction counts. A hit along +X has a heading of 90 degrees,
            // and with the 270 added that is a full turn, so the effect keeps its own +X.
            var heading = MathF.Atan2(request.Direction.X, request.Direction.Z) * Scalar.RadToDeg;
            var position = GetNearstBone(request.Target, request.HitPoint).Position;
            var rotation = Quaternion.Euler(0f, heading + SprayYaw, 0f);
            _prefabFactory.Spawn(_gameData.StaticData.PrefabData.BloodVFXPrefab, position, rotation, parent: null).Add<BloodVFXTag>();
            entity.Delete<CreateBloodVFXRequest>();
        }
    }
}
