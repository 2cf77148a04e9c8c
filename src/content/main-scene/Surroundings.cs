namespace Nightjar.Content;

/// <summary>
/// The drawn faces of the things that stand round a place, scenery and props alike, for asking what a view from there shows close up.
/// A solid box is often smaller than its drawing, or missing: a raised barrier's arm, a bush's leaves, a pillar. People and what they
/// carry, signs and faded things are left out, and so is whatever lies flat, as a floor, a step's tread or a ceiling does: the ground that
/// a view looks down on is no wall in it. Not for every frame.
/// </summary>
internal sealed class Surroundings
{
    /// <summary>Steeper than this, a face stands in a view rather than under or over it.</summary>
    private const float FloorSlope = 50f;

    /// <summary>How far from the line of sight a face must turn, in degrees, to stand across a view.</summary>
    private const float Grazing = 30f;

    /// <summary>A triangle cut by the five sides of a picture's pyramid has at most this many corners.</summary>
    private const int MostCorners = 8;

    private static readonly float FlatNormal = MathF.Cos(FloorSlope * Scalar.DegToRad);
    private static readonly float Across = MathF.Sin(Grazing * Scalar.DegToRad);

    private readonly List<Face> _faces = [];
    private readonly List<Face> _framed = [];

    /// <summary>Gathers every face that comes within <paramref name="reach"/> metres of <paramref name="centre"/>.</summary>
    public Surroundings(Vector3 centre, float reach)
    {
        var near = new Bounds(centre - new Vector3(reach), centre + new Vector3(reach));
        foreach (var renderer in Scene.Current.FindAll<MeshRenderer>())
        {
            if (renderer.Bounds.Intersects(near) && IsStandingThing(renderer))
                Gather(renderer.Mesh!, renderer.Transform.LocalToWorld, near);
        }
    }

    /// <summary>
    /// Frames a picture: keeps, for <see cref="Blocks"/>, the faces that stand across it and come into it within
    /// <paramref name="distance"/> metres of the lens, however thin they are. The picture looks along <paramref name="aim"/>'s forward and
    /// spans, at one metre ahead, <paramref name="halfWidth"/> either side, <paramref name="below"/> down and <paramref name="above"/> up.
    /// One that turns less than <see cref="Grazing"/> from the line of sight, as a lane's walls do, leads the eye on rather than stopping it.
    /// Returns whether none does: the whole picture is open.
    /// </summary>
    public bool Frame(Vector3 lens, Quaternion aim, float halfWidth, float below, float above, float distance)
    {
        var ahead = aim * Vector3.Forward;
        Span<Plane> sides =
        [
            Side(aim, new(1f, 0f, -halfWidth), lens), Side(aim, new(-1f, 0f, -halfWidth), lens),
            Side(aim, new(0f, 1f, -above), lens), Side(aim, new(0f, -1f, -below), lens),
            new(ahead, -Vector3.Dot(ahead, lens) - distance),
        ];

        _framed.Clear();
        foreach (var face in _faces)
        {
            if (MathF.Abs(Vector3.Dot(face.Normal, ahead)) >= Across && face.ComesWithin(sides, lens, distance))
                _framed.Add(face);
        }

        return _framed.Count == 0;
    }

    /// <summary>Whether the ray meets, from either side and within that many metres, one of the faces of the last framed picture.</summary>
    public bool Blocks(Ray ray, float distance)
    {
        foreach (var face in _framed)
        {
            if (face.Meets(ray, distance))
                return true;
        }

        return false;
    }

    /// <summary>A side of the picture's pyramid through the lens, with the inside where the plane's value is negative.</summary>
    private static Plane Side(Quaternion aim, Vector3 outwards, Vector3 lens)
    {
        var normal = Vector3.Normalize(aim * outwards);
        return new Plane(normal, -Vector3.Dot(normal, lens));
    }

    private static bool IsStandingThing(MeshRenderer renderer) =>
        renderer is not SkinnedMeshRenderer && renderer.IsActiveAndEnabled && renderer.SceneObject.Layer != Layers.Sign
        && renderer.Mesh is { TriangleCount: > 0 } && Array.Exists(renderer.SharedMaterials, material => !material.IsTransparent)
        && !IsCarried(renderer.Transform);

