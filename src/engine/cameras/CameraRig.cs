/*
 * Turns the shot of the stage's first camera into the pose and lens of the camera beside it. While
 * enabled, the rig is listed with the stage, whose step calls it each frame. It films, blends if a
 * change is under way, then applies the shake.
 */
namespace Nightjar.Engine;

/// <summary>Drives the camera beside it from the <see cref="RigCamera"/> that has been active longest, and shakes it.</summary>
public sealed class CameraRig : Component
{
    /// <summary>A change to a camera farther off than this is a cut: a blend would be a blur through the scenery.</summary>
    private const float LongestBlend = 25f;

    private Camera _camera = null!;
    private Transform? _followed;
    private CameraShot? _shown;
    private CameraShot _blendStart;
    private float _blendProgress = 1f;

    public RigCamera? Live { get; private set; }
    public bool IsBlending => _blendProgress < 1f;

    internal void Step(CameraStage stage, float deltaTime)
    {
        if (stage.FirstCamera is { } camera)
            _shown = Film(camera, deltaTime);
        // Only the copy is shaken: `_shown` stays steady, so shakes never pile up or leak into a
        // blend. Without a camera the last shot holds.
        if (_shown is { } shot)
            Show(stage.Shaken(shot));
    }

    protected override void Awake() => _camera = SceneObject.Get<Camera>();

    private protected override void OnRunningChanged()
    {
        if (IsActiveAndEnabled)
            CameraStage.Current.Rigs.Add(this);
        else
            CameraStage.Current.Rigs.Remove(this);
    }

    private CameraShot Film(RigCamera camera, float deltaTime)
    {
        // A new target restarts the same camera too; losing its target does not.
        var starting = camera != Live || (camera.Follow != null && camera.Follow != _followed);
        var shot = camera.Film(deltaTime, starting);
        if (starting)
            BeginChange(camera, shot);
        _followed = camera.Follow;

        if (!IsBlending)
            return shot;

        // No division by zero: progress falls below 1 only when BlendTime is positive.
        _blendProgress += deltaTime / camera.BlendTime;
        return IsBlending ? CameraShot.Blend(_blendStart, shot, Scalar.SmoothStep(0f, 1f, _blendProgress)) : shot;
    }

    private void BeginChange(RigCamera camera, in CameraShot shot)
    {
        _blendStart = _shown ?? shot;
        var isNear = Vector3.Distance(_blendStart.Position, shot.Position) <= LongestBlend;
        // `Live` is still the camera being left, so it must be replaced last. Lingering is
        // negative progress: 0.5 s before a 2 s blend starts at -0.25.
        _blendProgress = Live is { CutsAway: false } && camera.BlendTime > 0f && isNear ? -Live.LingerTime / camera.BlendTime : 1f;
        Live = camera;
    }

    private void Show(in CameraShot shot)
    {
        Transform.SetPose(shot.Position, shot.Rotation);
        _camera.FieldOfView = shot.FieldOfView;
        _camera.NearClip = shot.NearClip;
        _camera.FocusDistance = shot.FocusDistance;
    }
}
