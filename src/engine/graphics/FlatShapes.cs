namespace Nightjar.Engine;

/// <summary>Solids with flat faces.</summary>
public static class FlatShapes
{
    private static readonly int[] Signs = [-1, 1];

    /// <summary>Each axis with the two that follow it.</summary>
    private static readonly (Vector3 Out, Vector3 U, Vector3 V)[] Axes =
    [
        (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ),
        (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
    ];

    extension(MeshBuilder mesh)
    {
        /// <summary>A box of 12 triangles, or of 44 with its edges cut back by <paramref name="bevel"/>.</summary>
        public MeshBuilder Box(Vector3 center, Vector3 size, Color color, float bevel = 0f)
        {
            var outer = size * 0.5f;
            var inner = Vector3.Max(outer - new Vector3(bevel), Vector3.Zero);
            AddSides(mesh, center, outer, inner, color);
            if (bevel > 0f)
            {
                AddEdges(mesh, center, outer, inner, color);
                AddCorners(mesh, center, outer, inner, color);
            }

            return mesh;
        }

        /// <summary>A box that runs from one point to another, with a cross-section of width by height.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, Color color)
        {
            using (mesh.At((from + to) * 0.5f, Quaternion.LookRotation(to - from)))
                return mesh.Box(Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)), color);
        }

        /// <summary>A box whose level bottom and top differ in centre and in size (X by Z): a wedge, a pyramid, a car's cabin.</summary>
        public MeshBuilder Taper(Vector3 bottom, Vector2 bottomSize, Vector3 top, Vector2 topSize, Color color)
        {
            ReadOnlySpan<Vector2> clockwise = [new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)];
            Span<Vector3> low = stackalloc Vector3[4];
            Span<Vector3> high = stackalloc Vector3[4];
            for (var i = 0; i < 4; i++)
                (low[i], high[i]) = (bottom + (clockwise[i] * bottomSize).AtHeight(0), top + (clockwise[i] * topSize).AtHeight(0));

            for (var i = 0; i < 4; i++)
                mesh.Quad(low[i], low[(i + 1) % 4], high[(i + 1) % 4], high[i], color);
            low.Reverse();
            return mesh.Face(high, color).Face(low, color);
        }

        /// <summary>
        /// An outline in the XY plane, pushed along Z from <paramref name="near"/> to the greater <paramref name="far"/>. It may be
        /// concave and run either way round, but must not cross itself. A <paramref name="bevel"/> cuts back the rims of both faces.
        /// </summary>
        public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float near, float far, Color color, float bevel = 0f)
        {
            var corners = Outline.Clockwise(outline);
            var face = bevel > 0f ? Outline.Inset(corners, bevel) : corners;
            var (front, back) = (near + bevel, far - bevel);
            for (var i = 0; i < corners.Count; i++)
            {
                var next = (i + 1) % corners.Count;
                var (a, b) = (corners[i], corners[next]);
                mesh.Quad(new(a, front), new(a, back), new(b, back), new(b, front), color);
                if (bevel <= 0f)
                    continue;

                mesh.Quad(new(face[i], near), new(a, front), new(b, front), new(face[next], near), color);
                mesh.Quad(new(a, back), new(face[i], far), new(face[next], far), new(b, back), color);
            }

            foreach (var (a, b, c) in Outline.Triangulate(face))
                mesh.Triangle(new(a, near), new(b, near), new(c, near), color).Triangle(new(c, far), new(b, far), new(a, far), color);
            return mesh;
        }
    }

    private static void AddSides(MeshBuilder mesh, Vector3 center, Vector3 outer, Vector3 inner, Color color)
    {
        foreach (var axis in Axes)
        {
            foreach (var sign in Signs)
            {
                var (middle, u, v) = (center + axis.Out * outer * sign, axis.U * inner * sign, axis.V * inner);
                mesh.Quad(middle - u - v, middle + u - v, middle + u + v, middle - u + v, color);
            }
        }
    }

    private static void AddEdges(MeshBuilder mesh, Vector3 center, Vector3 outer, Vector3 inner, Color color)
    {
        foreach (var axis in Axes)
        {
            for (var edge = 0; edge < 4; edge++)
            {
                var (signU, signV) = (Signs[edge & 1], Signs[edge >> 1]);
                var (u, v, along) = (axis.U * signU, axis.V * signV, axis.Out * inner * signU * signV);
                var (a, b) = (center + u * outer + v * inner, center + u * inner + v * outer);
                mesh.Quad(a - along, b - along, b + along, a + along, color);
            }
        }
    }

    private static void AddCorners(MeshBuilder mesh, Vector3 center, Vector3 outer, Vector3 inner, Color color)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(Signs[corner & 1], Signs[corner >> 1 & 1], Signs[corner >> 2]);
            var x = center + sign * (inner with { X = outer.X });
            var y = center + sign * (inner with { Y = outer.Y });
            var z = center + sign * (inner with { Z = outer.Z });
            mesh.Face(sign.X * sign.Y * sign.Z > 0f ? [x, y, z] : [x, z, y], color);
        }
    }
}
