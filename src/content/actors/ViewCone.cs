namespace Nightjar.Content;

/// <summary>A watcher's sight, and how it is shown: a pale cone on the ground that turns red, under a mark, while it holds the player.</summary>
public sealed class ViewCone : Behaviour
{
    /// <summary>Just clear of the paint on the ground.</summary>
    private const float Lift = 0.06f;

    private const float RaysPerDegree = 0.3f;
    private const int CornerSteps = 4;
    private const float CornerJump = 0.5f;

    private static readonly Material Calm = Shaded(Color.Hex(0xFFD84A));
    private static readonly Material Alert = Shaded(Color.Hex(0xFF3B3B));

    private readonly MeshRenderer _fan;
    private MonoEntity _owner = null!;

    private ViewCone(MeshRenderer fan) => _fan = fan;

    /// <returns>The view object, which goes off with everything on it when the watcher dies.</returns>
    public static SceneObject AddTo(SceneObject watcher, float radius, float angle, float markHeight)
    {
        var view = watcher.AddChild("View", Vector3.Up * Lift);
        view.Layer = Layers.Sign;
        var fan = view.Add(new MeshRenderer(null, Calm) { CastsShadows = false });
        watcher.Add(new ViewCone(fan));
        watcher.Add(new ShownDuring<DetectionState>(WorldPanels.Alarm(view, Vector3.Up * markHeight)));
        watcher.Add(new FieldOfViewMonoProvider
        {
            Value = new()
            {
                FieldOfViewGo = view,
                ViewRadius = radius,
                ViewAngle = angle,
                TargetMask = LayerMask.Of(Layers.Player),
                ObstacleMask = Layers.BlocksSight,
                VisibleTargets = [],
                MeshResolution = RaysPerDegree,
                EdgeResolveIterations = CornerSteps,
                EdgeDstThreshold = CornerJump,
                ViewMeshFilter = fan,
                ViewPoints = [],
            },
        });
        return view;
    }

    protected override void Awake() => _owner = SceneObject.Get<MonoEntity>();

    protected override void LateUpdate() => _fan.SharedMaterial = _owner.Entity.Has<DetectionState>() ? Alert : Calm;

    private static Material Shaded(Color color) => new("cone") { Color = color, Blend = BlendMode.Alpha, Cull = CullMode.None };
}
