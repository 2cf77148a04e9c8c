using static Lumbra.SamplerTree;

namespace Lumbra;

/// <summary>Samples a terrain into a grid of cells for one level of detail, and makes neighbouring cells agree on their outlines.</summary>
/// <param name="terrain">The terrain to sample.</param>
/// <param name="volBnd">The part of it to bake.</param>
/// <param name="sub">How many times each cell is halved.</param>
/// <param name="angleErr">Samples whose normals differ by less than this many degrees are merged.</param>
/// <param name="mx">Cells along x.</param>
/// <param name="mz">Cells along z.</param>
/// <param name="stitchBorder">Whether the outlines are sampled; otherwise they must be handed over before <see cref="FillData"/>.</param>
public sealed class LbTerrainScanner(ISourceTerrain terrain, Bounds volBnd, int sub, float angleErr, int mx, int mz, bool stitchBorder)
    : ITerrainTreeScaner, IBakeStage
{
    private const float OuterRingInset = 1e-6f;

    /// <summary>Each corner of a cell, and which way it lies from the cell's centre.</summary>
    private static readonly (byte Code, int X, int Z)[] Corners =
        [(LBCorner, -1, -1), (RBCorner, 1, -1), (LTCorner, -1, 1), (RTCorner, 1, 1)];

    private readonly Vector3 check_start = volBnd.Min.WithY(volBnd.Max.Y);
    private int curXIdx;
    private int curZIdx;

    public int maxX { get; } = mx;
    public int maxZ { get; } = mz;
    public int subdivision { get; } = Math.Max(1, sub);
    public float slopeAngleErr { get; } = angleErr;
    public Vector2 gridSize { get; } = volBnd.Size.XZ / new Vector2(mx, mz);

    /// <summary>Cell (x, z) is at x * <see cref="maxZ"/> + z, once the scan has reached it.</summary>
    public SamplerTree[] Trees { get; } = new SamplerTree[mx * mz];

    public Vector3 center => volBnd.Center;
    public bool IsDone => curXIdx >= maxX && curZIdx >= maxZ;
    public float progress => MathF.Min(1f, (curXIdx + curZIdx * maxX) / (float)(maxX * maxZ));

    private int detailedSize => 1 << subdivision;

    public SamplerTree? GetSubTree(int x, int z) => x < 0 || z < 0 || x >= maxX || z >= maxZ ? null : Trees[x * maxZ + z];

    public void Run(Vector3 center, out Vector3 hitpos, out Vector3 hitnormal)
    {
        hitpos = center.WithY(terrain.SampleHeight(center.XZ) + terrain.Position.Y);
        hitnormal = terrain.GetInterpolatedNormal((center - volBnd.Min).XZ / volBnd.Size.XZ);
    }

    public void Step()
    {
        if (IsDone)
            return;

        ScanTree(Trees[curXIdx * maxZ + curZIdx] ??= CreateTree());

        if (++curXIdx < maxX)
            return;
        if (++curZIdx < maxZ)
            curXIdx = 0;
    }

    /// <summary>Finishes every cell's vertex list. Call it once, after the scan.</summary>
    public void FillData()
    {
        foreach (var tree in Trees)
            tree.FillData(slopeAngleErr);

        for (var cell = 0; cell < Trees.Length; cell++)
        {
            var (x, z) = Math.DivRem(cell, maxZ);
            StitchCorner(x, z);
            Trees[cell].StitchBorder(BBorder, TBorder, minDis: 0, GetSubTree(x, z - 1));
            Trees[cell].StitchBorder(LBorder, RBorder, minDis: 0, GetSubTree(x - 1, z));
            Trees[cell].StitchBorder(RBorder, LBorder, minDis: 0, GetSubTree(x + 1, z));
            Trees[cell].StitchBorder(TBorder, BBorder, minDis: 0, GetSubTree(x, z + 1));
        }

        foreach (var tree in Trees)
            tree.Vertices.AddRange(tree.Boundaries.Values.SelectMany(outline => outline));
    }

    private static void MergeCorners(params IEnumerable<List<SampleVertexData>> lists)
    {
        var vertices = lists.Select(list => list[0]).ToList();
        var normal = AverageNormal(vertices);
        foreach (var vertex in vertices)
            vertex.Normal = normal;
    }

    private static Vector3 AverageNormal(List<SampleVertexData> list) =>
        list.Aggregate(Vector3.Up, (sum, vertex) => sum + vertex.Normal).Normalized();

    private SamplerTree CreateTree()
    {
        var middle = new Vector2(curXIdx + 0.5f, curZIdx + 0.5f);
        var cells = new Vector2(maxX, maxZ);
        var top = check_start + (middle * gridSize).AtHeight(0);
        return new SamplerTree(subdivision, top, gridSize, middle / cells, Vector2.One / cells)
        {
            BND = Bounds.FromCenter(top, gridSize.AtHeight(volBnd.Size.Y / 2)),
        };
    }

    private void ScanTree(SamplerTree tree)
    {
        tree.RunSampler(this);
        if (!stitchBorder)
            return;

        var isOnOuterRing = curXIdx == 0 || curZIdx == 0 || curXIdx == maxX - 1 || curZIdx == maxZ - 1;
        var inset = new Vector2(isOnOuterRing ? OuterRingInset : 0f);
        var start = new Vector2(curXIdx, curZIdx) * gridSize;
        var (low, high) = (start + inset, start + gridSize - inset);
        var (firstX, firstZ) = (curXIdx * detailedSize, curZIdx * detailedSize);
        var (lastX, lastZ) = (firstX + detailedSize - 1, firstZ + detailedSize - 1);

        RayCastBoundary(low.X, low.Y, firstX, firstZ, LBCorner, tree);
        RayCastBoundary(low.X, high.Y, firstX, lastZ, LTCorner, tree);
        RayCastBoundary(high.X, high.Y, lastX, lastZ, RTCorner, tree);
        RayCastBoundary(high.X, low.Y, lastX, firstZ, RBCorner, tree);

        for (var step = 1; step < detailedSize; step++)
        {
            var fx = (curXIdx + (float)step / detailedSize) * gridSize.X;
            RayCastBoundary(fx, low.Y, firstX + step, firstZ, BBorder, tree);
            RayCastBoundary(fx, high.Y, firstX + step, lastZ, TBorder, tree);
        }

        for (var step = 1; step < detailedSize; step++)
        {
            var fz = (curZIdx + (float)step / detailedSize) * gridSize.Y;
            RayCastBoundary(low.X, fz, firstX, firstZ + step, LBorder, tree);
            RayCastBoundary(high.X, fz, lastX, firstZ + step, RBorder, tree);
        }
    }

    private void RayCastBoundary(float fx, float fz, int x, int z, byte bk, SamplerTree tree)
    {
        var vertex = new SampleVertexData { UV = new Vector2(fx, fz) / volBnd.Size.XZ };
        Run(Vector3.Clamp(check_start + new Vector3(fx, 0, fz), volBnd.Min, volBnd.Max), out vertex.Position, out vertex.Normal);
        tree.AddBoundary(subdivision, x, z, bk, vertex);
    }

    private void StitchCorner(int x, int z)
    {
        var tree = Trees[x * maxZ + z];
        if (!tree.Boundaries.ContainsKey(LBCorner))
        {
            LbLog.LogError("boundary data missing");
            return;
        }

        foreach (var corner in Corners.Where(corner => !tree.StitchedBorders.Contains(corner.Code)))
        {
            var meeting = CellsMeetingAt(2 * x + corner.X, 2 * z + corner.Z).ToList();
            MergeCorners(meeting.Select(cell => cell.Tree.Boundaries[cell.Corner]));
            foreach (var cell in meeting)
                cell.Tree.StitchedBorders.Add(cell.Corner);
        }
    }

    /// <summary>The cells that have a corner at a point, which is given in half cells from the centre of the first.</summary>
    private IEnumerable<(SamplerTree Tree, byte Corner)> CellsMeetingAt(int halfX, int halfZ)
    {
        foreach (var corner in Corners)
        {
            if (GetSubTree((halfX - corner.X) / 2, (halfZ - corner.Z) / 2) is { } tree && tree.Boundaries.ContainsKey(corner.Code))
                yield return (tree, corner.Code);
        }
    }
}
