using System.Runtime.InteropServices;

namespace Nightjar.Desktop;

/// <summary>The directions in which an outline grows. Vertices at one place share theirs, or it would split open at hard edges.</summary>
internal sealed class HullNormals
{
    private const float WeldsPerMetre = 4096f;

    private readonly Dictionary<Vector3, Vector3> _sums = [];
    private readonly List<Vector3> _normals = [];

    /// <summary>One for each vertex, valid until the next call.</summary>
    public ReadOnlySpan<Vector3> Of(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        _sums.Clear();
        for (var i = 0; i < indices.Length; i++)
        {
            // Weighted by the corner's angle, so that it does not matter how a face was cut into triangles.
            var first = i - i % 3;
            var corner = vertices[indices[i]];
            var toNext = vertices[indices[first + (i + 1) % 3]].Position - corner.Position;
            var toLast = vertices[indices[first + (i + 2) % 3]].Position - corner.Position;
            CollectionsMarshal.GetValueRefOrAddDefault(_sums, Place(corner), out _) += corner.Normal * Vector3.Angle(toNext, toLast);
        }

        _normals.Clear();
        foreach (ref readonly var vertex in vertices)
            _normals.Add(_sums.GetValueOrDefault(Place(vertex)).Normalized());
        return CollectionsMarshal.AsSpan(_normals);
    }

    private static Vector3 Place(in Vertex vertex) => Vector3.Round(vertex.Position * WeldsPerMetre);
}
