/*
 * Checks the service that decides which virtual cameras are active and what they follow and look
 * at, using a bare engine and hand-made scene objects instead of a whole game. The constructor
 * builds one third-person entry and two that share the kill role, and the tests compare the Active
 * list after switching at once, after a delay or through the camera systems. The last test uses
 * the first of those cameras for pinch zoom.
 */
namespace Nightjar.Game.Tests;

public sealed class CameraServiceTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the engine exists before the scene objects
    /// below are made.
    /// </summary>
    private readonly HeadlessEngine _engine = new();
    private readonly Transform _first = new SceneObject("First").Transform;
    private readonly Transform _second = new SceneObject("Second").Transform;
    private readonly CameraService _service;

    public CameraServiceTests()
    {
        // The role given twice shows that a switch turns on each camera of that role, not just the
        // first.
        CameraType[] roles = [CameraType.TPCamera, CameraType.SnipeKillCamera, CameraType.SnipeKillCamera];
        var holder = new SceneObject("Cameras");
        _service = holder.Add(new CameraService
        {
            mainCamera = holder.Add(new Camera()),
            shakeSource = holder.Add(new ImpulseSource()),
            Cameras = [.. roles.Select(role => new VirtualCamera(role, holder.AddChild($"{role}").Add(new RigCamera())))],
        });
    }

    /// <summary>
    /// Evaluated anew at each use, so every assertion sees the cameras as they are at that moment.
    /// </summary>
    private IEnumerable<(CameraType, Transform?, Transform?)> Active =>
        _service.Cameras.Where(entry => entry.Camera.IsActiveAndEnabled)
            .Select(entry => (entry.CameraType, entry.Camera.Follow, entry.Camera.LookAt));

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_delayed_switch_waits_in_scaled_time_and_overrides_one_made_meanwhile(bool clearsLookAt)
    {
        // At half speed a delay of 1 second takes 2 seconds of engine time: nothing has happened
        // after 1.9, and the switch is done by 2.1.
        Time.Scale = 0.5f;
        _service.SetCamera(CameraType.TPCamera, _first);
        _service.SetCameraAtTime(new CameraData(CameraType.TPCamera, _second), 1f, clearsLookAt);
        _service.SetCamera(CameraType.SnipeKillCamera, _first);

        _engine.Wait(1.9);
        Assert.Equal([(CameraType.SnipeKillCamera, _first, _first), (CameraType.SnipeKillCamera, _first, _first)], Active);
        Assert.Same(_service.Cameras[1].Camera, _service.GetCurrentVC());

        _engine.Wait(0.2);
        // The delayed switch replaces Follow only. LookAt keeps the target of the first SetCamera
        // call unless it is to be cleared.
        Assert.Equal([(CameraType.TPCamera, _second, clearsLookAt ? null : _first)], Active);
    }

    [Fact]
    public void Cancelled_switches_never_happen()
    {
        _service.SetCamera(CameraType.TPCamera, _first);
        _service.SetCameraAtTime(new CameraData(CameraType.SnipeKillCamera, _second), 1f, woLookAt: false);

        _service.CancelDelayedSwitches();
        // Twice the delay, so a switch that was still pending would have shown itself.
        _engine.Wait(2);

        Assert.Equal([(CameraType.TPCamera, _first, _first)], Active);
    }

    [Fact]
    public void A_point_is_shown_for_its_time_and_then_the_earlier_camera_returns()
    {
        var systems = new SystemRunner();
        systems.EachFrame.Add(new TimerSystem<TimerBackCameraToPlayer>()).Add(new CameraShowPointSystem()).Add(new CameraServiceSystem());
        systems.Launch(_service);
        // The player's entity sits on the first object, which is what the camera has to be
        // following again once the point has been shown.
        systems.NewEntity(_first.SceneObject).Add<PlayerTagProvider>();
        _service.SetCamera(CameraType.TPCamera, _first);

        systems.World.NewEntityWith(new CameraShowPointRequest { cameraType = CameraType.SnipeKillCamera, Point = _second, ShowTime = 1 });
        _engine.Wait(0.9);
        Assert.Same(_second, _service.GetCurrentVC()!.LookAt);

        _engine.Wait(0.2);
        Assert.Equal([(CameraType.TPCamera, _first, _first)], Active);
    }

    [Theory]
    [InlineData(2, 100f, 4f)]
    [InlineData(2, -900f, 8f)]
    [InlineData(3, 100f, 5f)]
    public void Only_a_pinch_of_two_fingers_zooms_and_only_within_bounds(int fingers, float spread, float size)
    {
        var camera = _service.Cameras[0].Camera;
        camera.OrthographicSize = 5f;
        camera.SceneObject.Add(new MobileOrthoZoom { virtualCamera = camera });

        // Places one finger more than asked for and then lifts finger 1, so a pinch of two is made
        // by fingers 0 and 2.
        for (var finger = 0u; finger <= fingers; finger++)
            _engine.Input.PlaceFinger(finger, new Vector2(finger == 0 ? 200 - spread : 0, 0));
        _engine.Input.LiftFinger(1);
        _engine.Step();
        // Moving finger 0 from 100 to 200 widens the pinch by 100 and takes the size from 5 to 4.
        // From 1100 to 200 it narrows by 900, which at that rate would give 14 but stops at 8.
        _engine.Input.PlaceFinger(0, new Vector2(200, 0));
        _engine.Step(3);

        Assert.Equal(size, camera.OrthographicSize, precision: 3);
    }
}
