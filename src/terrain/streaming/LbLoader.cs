namespace Lumbra;

/// <summary>
/// Brings a baked terrain to the screen, at this object's position. Whenever the cull camera has moved, or its lens has changed, it chooses
/// the patches and the grass anew. Damaged data is reported once: a damaged tree, height map or grass file leaves the game without the
/// terrain, and a damaged mesh pack without the patches whose meshes it could not give.
/// </summary>
public sealed class LbLoader : Component
{
    /// <summary>The squared change in a row of the view matrix below which the camera counts as still.</summary>
    private const float StillThreshold = 1e-10f;

    private readonly Dictionary<int, LbPooledRenderMesh> activeMeshes = [];
    private LbQuadTreeUtil? quadtree;
    private LbHeightMap? heightMap;
    private LbRuntimeMeshPool? meshPool;
    private LbDetailRenderer? detailRenderer;
    private LbArray<LbQuadTreeNode> activeCmd = null!;
    private LbArray<LbQuadTreeNode> deactiveCmd = null!;
    private IVTCreator vtCreator = null!;

    /// <summary>The cull camera's lens at the last culling.</summary>
    private Matrix4x4 projM;

    private Matrix4x4 prevWorld2Cam = Matrix4x4.Identity;

    public required LbData header { get; init; }
    public required LbLODPolicy lodPolicy { get; init; }

    /// <summary>Its lens may change, as a window's shape does.</summary>
    public required Camera cullCamera { get; init; }

    /// <summary>The object that carries the <see cref="IVTCreator"/>.</summary>
    public required SceneObject VTCreatorGo { get; init; }

    /// <summary>Whether shadows fall on the grass.</summary>
    public bool receiveShadow { get; init; } = true;

    /// <summary>
    /// How far from the cull camera patches are chosen, in any direction; as far as its far plane when not set. Nothing should be seen
    /// beyond it.
    /// </summary>
    public float cullDistance { get; init; } = float.PositiveInfinity;

    /// <summary>How far ahead grass is drawn.</summary>
    public float detailDrawDistance { get; init; } = 80f;

    /// <summary>About the most grass instances that a frame draws, for which room is made when the terrain loads.</summary>
    public int detailInstancesReserved { get; init; }

    /// <summary>About the most batches of grass that a frame draws, for which room is made too.</summary>
    public int detailDrawsReserved { get; init; }

    /// <summary>About the most patches of grass that are drawn at once, for each of which a far material is made when the terrain loads.</summary>
    public int detailPatchesReserved { get; init; }

    public bool showDebug { get; init; }

    /// <summary>How often the patches have been chosen so far.</summary>
    public int CullCount { get; private set; }

    /// <summary>The meshes parsed so far, or none when no terrain is loaded.</summary>
    public LbRuntimeMeshPool? Meshes => meshPool;

    /// <summary>The grass, or none when no terrain is loaded.</summary>
    public LbDetailRenderer? Grass => detailRenderer;

    /// <summary>For a debug view to call.</summary>
    public void DrawDebug()
    {
        if (showDebug)
            detailRenderer?.DrawDebug();
    }

    protected override void Awake()
    {
        try
        {
            Load();
        }
        catch (TerrainDataException exception)
        {
            GiveUp(exception);
        }
    }

    protected override void OnDestroy() => Unload();

    private static bool IsStill(in Matrix4x4 now, in Matrix4x4 before)
    {
        for (var row = 0; row < 4; row++)
        {
            if (Vector4.DistanceSquared(now[row], before[row]) >= StillThreshold)
                return false;
        }

        return true;
    }

