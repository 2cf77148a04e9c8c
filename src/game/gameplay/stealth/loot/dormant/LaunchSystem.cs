namespace Client;

/// <summary>Throws a body into the air, straight up or scattered.</summary>
public sealed class LaunchSystem : IRunSystem
{
    private const float Scatter = 2f;
    private const float GripRadius = 0.5f;

    private readonly Filter<RigidbodyProvider, LaunchRequest> _filter = null!;

    public void Run()
    {
        foreach (var entity in _filter)
        {
            var body = entity.Get<RigidbodyProvider>().Value;
            Utility.ResetRigibodyVelocity(body);

            // A force goes to a body in its sphere, the requester's own first. Without a sphere and a power nothing would move.
            entity.Get<AddingForce>() = new AddingForce
            {
                Direction = DrawImpulse(entity.Get<LaunchRequest>()),
                ForceMode = ForceMode.Impulse,
                Power = 1f,
                Point = body.Position,
                Radius = GripRadius,
                LayerMask = LayerMask.Of(body.SceneObject.Layer),
                ArraySize = 1,
            };
            entity.Add<Landing>();
            entity.Delete<LaunchRequest>();
        }
    }

    private static Vector3 DrawImpulse(LaunchRequest launch)
    {
        var random = RandomStream.Rules;
        var inUnitDisc = Quaternion.Euler(0f, random.Range(0f, 360f), 0f) * Vector3.Forward * MathF.Sqrt(random.Value());
        var offset = launch.IsRandomDirection ? inUnitDisc * Scatter : Vector3.Zero;
        return offset + launch.LaunchPoint.Up * random.Range(launch.Force.X, launch.Force.Y);
    }
}
