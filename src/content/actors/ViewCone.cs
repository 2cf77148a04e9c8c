namespace Nightjar.Content;

/// <summary>
/// Shows a watcher's sight: an amber cone on the ground that turns red, under a mark, while it holds the player. What stands between the
/// camera and the cone, a hanging sheet or an awning, shows it through, so that the player can read every cone that can reach him.
/// </summary>
public sealed class ViewCone : Behaviour
{
    /// <summary>Just clear of the paint on the ground.</summary>
    private const float Lift = 0.06f;

    private const float RaysPerDegree = 0.3f;
    private const int CornerSteps = 4;
    private const float CornerJump = 0.5f;

    /// <summary>Fainter than the cone in view, so that what hides it still reads as standing in front.</summary>
    private const float SeenThrough = 0.5f;

    private static readonly Color Amber = Color.Hex(0xFFB021);
    private static readonly Color Red = Color.Hex(0xFF2E3C);

    private readonly Material _material;
    private readonly MeshRenderer _fan;
    private MonoEntity _owner = null!;

    private ViewCone(Material material, MeshRenderer fan) => (_material, _fan) = (material, fan);

    /// <returns>The view object, which goes off with everything on it when the watcher dies.</returns>
    public static SceneObject AddTo(SceneObject watcher, float radius, float angle, float markHeight)
    {
        var view = watcher.AddChild("View", Vector3.Up * Lift);
        view.Layer = Layers.Sign;
        var material = new Material("cone") { Blend = BlendMode.Alpha, Cull = CullMode.None };
        material.SetFloat("_HalfAngle", angle / 2 * Scalar.DegToRad);
        var fan = view.Add(new MeshRenderer(null, material) { CastsShadows = false });
        watcher.Add(new ViewCone(material, fan));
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

    protected override void LateUpdate()
    {
        var color = _owner.Entity.Has<DetectionState>() ? Red : Amber;
        (_material.Color, _fan.SeeThroughColor) = (color, color.WithAlpha(SeenThrough));
    }
}