    private void Load()
    {
        var tree = quadtree = header.TreeData.Parse(bytes => new LbQuadTreeUtil(bytes, Transform.Position));
        heightMap = header.HeightMap.ReadInPlace(bytes => new LbHeightMap(tree.Bound, header.HeightmapResolution, header.HeightmapScale, bytes));
        activeCmd = new LbArray<LbQuadTreeNode>(tree.NodeCount);
        deactiveCmd = new LbArray<LbQuadTreeNode>(tree.NodeCount);
        meshPool = new LbRuntimeMeshPool(header, new MeshDataResLoader(), tree.NodeCount);
        vtCreator = VTCreatorGo.Get<IVTCreator>();
        detailRenderer = new LbDetailRenderer(header, tree.Bound, receiveShadow, detailPatchesReserved);
        Graphics.Current.ReserveInstances(detailInstancesReserved, detailDrawsReserved);
        Runtime.Current.BeginFrameRendering += OnFrameRendering;
    }

    private void OnFrameRendering()
    {
        if (quadtree == null || !cullCamera.Exists())
            return;

        var (world2Cam, lens) = (cullCamera.View, cullCamera.Projection(cullCamera.NearClip, cullCamera.FarClip));
        if (!IsStill(world2Cam, prevWorld2Cam) || lens != projM)
            Cull(quadtree, world2Cam, lens);
        detailRenderer!.OnUpdate(cullCamera);
    }

    private void Cull(LbQuadTreeUtil tree, in Matrix4x4 world2Cam, in Matrix4x4 lens)
    {
        CullCount++;
        (prevWorld2Cam, projM) = (world2Cam, lens);
        var (eye, fov, screen) = (cullCamera.Transform.Position, cullCamera.FieldOfView, Runtime.Current.ScreenSize);

        activeCmd.Reset();
        deactiveCmd.Reset();
        tree.CullQuadtree(eye, fov, screen.Y, screen.X, world2Cam, projM, activeCmd, deactiveCmd, lodPolicy, cullDistance);

        foreach (var node in activeCmd)
            ActiveMesh(node);
        foreach (var node in deactiveCmd)
            DeactiveMesh(node);
        foreach (var node in tree.ActiveNodes)
        {
            if (activeMeshes.TryGetValue(node.meshIdx, out var patch))
                patch.UpdatePatch(eye, fov, screen.Y, screen.X);
        }

        var detailCullPlanes = new Frustum(world2Cam * cullCamera.Projection(cullCamera.NearClip, detailDrawDistance));
        detailRenderer!.Cull(detailCullPlanes, DetailReach());
    }

    private Bounds DetailReach()
    {
        var (view, half) = (cullCamera.Transform, cullCamera.HalfExtents * detailDrawDistance);
        var farCenter = view.Position + view.Forward * detailDrawDistance;
        var farExtents = Vector3.Abs(view.Right * half.X) + Vector3.Abs(view.Up * half.Y);
        return new Bounds(Vector3.Min(view.Position, farCenter - farExtents), Vector3.Max(view.Position, farCenter + farExtents));
    }

    /// <summary>A node whose mesh is damaged is left without a patch, and the rest of the land shows.</summary>
    private void ActiveMesh(LbQuadTreeNode node)
    {
        if (meshPool!.PopMesh(node.meshIdx) is not { } mesh)
            return;

        var patch = LbPooledRenderMesh.Pop();
        patch.Reset(header, vtCreator, mesh, Transform.Position);
        activeMeshes.Add(node.meshIdx, patch);
    }

    private void DeactiveMesh(LbQuadTreeNode node)
    {
        if (activeMeshes.Remove(node.meshIdx, out var patch))
            LbPooledRenderMesh.Push(patch);
    }

    private void GiveUp(TerrainDataException exception)
    {
        LbLog.LogError(exception.Message);
        Unload();
    }

    private void Unload()
    {
        Runtime.Current.BeginFrameRendering -= OnFrameRendering;
        detailRenderer?.Clear();

        foreach (var patch in activeMeshes.Values)
            LbPooledRenderMesh.Push(patch);
        activeMeshes.Clear();
        LbPooledRenderMesh.Clear();
        meshPool?.Clear();

        if (heightMap != null)
            LbHeightMap.UnregisterMap(heightMap);
        (quadtree, heightMap, meshPool, detailRenderer) = (null, null, null, null);
    }
}
