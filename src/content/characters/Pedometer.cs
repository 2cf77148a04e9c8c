namespace Nightjar.Content;

/// <summary>Tells the animator how fast its character really moves over the ground, whatever moves it.</summary>
public sealed class Pedometer(Animator animator) : Behaviour
{
    public const string GroundSpeed = "GroundSpeed";

    /// <summary>Evens out frames with more or fewer physics steps, in seconds.</summary>
    private const float Lag = 0.05f;

    /// <summary>Anything faster is a character being put somewhere else, in metres a second.</summary>
    private const float TeleportSpeed = 15f;

    private static readonly int GroundSpeedId = Animator.ToId(GroundSpeed);

    private Vector2? _lastPosition;
    private float _speed;

    protected override void OnEnable() => (_lastPosition, _speed) = (null, 0f);

    protected override void LateUpdate()
    {
        var position = Transform.Position.XZ;
        if (_lastPosition is { } last && Time.DeltaTime > 0f)
        {
            var speed = Vector2.Distance(last, position) / Time.DeltaTime / Transform.WorldScale.Y;
            if (speed < TeleportSpeed)
                _speed = float.Lerp(_speed, speed, Scalar.Damp(Lag, Time.DeltaTime));
        }

        _lastPosition = position;
        animator.SetFloat(GroundSpeedId, _speed);
    }
}
