namespace Nightjar.Engine;

/// <summary>Shakes the view: a jolt and a wobble that die away, in real time.</summary>
public sealed class ImpulseSource : Component
{
    /// <summary>In seconds.</summary>
    internal const float Duration = 0.35f;

    /// <summary>Keeps the sideways wobble out of step with the upright one, so that the picture does not just slide on a line.</summary>
    private const float SidewaysRate = 0.73f;

    private const float SwingsPerSecond = 13f;

    /// <summary>How far a unit impulse moves the camera along it, in metres.</summary>
    private const float Jolt = 0.06f;

    /// <summary>How far a unit impulse turns the view, as a share of the picture's height, to look alike through any lens.</summary>
    private const float Wobble = 0.022f;

    public void Generate(Vector3 velocity) => CameraStage.Current.AddImpulse(this, velocity);

    internal CameraShot Shake(in CameraShot shot, Vector3 velocity, float age)
    {
        var left = 1f - Scalar.Clamp01(age / Duration);
        var phase = age * SwingsPerSecond * MathF.Tau;
        var (upright, sideways) = (MathF.Sin(phase) * left * left, MathF.Sin(phase * SidewaysRate) * left * left);
        var degrees = velocity.Length() * Wobble * shot.FieldOfView;
        return shot with
        {
            Position = shot.Position + velocity * (Jolt * upright),
            Rotation = shot.Rotation * Quaternion.Euler(-upright * degrees, sideways * degrees, 0f),
        };
    }
}
