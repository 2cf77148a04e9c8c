public struct FieldOfViewProvider
{
    /// <summary>The cone's apex, facing along its axis. The mesh is built in its space.</summary>
    public SceneObject FieldOfViewGo;

    public float ViewRadius;

    /// <summary>The whole opening, in degrees.</summary>
    public float ViewAngle;

    public LayerMask TargetMask;
    public LayerMask ObstacleMask;

    /// <summary>What the last search found.</summary>
    public List<Transform> VisibleTargets;

    /// <summary>Drawing rays to a degree.</summary>
    public float MeshResolution;

    /// <summary>Bisection steps spent on each corner of the rim.</summary>
    public int EdgeResolveIterations;

    /// <summary>Neighbouring rays whose lengths differ by more than this have a corner between them.</summary>
    public float EdgeDstThreshold;

    /// <summary>How far the rim is pushed forward, into the walls it ends at.</summary>
    public float MaskCutawayDst;

    public MeshRenderer ViewMeshFilter;
    public Mesh ViewMesh;

    /// <summary>This frame's rim, in world space.</summary>
    public List<Vector3> ViewPoints;
}

public sealed class FieldOfViewMonoProvider : MonoProvider<FieldOfViewProvider>;
