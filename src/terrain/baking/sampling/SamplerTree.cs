using NetTopologySuite.Geometries;
using NetTopologySuite.Index.KdTree;

namespace Lumbra;

/// <summary>The samples of one cell: a quadtree of points inside it, and the vertices of its outline by corner and side.</summary>
public sealed class SamplerTree(int sub, Vector3 center, Vector2 size, Vector2 uv, Vector2 uvstep)
{
    // Outline codes. Left and right are low and high x; bottom and top are low and high z.
    public const byte LBCorner = 0;
    public const byte LTCorner = 1;
    public const byte RTCorner = 2;
    public const byte RBCorner = 3;
    public const byte BBorder = 4;
    public const byte TBorder = 5;
    public const byte LBorder = 6;
    public const byte RBorder = 7;

    private readonly Dictionary<byte, KdTree<SampleVertexData>> BoundaryKDTree = [];
    private SamplerBase mNode = new SamplerNode(sub, center, size, uv, uvstep);

    /// <summary>What the cell's mesh is made of, once the scanner has finished.</summary>
    public List<SampleVertexData> Vertices { get; } = [];

    public OrderedDictionary<byte, List<SampleVertexData>> Boundaries { get; } = [];
    public HashSet<byte> StitchedBorders { get; } = [];
    public Bounds BND { get; set; }
    public Vector2 uvMin { get; } = uv - uvstep / 2;
    public Vector2 uvMax { get; } = uv + uvstep / 2;
    public Vector3 Center => mNode.Pos;

    public void RunSampler(ITerrainTreeScaner scaner) => mNode.RunSample(scaner);

    public void AddBoundary(int subdivision, int x, int z, byte bk, SampleVertexData vertex) =>
        (mNode as SamplerNode)?.AddBoundary(subdivision, x, z, bk, vertex);

    /// <summary>Merges even ground, then gathers <see cref="Vertices"/> and <see cref="Boundaries"/>.</summary>
    public void FillData(float angleErr)
    {
        if (angleErr > 0)
            CombineTree(angleErr);
        mNode.GetData(Vertices, Boundaries);
    }

    /// <summary>Prepares an empty outline, to be filled from finer cells by <see cref="MergeBoundary"/>.</summary>
    public void InitBoundary()
    {
        for (var code = LBCorner; code <= RBorder; code++)
        {
            Boundaries[code] = [];
            BoundaryKDTree[code] = new KdTree<SampleVertexData>();
        }
    }

    /// <summary>Adds to an outline list the vertices that are further than <paramref name="minDis"/> from all that it has.</summary>
    public void MergeBoundary(byte flag, float minDis, List<SampleVertexData> src)
    {
        if (!Boundaries.TryGetValue(flag, out var outline) || !BoundaryKDTree.TryGetValue(flag, out var taken))
        {
            LbLog.LogError("the boundary need to merge not exists");
            return;
        }

        foreach (var vertex in src)
        {
            var point = new Coordinate(vertex.Position.X, vertex.Position.Z);
            if (taken.NearestNeighbor(point)?.Coordinate.Distance(point) <= minDis)
                continue;

            taken.Insert(point, vertex);
            outline.Add(vertex);
        }
    }

    /// <summary>Gives both cells the same vertices on the side that they share: those of the one that has more.</summary>
    public void StitchBorder(byte flag, byte nflag, float minDis, SamplerTree? neighbour)
    {
        if (neighbour == null || flag < BBorder || nflag < BBorder)
            return;

        if (!Boundaries.TryGetValue(flag, out var ours))
        {
            LbLog.LogError($"SamplerTree boundary doesn't contains corner : {flag}");
            return;
        }

        if (!neighbour.Boundaries.TryGetValue(nflag, out var theirs))
        {
            LbLog.LogError($"SamplerTree neighbour boundary doesn't contains corner : {nflag}");
            return;
        }

        if (StitchedBorders.Contains(flag) && neighbour.StitchedBorders.Contains(nflag))
            return;

        var (winner, loser) = ours.Count > theirs.Count ? (ours, theirs) : (theirs, ours);
        loser.Clear();
        loser.AddRange(winner);
        StitchedBorders.Add(flag);
        neighbour.StitchedBorders.Add(nflag);
    }

    private void CombineTree(float angleErr)
    {
        if (mNode is not SamplerNode root)
            return;

        root.CombineNode(angleErr);
        mNode = root.Combine(angleErr) ?? mNode;
    }
}
