namespace Nightjar.Content;

/// <summary>The main camera, and a way of filming for each role that play uses.</summary>
public static class Cameras
{
    /// <summary>
    /// How far behind the shooter's eye the scope's camera stands. Its lens is fixed by the distance to the target and would show little
    /// more than the target's height from the eye; from back here it shows the scene around him too.
    /// </summary>
    private const float ScopePullBack = 100f;

    /// <summary>Leaves the parapet, and the traffic just below it, out of the scope's picture.</summary>
    private const float ScopeClearance = 12f;

    private const float UsualRange = 90f;

    // What the close cameras must show, from their subject's feet. The player is about to step up to the guard when his is chosen.
    private static readonly Vector3 Attacker = new(0f, 0.9f, 0.7f);
    private static readonly Vector3 KnifedGuard = new(0f, 0.9f, 1.3f);
    private static readonly Vector3 OverTheCase = new(0f, 1.1f, 0f);
    private static readonly Vector3 FallingBody = new(0f, 0.6f, 0f);

    private static readonly LayerMask BushesAndPickups = LayerMask.Of(Layers.Trigger);
    private static readonly LayerMask Overview = LayerMask.All;
    private static readonly LayerMask CloseUp = ~LayerMask.Of(Layers.Sign);
    private static readonly LayerMask FirstPerson = ~(LayerMask.Of(Layers.Sign) | Layers.AnyPlayer);

    /// <summary>The first-person camera's vertical field of view, in degrees.</summary>
    public const float EyeLens = 60f;

    /// <summary>From the player's feet.</summary>
    public static Vector3 Eye => new(0f, 1.58f, 0f);

    public static CameraService Build()
    {
        var main = new SceneObject("Main Camera");
        var rig = new SceneObject("Cameras");
        var service = new CameraService { mainCamera = main.Add(new Camera()), shakeSource = rig.Add(new ImpulseSource()) };
        main.Add(new CameraRig());

        foreach (var (role, shows, camera) in Roles())
        {
            var holder = rig.AddChild(role.ToString(), active: false);
            holder.Add(new LayerChoice(service.mainCamera, shows));
            if (OperatorOf(role, camera) is { } cameraOperator)
                holder.Add(cameraOperator);
            service.Cameras.Add(new VirtualCamera(role, holder.Add(camera)));
        }

        return rig.Add(service);
    }

    private static (CameraType Role, LayerMask Shows, RigCamera Camera)[] Roles() =>
    [
        (CameraType.LobbyCamera, Overview,
            new() { Offset = LobbyStage.CameraOffset, LookOffset = LobbyStage.CameraAim, FieldOfView = LobbyStage.FieldOfView }),
        (CameraType.StartLevelCamera, Overview, new() { Offset = new(0f, 7f, -10f), LookOffset = new(0f, 0.5f, 3.5f), FieldOfView = 50f }),
        (CameraType.TPCamera, Overview,
            new() { Offset = new(0f, 11.2f, -8.4f), LookOffset = new(0f, 0f, 3.6f), FollowLag = 0.15f, LookLag = 0.15f, BlendTime = 0.6f }),
        (CameraType.TutorialHideCamera, Overview,
            new() { Offset = new(-1.5f, 10f, -8f), LookOffset = new(-1.5f, 0f, 1.5f), BlendTime = 0.8f }),
        (CameraType.StealthKillCamera, CloseUp, new()
        {
            Binding = CameraBinding.Heading, Offset = new(3.6f, 2.5f, 0.4f), LookOffset = new(0f, 1.15f, 0.4f),
            BlendTime = 0.35f, LingerTime = 0.35f,
        }),
        (CameraType.OpenRifleCaseCamera, CloseUp,
            new() { Offset = new(2f, 2.9f, -2.2f), LookOffset = new(0f, 1f, -0.2f), BlendTime = 0.5f }),
        (CameraType.SnipeKillCamera, CloseUp, new() { Offset = new(1.6f, 4.2f, -4.8f), LookOffset = new(0f, 0.3f, 0f), BlendTime = 0.2f }),
        (CameraType.ExplosionCamera, CloseUp, new() { Offset = new(2f, 2.6f, -9f), LookOffset = new(0f, 1.6f, 0f), FieldOfView = 50f }),
        (CameraType.FPCamera, FirstPerson, new()
        {
            Binding = CameraBinding.Target, Aim = CameraAim.CopyRotation, Offset = Eye,
            FieldOfView = EyeLens, NearClip = 0.06f, FocusDistance = 30f,
        }),
        (CameraType.SnipingCamera, FirstPerson, new()
        {
            Binding = CameraBinding.Target, Aim = CameraAim.CopyRotation, Offset = Eye - Vector3.Forward * ScopePullBack, CutsAway = true,
            NearClip = ScopePullBack + ScopeClearance, FocusDistance = ScopePullBack + UsualRange,
        }),
        (CameraType.SelfieCamera1, CloseUp, Riding(offset: new(1f, 1.6f, 2.9f), look: new(0.05f, 1.35f, 0.5f), lens: 38f)),
        (CameraType.SelfieCamera2, CloseUp, Riding(offset: new(2.7f, 1.55f, 1.9f), look: new(0f, 1.35f, 1.1f), lens: 40f)),
        (CameraType.FollowBulletCamera, CloseUp, Riding(offset: new(0.42f, 0.1f, 0.55f), look: new(0f, 0f, -0.1f), lens: 50f)),
        (CameraType.FollowBulletCamera2, CloseUp, Riding(offset: new(0.36f, 0.16f, -1f), look: new(0f, -0.3f, 2f), lens: 38f)),
    ];

    /// <summary>What adjusts a camera to the place it is used in.</summary>
    private static Behaviour? OperatorOf(CameraType role, RigCamera camera) => role switch
    {
        CameraType.TPCamera => new KeepOverLevel(camera),
        CameraType.FPCamera => new ClearEye(camera),
        CameraType.StealthKillCamera => new ClearView(camera, Attacker, KnifedGuard) { AlsoInTheWay = BushesAndPickups },
        CameraType.OpenRifleCaseCamera => new ClearView(camera, OverTheCase) { AlsoInTheWay = Layers.AnyPlayer },
        CameraType.SnipeKillCamera => new ClearView(camera, FallingBody),
        _ => null,
    };

    /// <summary>A camera fixed to the shooter or to the bullet, along that one's own axes.</summary>
    private static RigCamera Riding(Vector3 offset, Vector3 look, float lens) => new()
    {
        Binding = CameraBinding.Target,
        Offset = offset,
        LookOffset = look,
        FieldOfView = lens,
        NearClip = 0.1f,
        FocusDistance = 8f,
    };

    private sealed class LayerChoice(Camera camera, LayerMask layers) : Component
    {
        protected override void OnEnable() => (camera.CullingMask, camera.ShowsSilhouettes) = (layers, layers.Contains(Layers.Sign));
    }
}
