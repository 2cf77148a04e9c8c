/*
 * Drives a camera rig on a headless engine and checks the pose and lens it gives the camera. Film
 * adds a rig camera that follows _target and runs one frame, so the view is already placed when it
 * returns. The tests then move the target, step frames or let seconds pass, and read the outcome
 * through View and the camera.
 */
namespace Nightjar.Engine.Tests;

public sealed class CameraRigTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly Camera _camera = new SceneObject("Camera").Add(new Camera());
    private readonly Transform _target = new SceneObject("Target").Transform;

    public CameraRigTests() => _camera.SceneObject.Add(new CameraRig());

    private Transform View => _camera.Transform;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_lagging_camera_starts_in_place_never_turns_and_holds_its_pose_when_the_target_is_gone()
    {
        Film(new RigCamera { Offset = new(0, 8, -6), FollowLag = 0.2f, LookLag = 0.2f });
        var rotation = View.Rotation;
        Assert.Equal((new Vector3(0, 8, -6), 10f), (View.Position, _camera.FocusDistance));

        _target.SetPose(new(10, 0, 0), Quaternion.Euler(0, 90, 0));
        _engine.Wait(0.2);
        // A lag of 0.2 s leaves 1/e of the gap after 0.2 s: 10 * (1 - 0.368) = 6.32.
        Assert.Equal(6.32f, View.Position.X, tolerance: 0.01f);
        Assert.True(Quaternion.Angle(rotation, View.Rotation) < 0.01f);

        _target.SceneObject.DestroyImmediate();
        _engine.Wait(1);
        Assert.Equal(6.32f, View.Position.X, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(1f, 10f, false, 0.5f)]
    [InlineData(0f, 10f, false, 1f)]
    [InlineData(1f, 100f, false, 1f)]
    [InlineData(1f, 10f, true, 1f)]
    public void A_change_blends_in_real_time_unless_something_calls_for_a_cut(float blend, float distance, bool cutsAway, float halfway)
    {
        Time.Scale = 0.1f;
        // Film steps before the camera is switched off, so the rig has shown this one and has
        // something to blend from.
        Film(new RigCamera { Offset = new(0, 3, -3), FieldOfView = 20, CutsAway = cutsAway }).SceneObject.SetActive(false);
        Film(new RigCamera { Offset = new(distance, 3, 0), FieldOfView = 60, BlendTime = blend });

        // Film has already run one frame of the blend, so these make 30. A blend on scaled time
        // would be only a tenth as far by now.
        _engine.Step(29);

        Assert.Equal(1f, Vector3.Dot(View.Forward, (_target.Position - View.Position).Normalized()), tolerance: 0.001f);
        // Halfway from 20 to 60 degrees is 40; a cut gives 60 at once.
        Assert.Equal(20 + 40 * halfway, _camera.FieldOfView, tolerance: 0.01f);
        Assert.Equal(0f, View.Right.Y, tolerance: 0.001f);
    }

    [Fact]
    public void A_shake_keeps_in_proportion_to_a_narrow_lens_and_leaves_the_aim_where_it_was()
    {
        _target.EulerAngles = new(2, 10, 0);
        var scope = Film(new RigCamera { Aim = CameraAim.CopyRotation, FieldOfView = 1 });

        scope.SceneObject.Add(new ImpulseSource()).Generate(Vector3.Forward);
        _engine.Step();
        // The lens spans 1 degree, so the bounds are 0.5% and 5% of the picture.
        Assert.InRange(Quaternion.Angle(_target.Rotation, View.Rotation), 0.005f, 0.05f);

        _engine.Wait(0.5);
        Assert.True(Quaternion.Angle(_target.Rotation, View.Rotation) < 0.001f);
    }

    private RigCamera Film(RigCamera camera)
    {
        new SceneObject("Rig camera").Add(camera).Follow = _target;
        _engine.Step();
        return camera;
    }
}
