namespace Nightjar.Content;

/// <summary>Tells the animator how fast its character really moves and turns, whatever moves it.</summary>
public sealed class Pedometer(Animator animator) : Behaviour
{
    /// <summary>The parameter in metres a second.</summary>
    public const string GroundSpeed = "GroundSpeed";

    /// <summary>The parameter in degrees a second, either way round.</summary>
    public const string TurnSpeed = "TurnSpeed";

    /// <summary>Evens out frames with more or fewer physics steps, in seconds.</summary>
    private const float Lag = 0.05f;

    /// <summary>Anything faster is a character being put somewhere else, in metres a second.</summary>
    private const float TeleportSpeed = 15f;

    private static readonly int GroundSpeedId = Animator.ToId(GroundSpeed);
    private static readonly int TurnSpeedId = Animator.ToId(TurnSpeed);

    private (Vector2 Position, Vector3 Facing)? _last;
    private float _groundSpeed;
    private float _turnSpeed;

    protected override void OnEnable() => (_last, _groundSpeed, _turnSpeed) = (null, 0f, 0f);

    protected override void LateUpdate()
    {
        var now = (Position: Transform.Position.XZ, Facing: Transform.Forward);
        if (_last is { } last && Time.DeltaTime > 0f)
            Measure(Vector2.Distance(last.Position, now.Position) / Transform.WorldScale.Y, Vector3.Angle(last.Facing, now.Facing));

        _last = now;
        animator.SetFloat(GroundSpeedId, _groundSpeed);
        animator.SetFloat(TurnSpeedId, _turnSpeed);
    }

    private void Measure(float metres, float degrees)
    {
        if (metres > TeleportSpeed * Time.DeltaTime)
            return;

        var share = Scalar.Damp(Lag, Time.DeltaTime);
        _groundSpeed = float.Lerp(_groundSpeed, metres / Time.DeltaTime, share);
        _turnSpeed = float.Lerp(_turnSpeed, degrees / Time.DeltaTime, share);
    }
}