    /// <summary>A guard's rifle or a player's gear is part of the person, and the guard who caught the player is what the view is for.</summary>
    private static bool IsCarried(Transform? part)
    {
        for (; part != null; part = part.Parent)
        {
            if (part.SceneObject.Layer is Layers.Character or Layers.Player or Layers.HiddenPlayer or Layers.BodyPart)
                return true;
        }

        return false;
    }

    private void Gather(Mesh mesh, Matrix4x4 toWorld, Bounds near)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var face = Face.Of(
                Vector3.Transform(vertices[indices[i]].Position, toWorld),
                Vector3.Transform(vertices[indices[i + 1]].Position, toWorld),
                Vector3.Transform(vertices[indices[i + 2]].Position, toWorld));
            if (face is { } standing && MathF.Abs(standing.Normal.Y) < FlatNormal && standing.Bounds.Intersects(near))
                _faces.Add(standing);
        }
    }

    private readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal)
    {
        public Bounds Bounds => new(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

        /// <summary>None for a triangle without area.</summary>
        public static Face? Of(Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Cross(b - a, c - a);
            return normal.LengthSquared() > 0f ? new Face(a, b, c, Vector3.Normalize(normal)) : null;
        }

        /// <summary>
        /// Whether some of the triangle lies inside all the <paramref name="sides"/> and within <paramref name="distance"/> of the lens:
        /// the triangle is cut down to the part inside, and that part's nearest point is measured.
        /// </summary>
        public bool ComesWithin(ReadOnlySpan<Plane> sides, Vector3 lens, float distance)
        {
            Span<Vector3> corners = stackalloc Vector3[MostCorners];
            Span<Vector3> cut = stackalloc Vector3[MostCorners];
            (corners[0], corners[1], corners[2]) = (A, B, C);
            var count = 3;
            foreach (var side in sides)
            {
                count = Cut(corners[..count], side, cut);
                if (count == 0)
                    return false;
                cut[..count].CopyTo(corners);
            }

            return Nearest(corners[..count], lens) <= distance;
        }

        /// <summary>The ray against the triangle by its barycentric coordinates, from either side.</summary>
        public bool Meets(Ray ray, float distance)
        {
            var (edge1, edge2) = (B - A, C - A);
            var across = Vector3.Cross(ray.Direction, edge2);
            var determinant = Vector3.Dot(edge1, across);
            if (MathF.Abs(determinant) < 1e-9f)
                return false;

            var fromA = ray.Origin - A;
            var u = Vector3.Dot(fromA, across) / determinant;
            if (u is < 0f or > 1f)
                return false;

            var up = Vector3.Cross(fromA, edge1);
            var v = Vector3.Dot(ray.Direction, up) / determinant;
            if (v < 0f || u + v > 1f)
                return false;

            var along = Vector3.Dot(edge2, up) / determinant;
            return along >= 0f && along <= distance;
        }

        /// <summary>Keeps the part of a convex polygon on the inner side of a plane; returns its number of corners.</summary>
        private static int Cut(ReadOnlySpan<Vector3> polygon, Plane side, Span<Vector3> kept)
        {
            var count = 0;
            for (var i = 0; i < polygon.Length; i++)
            {
                var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
                var (fromValue, toValue) = (Plane.DotCoordinate(side, from), Plane.DotCoordinate(side, to));
                if (fromValue <= 0f)
                    kept[count++] = from;
                if ((fromValue <= 0f) != (toValue <= 0f) && count < kept.Length)
                    kept[count++] = Vector3.Lerp(from, to, fromValue / (fromValue - toValue));
            }

            return count;
        }

        /// <summary>How far the nearest point of a flat convex polygon lies from a point.</summary>
        private float Nearest(ReadOnlySpan<Vector3> polygon, Vector3 point)
        {
            var onPlane = point - Normal * Vector3.Dot(point - polygon[0], Normal);
            var isInside = true;
            var nearest = float.MaxValue;
            for (var i = 0; i < polygon.Length; i++)
            {
                var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
                var edge = to - from;
                isInside &= Vector3.Dot(Vector3.Cross(edge, onPlane - from), Normal) >= 0f;
                var along = edge.LengthSquared() > 0f ? Math.Clamp(Vector3.Dot(point - from, edge) / edge.LengthSquared(), 0f, 1f) : 0f;
                nearest = MathF.Min(nearest, Vector3.Distance(point, from + edge * along));
            }

            return isInside ? MathF.Abs(Vector3.Dot(point - polygon[0], Normal)) : nearest;
        }
    }
}
