namespace Client;

/// <summary>What every kill asks of the character, whoever dealt it.</summary>
public static class Killing
{
    private const float ShoveRadius = 2f;
    private const float ShovePower = 15f;

    public static void FallDead(this Entity character)
    {
        character.Add<SetCharacterStateRequest<DeadState>>();
        character.Add<DeadState>();
        character.Add<StopMovingRequest>();
        character.Add<EnableRagdollRequest>();

        // A climb or a walk into a hide place must not carry the body on.
        character.Transform.KillTweens();
    }

    /// <summary>The push reaches only the layers of <paramref name="bodies"/>: with none, it would find nothing to push.</summary>
    public static void ShoveFrom(this Entity character, Vector3 point, LayerMask bodies) =>
        character.Get<AddingExplosionForceRequest>() = new()
        {
            Point = point,
            Radius = ShoveRadius,
            Power = ShovePower,
            LayerMask = bodies.Value,
        };
}
