namespace Nightjar.Content;

/// <summary>Lets something that floats rise, roll and pitch about its parent's origin.</summary>
/// <param name="phase">In radians, so that neighbours are out of step.</param>
public sealed class Bobbing(float phase) : Behaviour
{
    private const float RadiansPerSecond = 1.3f;
    private const float Heave = 0.05f;
    private const float RollDegrees = 2.5f;
    private const float PitchDegrees = 0.9f;

    private float _phase = phase;

    protected override void Update()
    {
        _phase += Time.DeltaTime * RadiansPerSecond;
        Transform.LocalPosition = Vector3.Up * (Heave * MathF.Sin(_phase));
        Transform.LocalRotation = Quaternion.Euler(RollDegrees * MathF.Sin(_phase * 0.8f), 0f, PitchDegrees * MathF.Cos(_phase));
    }
}
