using System.Runtime.InteropServices;

namespace Nightjar.Engine;

/// <summary>A soft-edged ribbon along the path that its object has lately travelled, always turned to the camera.</summary>
public sealed class TrailRenderer(Material material) : AnimatedRenderer
{
    private const int MaxPoints = 48;

    /// <summary>The left edge, the middle and the right edge.</summary>
    private const int VerticesAcross = 3;

    private readonly List<(Vector3 Position, double Time)> _path = new(MaxPoints + 1);
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Mesh _mesh = new("Trail");

    /// <summary>How long a point of the path lasts, in scaled seconds.</summary>
    public float Lifetime { get; init; } = 0.3f;

    /// <summary>How far behind the object the tail lies at most, in metres, however fast that is.</summary>
    public float Length { get; init; } = float.PositiveInfinity;

    /// <summary>In metres, spread evenly from the head to the tail.</summary>
    public float[] Widths { get; init; } = [0.1f, 0f];

    /// <summary>Spread evenly from the head to the tail.</summary>
    public Color[] Colors { get; init; } = [Color.White, Color.White.WithAlpha(0f)];

    protected override void OnEnable() => _path.Clear();

    protected override void OnDestroy() => _mesh.Release();

    internal override void Advance(float deltaTime)
    {
        // The head follows the object, and is left behind as a point of the path once it is far enough from the last one.
        if (_path.Count > 1 && Age(_path.Count - 2) < 1f / MaxPoints)
            _path.RemoveAt(_path.Count - 1);
        _path.Add((Transform.Position, Time.Now));
        TrimTail();
    }

    internal override void Submit(DrawList list, Camera camera)
    {
        if (_path.Count < 2 || _path[0].Position == _path[^1].Position)
            return;

        _vertices.Clear();
        _indices.Clear();
        for (var i = 0; i < _path.Count; i++)
            AddCrossSection(i, camera.Transform.Position);
        _mesh.Set(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));
        list.Add(new DrawItem(_mesh, material) { Bounds = _mesh.Bounds });
    }

    private void TrimTail()
    {
        while (_path.Count > 1 && Age(1) >= 1f)
            _path.RemoveAt(0);
        if (_path is [var tail, var next, ..] && Age(0) > 1f)
        {
            var excess = Scalar.InverseLerp(Age(0), Age(1), 1f);
            _path[0] = (Vector3.Lerp(tail.Position, next.Position, excess), double.Lerp(tail.Time, next.Time, excess));
        }
    }

    /// <summary>From 0 at the head to 1 where the trail ends.</summary>
    private float Age(int index)
    {
        var (point, head) = (_path[index], _path[^1]);
        return MathF.Max((float)((head.Time - point.Time) / Lifetime), Vector3.Distance(head.Position, point.Position) / Length);
    }

    private void AddCrossSection(int index, Vector3 eye)
    {
        var (position, age) = (_path[index].Position, Age(index));
        var along = _path[Math.Min(index + 1, _path.Count - 1)].Position - _path[Math.Max(index - 1, 0)].Position;
        var halfWidth = Vector3.Cross(along.Normalized(), eye - position).Normalized() * (Widths.At(age) * 0.5f);
        var color = Colors.At(age);

        var first = _vertices.Count;
        _vertices.Add(new Vertex(position - halfWidth, Vector3.Up, color.WithAlpha(0f)));
        _vertices.Add(new Vertex(position, Vector3.Up, color));
        _vertices.Add(new Vertex(position + halfWidth, Vector3.Up, color.WithAlpha(0f)));
        for (var corner = first; index > 0 && corner < first + VerticesAcross - 1; corner++)
        {
            var behind = corner - VerticesAcross;
            _indices.AddRange(behind, corner, corner + 1, behind, corner + 1, behind + 1);
        }
    }
}
