namespace Client;

/// <summary>A turn towards a point. A speed or an accuracy of 0 asks for the default.</summary>
public struct LookingAt
{
    public Vector3 Target;
    public float Accuracy;

    /// <summary>The share of the remaining turn that is made each frame.</summary>
    public float Speed;
}

public sealed class LookingAtSystem : IRunSystem
{
    private const float DefaultSpeed = 1f;
    private const float DefaultAccuracy = 0.05f;

    private readonly Filter<LookingAt> _filter = null!;

    public static bool ApproximatelyQuaternions(Quaternion a, Quaternion b, float acceptableRange) =>
        1f - MathF.Abs(Quaternion.Dot(a, b)) < acceptableRange;

    public void Run()
    {
        foreach (var entity in _filter)
        {
            ref var looking = ref entity.Get<LookingAt>();
            looking.Speed.DefaultTo(DefaultSpeed);
            looking.Accuracy.DefaultTo(DefaultAccuracy);

            var wanted = Quaternion.LookRotation(looking.Target - entity.Position);
            entity.Transform.Rotation = Quaternion.Slerp(entity.Transform.Rotation, wanted, Scalar.Clamp01(looking.Speed));
            if (ApproximatelyQuaternions(entity.Transform.Rotation, wanted, looking.Accuracy))
                entity.Delete<LookingAt>();
        }
    }
}
