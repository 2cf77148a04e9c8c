/*
 * Compares the ground that is really drawn with the terrain's heights, by reading the triangles of
 * the mesh renderers in the scene. DrawnTriangles collects them, DrawnHeight finds the height they
 * give at a point, and GroundInView marches rays over the height map to list points that must be
 * covered. The tests of the drawn ground add a level, pose the camera and step the engine before
 * they read, since the patches follow the camera. Only a patch's position is added to its
 * vertices, so the helpers hold only for patches that are neither turned nor scaled.
 */
using Lumbra;

namespace Nightjar.Content.Tests;

public sealed class HillLandscapeTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    /// <summary>
    /// Fields are initialised in the order written, so the engine is there before the camera's
    /// object is made.
    /// </summary>
    private readonly Camera _camera = new SceneObject("Camera").Add(new Camera());

    public static TheoryData<string> Sites => [.. HillSite.All.Select(site => site.Name)];

    public void Dispose() => _engine.Dispose();

    [Theory]
    [MemberData(nameof(Sites))]
    public void Both_ends_of_a_site_are_drawn_flat_and_in_sight_of_each_other(string name)
    {
        var site = HillSite.All.Single(site => site.Name == name);
        AddLevel(site);

        // From the yard, where the target site has a coarse mesh, and then from behind the target site, where the yard has one.
        foreach (var eye in new[] { new Vector3(0, 10, -50), site.TargetOffset + new Vector3(0, 10, 36) })
        {
            _camera.Transform.Position = eye;
            _camera.Transform.LookAt(site.TargetOffset / 2);
            _engine.Step();
            // Only triangles near the z axis are kept, since yard and target lie along it and each
            // height lookup goes through the whole list.
            var ground = DrawnTriangles(HillSite.TargetSize.X);

            foreach (var place in Grid())
            {
                var inYard = (place * HillSite.YardSize).AtHeight(0);
                var atTarget = site.TargetOffset + (place * HillSite.TargetSize).AtHeight(0);
                // The drawn ground may lie up to 5 cm below the true height but only 2 cm above
                // it, where it would start to cover feet.
                Assert.InRange(DrawnHeight(ground, inYard), -0.05f, 0.02f);
                Assert.InRange(DrawnHeight(ground, atTarget) - atTarget.Y, -0.05f, 0.02f);

                // The line of sight runs from 1.5 m above the yard, 4 m short of its far edge, to
                // 10 cm above the target's ground.
                var (rifle, ankle) = (new Vector3(inYard.X, 1.5f, HillSite.YardSize.Y / 2 - 4), atTarget + new Vector3(0, 0.1f, 0));
                // Tests the 15 points between the ends, at 1/16 to 15/16 of the way. Over a hole
                // the height is not a number, the comparison is false, and the test fails as well.
                foreach (var onTheWay in Enumerable.Range(1, 15).Select(step => Vector3.Lerp(rifle, ankle, step / 16f)))
                    Assert.True(DrawnHeight(ground, onTheWay) < onTheWay.Y, $"The ground hides {ankle} from {rifle}.");
            }
        }
    }

    [Fact]
    public void The_committed_heights_are_those_of_the_source()
    {
        var site = HillSite.Summit;
        AddLevel(site);

        const int SamplesPerSide = 257;
        // Every seventh sample keeps the test short and still reaches different columns from row
        // to row, as 257 is no multiple of 7. Sample 259, for one, is row 1, column 2, which lies
        // 4 m along x and 2 m along z from the corner.
        for (var sample = 0; sample < SamplesPerSide * SamplesPerSide; sample += 7)
        {
            var (row, column) = Math.DivRem(sample, SamplesPerSide);
            // The height starts as not a number, so a lookup that finds nothing and leaves it
            // alone cannot pass.
            var (point, baked) = (HillTerrain.Volume.Min + new Vector3(column, 0, row) * 2 - site.Yard, float.NaN);
            LbHeightMap.GetHeightInterpolated(point, ref baked);
            Assert.Equal(site.HeightAt(point.X, point.Z), baked, tolerance: 0.0011f);
        }
    }

    [Fact]
    public void A_level_can_replace_another_within_a_frame_and_leaves_nothing_behind()
    {
        // Counted before the first level is added, so the camera is included and whatever remains
        // at the end comes from a level.
        var objects = Scene.Current.ObjectCount;
        _camera.Transform.Position = new Vector3(0, 2, 0);
        var first = AddLevel(HillSite.Meadow);
        _engine.Step(5);

        first.Destroy();
        // No frame runs between the destruction and this, so the new level must not depend on the
        // old one's cleanup having had a frame.
        var second = AddLevel(HillSite.Meadow);
        _engine.Step(2);
        Assert.NotEmpty(DrawnTriangles());

        second.Destroy();
        _engine.Step();
        Assert.Equal(objects, Scene.Current.ObjectCount);
    }

    [Fact]
    public void The_land_is_chosen_anew_only_once_the_view_has_gone_a_step_and_all_the_ground_in_view_is_drawn_meanwhile()
    {
        var level = AddLevel(HillSite.Meadow);
        var loader = level.FindInChildren<HillLandscape>()!.Loader!;
        _camera.Transform.Position = new Vector3(0, 6, -30);
        _camera.Transform.LookAt(new Vector3(0, 0, 30));
        _engine.Step();

        // Around a view of 60° on a 16:9 screen the cull lens spares 6° each way, so the view may turn by 3° before it is followed.
        var (aside, yaw, pitch) = (new Vector3(0.3f, 0, 0), Vector3.Up, Vector3.Right);
        (Vector3 Move, Vector3 Axis, float Turn, bool Chooses)[] frames =
        [
            (aside, yaw, 0, false), (aside, yaw, 0, false), (aside, yaw, 0, false), (aside, yaw, 0, true),
            (Vector3.Zero, yaw, 1.2f, false), (Vector3.Zero, yaw, 1.2f, false), (Vector3.Zero, yaw, 1.2f, true),
            (Vector3.Zero, pitch, -1.4f, false), (Vector3.Zero, pitch, -1.4f, false), (Vector3.Zero, pitch, -1.4f, true),
            (-aside * 3, yaw, -2.9f, false), (-aside * 3, yaw, -2.9f, true),
        ];
        // Moves and turns add up from the last choice: three steps of 0.3 m make 0.9 m and change
        // nothing, while the fourth makes 1.2 m and does. Likewise 2.4° of yaw is let pass and
        // 3.6° is not, and 2.8° of pitch against 4.2°. The last pair moves and turns at once.
        foreach (var (move, axis, turn, chooses) in frames)
        {
            var before = loader.CullCount;
            var view = _camera.Transform;
            view.SetPose(view.Position + move, view.Rotation * Quaternion.AngleAxis(turn, axis));
            _engine.Step();

            Assert.Equal(chooses, loader.CullCount > before);
            AssertAllGroundInViewIsDrawn();
        }
    }

    [Fact]
    public void On_a_window_of_any_shape_all_the_ground_in_view_is_drawn_from_the_first_frame_after_it_changes()
    {
        // As the camera that follows the player looks down on him.
        AddLevel(HillSite.Meadow);
        _camera.Transform.Position = new Vector3(0, 11.2f, -8.4f);
        _camera.Transform.LookAt(new Vector3(0, 0, 3.6f));
        _engine.Step();

        foreach (var size in new Vector2[] { new(3840, 720), new(720, 1280), new(7680, 480), new(1280, 720) })
        {
            _engine.Runtime.ScreenSize = size;
            // The check comes before the turn, so the first one sees the very first frame after
            // the resize, and the later ones see small turns that may not lead to a new choice.
            for (var turn = 0; turn < 4; turn++)
            {
                _engine.Step();
                AssertAllGroundInViewIsDrawn();
                _camera.Transform.Rotation *= Quaternion.AngleAxis(1.4f, Vector3.Up);
            }
        }
    }

    private static SceneObject AddLevel(HillSite site) =>
        new Template("Level", level => HillLandscape.AddTo(level, site.Yard)).Instantiate();

    /// <summary>Points from edge to edge of a unit square around the origin.</summary>
    private static IEnumerable<Vector2> Grid() => Enumerable.Range(0, 81).Select(index => new Vector2(index % 9 - 4, index / 9 - 4) / 8);

    /// <summary>The triangles of the patches on show, or of those in the lane along the z axis that is this wide each way.</summary>
    private static Vector3[][] DrawnTriangles(float lane = float.PositiveInfinity) =>
    [
        .. Scene.Current.FindAll<MeshRenderer>()
            .SelectMany(patch => patch.Mesh!.Indices.ToArray()
                .Select(index => patch.Mesh.Vertices[index].Position + patch.Transform.Position))
            .Chunk(3)
            .Where(corners => corners.Any(corner => MathF.Abs(corner.X) <= lane)),
    ];

    private void AssertAllGroundInViewIsDrawn()
    {
        var ground = DrawnTriangles();
        Assert.All(GroundInView(), point => Assert.False(float.IsNaN(DrawnHeight(ground, point)), $"There is a hole at {point}."));
    }

    /// <summary>Where rays through a grid over the picture, out to the haze, first reach the ground.</summary>
    private IEnumerable<Vector3> GroundInView()
    {
        // One ray goes through the middle of each cell of a 16 by 9 grid. Cell 17 is column 1, row
        // 1, so on a 1280 by 720 screen its ray passes through pixel (120, 120).
        foreach (var cell in Enumerable.Range(0, 16 * 9))
        {
            var ray = _camera.ScreenToRay((new Vector2(cell % 16, cell / 16) + new Vector2(0.5f)) / new Vector2(16, 9) * Runtime.Current.ScreenSize);
            // Walks the ray in half-metre steps to the first point at or below the ground. A ray
            // that meets none within 480 m, such as one into the sky, yields nothing.
            for (var distance = 1f; distance < 480f; distance += 0.5f)
            {
                var (point, ground) = (ray.GetPoint(distance), float.NaN);
                if (LbHeightMap.GetHeightInterpolated(point, ref ground) && point.Y <= ground)
                {
                    yield return point;
                    break;
                }
            }
        }
    }

    /// <summary>Not a number where there is a hole.</summary>
    private static float DrawnHeight(Vector3[][] triangles, Vector3 point)
    {
        // Twice the signed area, seen from above, of the triangle that the edge makes with the
        // point; the sign tells on which side of the edge the point lies.
        float Side(Vector3 from, Vector3 to) => Vector3.Cross(to - from, point - from).Y;
        foreach (var corners in triangles)
        {
            // Each corner is weighted by the edge opposite to it. With corners at (x, z) = (0, 0),
            // (0, 1) and (1, 0), the point (0.25, 0.25) gets 0.5, 0.25 and 0.25, so corner heights
            // of 0, 1 and 2 give 0.75.
            var weights = new Vector3(Side(corners[1], corners[2]), Side(corners[2], corners[0]), Side(corners[0], corners[1]));
            // The small negative bound keeps points on a shared edge from falling between two
            // triangles. The positive sum rules out triangles that face down or have no area, and
            // so a division by zero.
            if (Vector3.GreaterThanAll(weights, new Vector3(-1e-3f)) && Vector3.Sum(weights) > 0)
                return Vector3.Dot(weights, new Vector3(corners[0].Y, corners[1].Y, corners[2].Y)) / Vector3.Sum(weights);
        }

        return float.NaN;
    }
}
