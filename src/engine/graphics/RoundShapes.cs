namespace Nightjar.Engine;

/// <summary>Solids of revolution. Each is shaded smoothly, or in facets when <c>smooth</c> is false.</summary>
public static class RoundShapes
{
    /// <summary>The cosine of the sharpest bend in a profile that is still shaded as a curve.</summary>
    private const float CreaseCosine = 0.45f;

    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// Spins a profile of (radius, height) points about the upright through <paramref name="origin"/>. The profile climbs the
        /// outside; a radius of 0 closes an end. With a multiple of four sides, one faces along each level axis.
        /// </summary>
        public MeshBuilder Lathe(Vector3 origin, ReadOnlySpan<Vector2> profile, Color color, int sides = 12, bool smooth = true)
        {
            for (var i = 1; i < profile.Length; i++)
            {
                if (profile[i - 1] == profile[i])
                    continue;

                if (smooth)
                    AddSmoothBand(mesh, origin, profile, i, color, sides);
                else
                    AddFacetedBand(mesh, origin, profile[i - 1], profile[i], color, sides);
            }

            return mesh;
        }

        public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Color color, int sides = 10) =>
            mesh.Cone(from, to, radius, radius, color, sides);

        /// <summary>A closed cone, cut short unless one radius is 0.</summary>
        public MeshBuilder Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 10, bool smooth = true)
        {
            var length = Vector3.Distance(from, to);
            using (mesh.At(from, Quaternion.FromTo(Vector3.Up, to - from)))
                return mesh.Lathe(default, [default, new(fromRadius, 0), new(toRadius, length), new(0, length)], color, sides, smooth);
        }

        public MeshBuilder Sphere(Vector3 center, float radius, Color color, int sides = 12) =>
            mesh.Ellipsoid(center, new Vector3(radius), color, sides);

        public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, Color color, int sides = 12)
        {
            Span<Vector2> profile = stackalloc Vector2[Math.Max(sides / 2, 3) + 1];
            FillArc(profile, Vector2.Zero, 1f, -0.5f, 0.5f);
            using (mesh.At(center, scale: radii))
                return mesh.Lathe(Vector3.Zero, profile, color, sides);
        }

        /// <summary>Two balls centred on the points and the skin between them; <paramref name="toRadius"/> tapers it.</summary>
        public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, Color color, int sides = 10, float? toRadius = null)
        {
            var capPoints = Math.Max(sides / 4, 2) + 1;
            Span<Vector2> profile = stackalloc Vector2[capPoints * 2];
            FillArc(profile[..capPoints], Vector2.Zero, radius, -0.5f, 0f);
            FillArc(profile[capPoints..], new Vector2(0, Vector3.Distance(from, to)), toRadius ?? radius, 0f, 0.5f);
            using (mesh.At(from, Quaternion.FromTo(Vector3.Up, to - from)))
                return mesh.Lathe(Vector3.Zero, profile, color, sides);
        }

        /// <summary>A ring about <paramref name="axis"/>; the radius is measured to the middle of the tube.</summary>
        public MeshBuilder Torus(
            Vector3 center, Vector3 axis, float radius, float tubeRadius, Color color, int sides = 16, int tubeSides = 6)
        {
            Span<Vector2> profile = stackalloc Vector2[tubeSides + 1];
            FillArc(profile, new Vector2(radius, 0), tubeRadius, -1f, 1f);
            using (mesh.At(center, Quaternion.FromTo(Vector3.Up, axis)))
                return mesh.Lathe(Vector3.Zero, profile, color, sides);
        }
    }

    /// <summary>The angles are in half turns, which makes the radius at a pole exactly zero.</summary>
    private static void FillArc(Span<Vector2> points, Vector2 center, float radius, float from, float to)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, i / (points.Length - 1f)));
            points[i] = center + new Vector2(cos, sin) * radius;
        }
    }

    private static void AddFacetedBand(MeshBuilder mesh, Vector3 origin, Vector2 low, Vector2 high, Color color, int sides)
    {
        for (var side = 0; side < sides; side++)
        {
            var (a, b) = (origin + Spin(low, side, sides), origin + Spin(low, side + 1, sides));
            var (c, d) = (origin + Spin(high, side + 1, sides), origin + Spin(high, side, sides));
            mesh.Face(low.X == 0f ? [a, c, d] : high.X == 0f ? [a, b, c] : [a, b, c, d], color);
        }
    }

    private static void AddSmoothBand(MeshBuilder mesh, Vector3 origin, ReadOnlySpan<Vector2> profile, int upper, Color color, int sides)
    {
        var (low, high) = (profile[upper - 1], profile[upper]);
        var own = Outward(low, high);
        var lowNormal = Blend(own, Outward(upper > 1 ? profile[upper - 2] : Mirrored(high, low), low));
        var highNormal = Blend(own, Outward(high, upper + 1 < profile.Length ? profile[upper + 1] : Mirrored(low, high)));

        var first = mesh.VertexCount;
        for (var side = 0; side < sides; side++)
        {
            mesh.AddVertex(origin + Spin(low, side, sides), Spin(lowNormal, side, sides), color);
            mesh.AddVertex(origin + Spin(high, side, sides), Spin(highNormal, side, sides), color);
        }

        for (var side = 0; side < sides; side++)
        {
            var (here, next) = (first + side * 2, first + (side + 1) % sides * 2);
            if (low.X != 0f)
                mesh.AddTriangle(here, next, next + 1);
            if (high.X != 0f)
                mesh.AddTriangle(here, next + 1, here + 1);
        }
    }

    /// <summary>The point that would follow a profile's end: across the axis where the end is closed, otherwise none.</summary>
    private static Vector2 Mirrored(Vector2 neighbour, Vector2 end) => end.X == 0f ? neighbour with { X = -neighbour.X } : end;

    private static Vector2 Outward(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized();

    private static Vector2 Blend(Vector2 own, Vector2 neighbour) => Vector2.Dot(own, neighbour) > CreaseCosine ? own + neighbour : own;

    private static Vector3 Spin(Vector2 point, int side, int sides)
    {
        var (sin, cos) = float.SinCosPi((side % sides * 2f + 1f) / sides);
        return new Vector3(sin * point.X, point.Y, cos * point.X);
    }
}
