/*
 * Rebuilds the mesh of each initialised view cone on every run. TraceRim sweeps rays across the
 * cone and fills the view's ViewPoints in world space; BuildFan then turns them into triangles
 * around the apex, in its local space. The vertex and index lists are scratch space shared by the
 * views, so each is traced and built before the next. FieldOfViewSystem must have set up a view
 * first, since it creates the mesh and sizes it with the same RayCount.
 */
using System.Runtime.InteropServices;

namespace Client;

/// <summary>Draws each view cone as a fan whose rim follows the obstacles, so that the player sees just where a guard can look.</summary>
public sealed class DrawFieldOfViewSystem : IRunSystem
{
    private readonly Filter<FieldOfViewProvider, FieldOfViewInitedMarker> _filter = null!;
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>
    /// Angle 0 points along +Z and 90 along +X, always level and of length 1. A local angle is
    /// added to the transform's yaw: 30 on a transform turned by 90 gives 120.
    /// </summary>
    public static Vector3 DirFromAngle(float angleInDegrees, bool angleIsGlobal, Transform transform)
    {
        var yaw = angleIsGlobal ? angleInDegrees : angleInDegrees + transform.EulerAngles.Y;
        var (sin, cos) = MathF.SinCos(yaw * Scalar.DegToRad);
        return new Vector3(sin, 0f, cos);
    }

    /// <summary>The rays after the first that sweep the cone.</summary>
    public static int RayCount(in FieldOfViewProvider view) => Math.Max(1, (int)MathF.Round(view.ViewAngle * view.MeshResolution));

    public void Run()
    {
        foreach (var row in _filter.Rows)
            DrawFieldOfView(row.First, row.First.FieldOfViewGo.Transform);
    }

    private void DrawFieldOfView(in FieldOfViewProvider fieldOfViewProvider, Transform transform)
    {
        TraceRim(fieldOfViewProvider, transform);
        BuildFan(fieldOfViewProvider, transform);
    }

    private static void TraceRim(in FieldOfViewProvider view, Transform transform)
    {
        var steps = RayCount(view);
        var firstAngle = transform.EulerAngles.Y - view.ViewAngle * 0.5f;
        ViewCastInfo previous = default;

        view.ViewPoints.Clear();
        // Both borders get a ray, hence one more than the steps. An angle of 90 at resolution 0.5
        // gives 45 steps, so 46 rays 2 degrees apart, from 45 below the yaw to 45 above it.
        for (var i = 0; i <= steps; i++)
        {
            var cast = ViewCast(firstAngle + view.ViewAngle / steps * i, transform, view.ObstacleMask, view.ViewRadius);
            // The first ray has no neighbour, and previous is still empty then.
            if (i > 0 && !previous.MeetsSameSurface(cast, view.EdgeDstThreshold))
            {
                // Corner points go in before the ray's own point, which keeps the rim in order of
                // angle; BuildFan joins neighbours in list order.
                var edge = FindEdge(
                    previous, cast, view.EdgeResolveIterations, view.EdgeDstThreshold, transform, view.ObstacleMask, view.ViewRadius);
                // Zero means that no sample fell on this side, so there is no point to add.
                if (edge.pointA != Vector3.Zero)
                    view.ViewPoints.Add(edge.pointA);
                if (edge.pointB != Vector3.Zero)
                    view.ViewPoints.Add(edge.pointB);
            }

            view.ViewPoints.Add(cast.point);
            previous = cast;
        }
    }

    /// <summary>A vertex's texture coordinate is its place in the cone, in radii, for the material to shade by.</summary>
    private void BuildFan(in FieldOfViewProvider view, Transform transform)
    {
        Matrix4x4.Invert(transform.LocalToWorld, out var worldToLocal);
        _vertices.Clear();
        _indices.Clear();
        _vertices.Add(new Vertex(Vector3.Zero, Vector3.Up, Color.White));
        foreach (var point in view.ViewPoints)
        {
            var local = Vector3.Transform(point, worldToLocal);
            // The texture coordinate uses the point before the push, so the cutaway does not shift
            // the shading: local (0, 0, 5) with radius 10 gives (0, 0.5).
            _vertices.Add(new Vertex(local + Vector3.Forward * view.MaskCutawayDst, Vector3.Up, Color.White, local.XZ / view.ViewRadius));
        }

        // Vertex 0 is the apex and rim points start at 1. Four points give the triangles 0-1-2,
        // 0-2-3 and 0-3-4; fewer than two give none.
        for (var k = 1; k < view.ViewPoints.Count; k++)
            _indices.AddRange(0, k, k + 1);
        view.ViewMesh.Set(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));
    }

    /// <summary>
    /// A miss counts as a point at full radius, so open ground still gets a rim.
    /// </summary>
    private static ViewCastInfo ViewCast(float globalAngle, Transform transform, LayerMask obstacleMask, float viewRadius)
    {
        var ray = new Ray(transform.Position, DirFromAngle(globalAngle, angleIsGlobal: true, transform));
        return Physics.Raycast(ray, out var hit, viewRadius, obstacleMask)
            ? new ViewCastInfo(true, hit.Point, hit.Distance, globalAngle)
            : new ViewCastInfo(false, ray.GetPoint(viewRadius), viewRadius, globalAngle);
    }

    /// <summary>Closes in on the corner between two rays. A side that no sample reached stays zero.</summary>
    private static EdgeInfo FindEdge(
        ViewCastInfo minViewCast, ViewCastInfo maxViewCast, int edgeResolveIterations, float edgeDstThreshold,
        Transform transform, LayerMask obstacleMask, float viewRadius)
    {
        var (minAngle, maxAngle) = (minViewCast.angle, maxViewCast.angle);
        var (minPoint, maxPoint) = (Vector3.Zero, Vector3.Zero);
        // Each step halves the gap: from rays at 10 and 12 degrees the first sample is at 11, and
        // three steps leave 0.25 degrees.
        for (var i = 0; i < edgeResolveIterations; i++)
        {
            var cast = ViewCast((minAngle + maxAngle) * 0.5f, transform, obstacleMask, viewRadius);
            // Compared with the original first ray, not the latest sample, so a surface that
            // recedes gradually cannot drift past the threshold.
            if (minViewCast.MeetsSameSurface(cast, edgeDstThreshold))
                (minAngle, minPoint) = (cast.angle, cast.point);
            else
                (maxAngle, maxPoint) = (cast.angle, cast.point);
        }

        return new EdgeInfo(minPoint, maxPoint);
    }

    private readonly record struct ViewCastInfo(bool hit, Vector3 point, float dst, float angle)
    {
        /// <summary>
        /// With a threshold of 0.5, hits at 4 and 4.3 match, while 4 and 5 do not. A hit never
        /// matches a miss, even at nearly full radius.
        /// </summary>
        public bool MeetsSameSurface(ViewCastInfo other, float threshold) => hit == other.hit && MathF.Abs(dst - other.dst) <= threshold;
    }

    private readonly record struct EdgeInfo(Vector3 pointA, Vector3 pointB);
}
