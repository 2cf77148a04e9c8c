namespace Nightjar.Desktop;

/// <summary>
/// Cuts a merged mesh into runs of triangles, so that a draw can leave out those that are not in view. Triangles that follow each other
/// belong to one prop or to its neighbour, so a run needs no sorting to be compact.
/// </summary>
internal sealed class MeshSections
{
    private const int IndicesPerSection = 3 * 96;

    private readonly Bounds[] _bounds;
    private readonly int _indexCount;
    private readonly nint[] _offsets;
    private readonly uint[] _counts;
    private int _ranges;

    public MeshSections(Mesh mesh)
    {
        _indexCount = mesh.Indices.Length;
        _bounds = new Bounds[(_indexCount + IndicesPerSection - 1) / IndicesPerSection];
        (_offsets, _counts) = (new nint[_bounds.Length], new uint[_bounds.Length]);
        for (var section = 0; section < _bounds.Length; section++)
            _bounds[section] = Around(mesh.Vertices, mesh.Indices.Slice(section * IndicesPerSection, LengthOf(section)));
    }

    /// <summary>Where each chosen range starts in the index buffer, in bytes.</summary>
    public ReadOnlySpan<nint> Offsets => _offsets.AsSpan(0, _ranges);

    /// <summary>How many indices each has.</summary>
    public ReadOnlySpan<uint> Counts => _counts.AsSpan(0, _ranges);

    /// <summary>In all chosen ranges.</summary>
    public int TriangleCount { get; private set; }

    /// <summary>Chooses the sections in a view, given in the mesh's space, and joins those that follow each other into ranges.</summary>
    public void Choose(in Frustum view)
    {
        (_ranges, TriangleCount) = (0, 0);
        int? previous = null;
        for (var section = 0; section < _bounds.Length; section++)
        {
            if (!view.Intersects(_bounds[section]))
                continue;

            if (previous != section - 1)
                StartRange(section);
            _counts[_ranges - 1] += (uint)LengthOf(section);
            TriangleCount += LengthOf(section) / 3;
            previous = section;
        }
    }

    private static Bounds Around(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var bounds = new Bounds(vertices[indices[0]].Position, vertices[indices[0]].Position);
        foreach (var index in indices)
            bounds = bounds.Including(vertices[index].Position);
        return bounds;
    }

    private void StartRange(int section)
    {
        (_offsets[_ranges], _counts[_ranges]) = (section * IndicesPerSection * sizeof(int), 0);
        _ranges++;
    }

    private int LengthOf(int section) => Math.Min(IndicesPerSection, _indexCount - section * IndicesPerSection);
}
