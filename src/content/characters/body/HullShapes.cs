namespace Nightjar.Content;

/// <summary>Covers a <see cref="Hull"/>, or part of one, with triangles that move as it does.</summary>
public static class HullShapes
{
    private const float SmallestArea = 1e-14f;

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Cover(Hull hull, Color color) => mesh.Cover(hull, color, hull.Bottom, hull.Top);

        /// <summary>
        /// The band between two hems. With a <paramref name="thickness"/> it is a layer on top of the hull whose edges fold back to
        /// the surface; a <paramref name="gap"/> leaves it open that many degrees to each side of the front.
        /// </summary>
        public MeshBuilder Cover(Hull hull, Color color, Hem low, Hem high, float thickness = 0f, float gap = 0f)
        {
            var columns = Columns(hull, gap, thickness);
            var rows = Rows(hull, thickness);
            var points = new Vector3[columns.Count * rows.Count];
            var first = mesh.VertexCount;
            for (var i = 0; i < points.Length; i++)
            {
                var (column, row) = (columns[i / rows.Count], rows[i % rows.Count]);
                var top = high.At(column.At);
                var y = Math.Clamp(row.At, MathF.Min(low.At(column.At), top), top);
                points[i] = hull.Point(column.At, y, MathF.Min(column.Lift, row.Lift));
                mesh.Bone = hull.Weight(points[i]);
                mesh.AddVertex(points[i], hull.Normal(column.At, y), color);
            }

            for (var i = 0; i + rows.Count < points.Length; i++)
            {
                if ((i + 1) % rows.Count == 0)
                    continue;
                AddUnlessFlat(mesh, points, first, i, i + rows.Count, i + rows.Count + 1);
                AddUnlessFlat(mesh, points, first, i, i + rows.Count + 1, i + 1);
            }

            return mesh;
        }
    }

    private static List<(float At, float Lift)> Columns(Hull hull, float gap, float thickness)
    {
        var angles = Enumerable.Range(0, hull.Sides + 1).Select(side => Math.Clamp(side * 360f / hull.Sides, gap, 360f - gap));
        var columns = angles.Distinct().Select(angle => (angle, thickness)).ToList();
        return gap > 0f && thickness > 0f ? [(gap, 0f), .. columns, (360f - gap, 0f)] : columns;
    }

    private static List<(float At, float Lift)> Rows(Hull hull, float thickness)
    {
        var rows = hull.Rings.Select(ring => (ring.Y, thickness)).ToList();
        return thickness > 0f ? [(hull.Bottom, 0f), .. rows, (hull.Top, 0f)] : rows;
    }

    /// <summary>Rings beyond a hem are pressed onto it, which leaves triangles with no area.</summary>
    private static void AddUnlessFlat(MeshBuilder mesh, Vector3[] points, int first, int a, int b, int c)
    {
        if (Vector3.Cross(points[b] - points[a], points[c] - points[a]).LengthSquared() > SmallestArea)
            mesh.AddTriangle(first + a, first + b, first + c);
    }
}
