namespace Lumbra;

/// <summary>Finds the ground below a point.</summary>
public interface ITerrainTreeScaner
{
    void Run(Vector3 center, out Vector3 hitpos, out Vector3 hitnormal);
}

/// <summary>A square of a <see cref="SamplerTree"/>, with a sample at its centre.</summary>
public abstract class SamplerBase(SampleVertexData vertex)
{
    public SampleVertexData mVertex { get; } = vertex;

    /// <summary>The outline vertices filed here, one at most for each outline code.</summary>
    public OrderedDictionary<byte, SampleVertexData> Boundaries { get; init; } = [];

    public Vector3 Pos => mVertex.Position;

    public virtual void RunSample(ITerrainTreeScaner scaner) => scaner.Run(mVertex.Position, out mVertex.Position, out mVertex.Normal);

    /// <summary>Appends the leaves' samples to <paramref name="list"/> and the outline vertices to <paramref name="bd"/>.</summary>
    public abstract void GetData(List<SampleVertexData> list, OrderedDictionary<byte, List<SampleVertexData>> bd);

    /// <summary>Files an outline vertex in the leaf at (<paramref name="x"/>, <paramref name="z"/>).</summary>
    public abstract void AddBoundary(int subdivision, int x, int z, byte bk, SampleVertexData vertex);

    protected void CollectBoundaries(OrderedDictionary<byte, List<SampleVertexData>> bd)
    {
        foreach (var (code, outlineVertex) in Boundaries)
        {
            bd.TryAdd(code, []);
            bd[code].Add(outlineVertex);
        }
    }
}
