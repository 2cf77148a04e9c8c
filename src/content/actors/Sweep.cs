namespace Nightjar.Content;

/// <summary>Turns a watcher from side to side, lingering at each end. It holds still while it sees the player, and once dead.</summary>
public sealed class Sweep(float degrees) : Behaviour
{
    private const float SecondsThereAndBack = 9f;

    /// <summary>Above 1 the swing overshoots and is cut off, which makes the pauses.</summary>
    private const float Overswing = 1.25f;

    private MonoEntity _owner = null!;
    private float _phase;

    protected override void Awake() => _owner = SceneObject.Get<MonoEntity>();

    protected override void Update()
    {
        if (_owner.Entity.Has<DetectionState>() || _owner.Entity.Has<DisableMarker>())
            return;

        _phase += Time.DeltaTime / SecondsThereAndBack * MathF.Tau;
        Transform.LocalRotation = Quaternion.Euler(0f, degrees * Math.Clamp(MathF.Sin(_phase) * Overswing, -1f, 1f), 0f);
    }
}
