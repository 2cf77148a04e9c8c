namespace Lumbra;

/// <summary>The quadtree that the baked meshes are sorted into, which also gives each its uv rectangle.</summary>
public class LbQuadTreeBuildNode
{
    /// <summary>A mesh of exactly half a node's width belongs below it, however the two widths were rounded.</summary>
    private const float SizeTolerance = 0.01f;

    private static readonly Vector2[] Quadrants = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

    public LbQuadTreeBuildNode(int depth, Vector3 min, Vector3 max, Vector2 uvmin, Vector2 uvmax)
    {
        Bound = new Bounds(min, max);
        UVMin = uvmin;
        UVMax = uvmax;

        var (half, uvHalf) = (Bound.Extents.XZ, (uvmax - uvmin) / 2);
        SubNode = depth <= 0 ? [] : Array.ConvertAll(Quadrants, quadrant =>
        {
            var (corner, uvCorner) = (min.XZ + quadrant * half, uvmin + quadrant * uvHalf);
            return CreateSubNode(depth - 1, corner.AtHeight(min.Y), (corner + half).AtHeight(max.Y), uvCorner, uvCorner + uvHalf);
        });
    }

    public Bounds Bound { get; }
    public Vector2 UVMin { get; }
    public Vector2 UVMax { get; }

    /// <summary>Four nodes, indexed by the half in x plus twice the half in z; none on a leaf.</summary>
    public LbQuadTreeBuildNode[] SubNode { get; }

    public int MeshID { get; private set; } = -1;
    public int LODLv { get; private set; } = -1;

    /// <summary>Puts the mesh on the node of its own size that contains its centre.</summary>
    public bool AddMesh(LbMeshData data)
    {
        // A cell's box is centred on the very top of the volume, where rounding could put it outside: its height must not count.
        if (!Bound.Contains(data.BND.Center.WithY(Bound.Center.Y)))
            return false;
        if (data.BND.Size.X <= Bound.Extents.X * (1 + SizeTolerance))
            return SubNode.Any(node => node.AddMesh(data));

        MeshID = data.meshId;
        LODLv = data.lodLv;
        data.lods[0].uvmin = UVMin;
        data.lods[0].uvmax = UVMax;
        return true;
    }

    /// <summary>Finds the leaf that holds a mesh. A mesh on an inner node is not found.</summary>
    public bool GetBounds(int meshId, ref Bounds bnd)
    {
        foreach (var node in SubNode)
        {
            if (node.GetBounds(meshId, ref bnd))
                return true;
        }

        if (SubNode.Length > 0 || MeshID != meshId)
            return false;

        bnd = Bound;
        return true;
    }

    protected virtual LbQuadTreeBuildNode CreateSubNode(int depth, Vector3 min, Vector3 max, Vector2 uvmin, Vector2 uvmax) =>
        new(depth, min, max, uvmin, uvmax);
}
