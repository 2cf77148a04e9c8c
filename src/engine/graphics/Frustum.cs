using System.Runtime.CompilerServices;

namespace Nightjar.Engine;

/// <summary>The six planes around what a view shows.</summary>
public readonly struct Frustum
{
    private readonly Planes _planes;

    /// <param name="viewProjection">From the world to clip space, with depth from -1 to 1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            _planes[2 * axis] = columns.W + columns[axis];
            _planes[2 * axis + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>Left, right, bottom, top, near and far, facing inwards and not normalised.</summary>
    public Plane this[int side] => new(_planes[side]);

    /// <summary>False only for a box wholly outside one of the planes.</summary>
    public bool Intersects(in Bounds bounds) => IsInsideAll(bounds, reach: 1f);

    /// <summary>True only for a box wholly inside every plane.</summary>
    public bool Contains(in Bounds bounds) => IsInsideAll(bounds, reach: -1f);

    /// <summary>Whether the corner of the box furthest inside (reach 1) or furthest outside (reach -1) each plane lies inside it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsInsideAll(in Bounds bounds, float reach)
    {
        var (center, extents) = (new Vector4(bounds.Center, 1f), bounds.Extents * reach);
        foreach (var plane in _planes)
        {
            if (Vector4.Dot(plane, center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), extents) < 0f)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 _first;
    }
}
