namespace Lumbra;

/// <summary>A square cut into four, which become one again where the ground is even.</summary>
public sealed class SamplerNode : SamplerBase
{
    private static readonly Vector2[] ChildOffsets = [new(-0.25f, -0.25f), new(0.25f, -0.25f), new(-0.25f, 0.25f), new(0.25f, 0.25f)];

    public SamplerNode(int sub, Vector3 center, Vector2 size, Vector2 uv, Vector2 uvstep)
        : base(new SampleVertexData { Position = center, UV = uv })
    {
        Children = Array.ConvertAll<Vector2, SamplerBase>(ChildOffsets, offset =>
        {
            var childCenter = center + (offset * size).AtHeight(0);
            var childUv = uv + offset * uvstep;
            return sub > 1 ? new SamplerNode(sub - 1, childCenter, size / 2, childUv, uvstep / 2) : new SamplerLeaf(childCenter, childUv);
        });
    }

    /// <summary>Indexed by the half in x plus twice the half in z.</summary>
    public SamplerBase[] Children { get; }

    public bool isFullLeaf => Children.All(child => child is SamplerLeaf);

    public override void RunSample(ITerrainTreeScaner scaner)
    {
        base.RunSample(scaner);
        foreach (var child in Children)
            child.RunSample(scaner);
    }

    public override void GetData(List<SampleVertexData> list, OrderedDictionary<byte, List<SampleVertexData>> bd)
    {
        foreach (var child in Children)
            child.GetData(list, bd);
        CollectBoundaries(bd);
    }

    public override void AddBoundary(int subdivision, int x, int z, byte bk, SampleVertexData vertex)
    {
        var mask = (1 << subdivision) - 1;
        var half = subdivision - 1;
        Children[((x & mask) >> half) + 2 * ((z & mask) >> half)].AddBoundary(half, x & mask, z & mask, bk, vertex);
    }

    /// <summary>The leaf that replaces this node, if it has four leaves whose normals are all within the angle of its own.</summary>
    public SamplerLeaf? Combine(float angleErr)
    {
        if (!isFullLeaf || Children.Any(child => Vector3.Angle(child.mVertex.Normal, mVertex.Normal) >= angleErr))
            return null;

        foreach (var (code, vertex) in Children.SelectMany(child => child.Boundaries))
        {
            if (!Boundaries.TryAdd(code, vertex))
                Boundaries[code].Merge(vertex);
        }

        return new SamplerLeaf(mVertex) { Boundaries = Boundaries };
    }

    /// <summary>Combines whatever can be combined below this node, from the bottom up.</summary>
    public void CombineNode(float angleErr)
    {
        for (var slot = 0; slot < Children.Length; slot++)
        {
            if (Children[slot] is not SamplerNode child)
                continue;

            child.CombineNode(angleErr);
            if (child.Combine(angleErr) is { } leaf)
                Children[slot] = leaf;
        }
    }
}
