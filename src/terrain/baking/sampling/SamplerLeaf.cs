namespace Lumbra;

/// <summary>A square that one vertex stands for: one of the finest, or a flat area that was merged.</summary>
public sealed class SamplerLeaf(SampleVertexData vertex) : SamplerBase(vertex)
{
    public SamplerLeaf(Vector3 center, Vector2 uv)
        : this(new SampleVertexData { Position = center, UV = uv })
    {
    }

    public Vector3 Normal => mVertex.Normal;
    public Vector2 UV => mVertex.UV;

    public override void GetData(List<SampleVertexData> list, OrderedDictionary<byte, List<SampleVertexData>> bd)
    {
        list.Add(mVertex);
        CollectBoundaries(bd);
    }

    public override void AddBoundary(int subdivision, int x, int z, byte bk, SampleVertexData vertex) => Boundaries.Add(bk, vertex);
}
