using Lumbra;

namespace Nightjar.Content.Tests;

public sealed class HillLandscapeTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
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
            var ground = DrawnTriangles();

            foreach (var place in Grid())
            {
                var inYard = (place * HillSite.YardSize).AtHeight(0);
                var atTarget = site.TargetOffset + (place * HillSite.TargetSize).AtHeight(0);
                Assert.InRange(DrawnHeight(ground, inYard), -0.05f, 0.02f);
                Assert.InRange(DrawnHeight(ground, atTarget) - atTarget.Y, -0.05f, 0.02f);

                var (rifle, ankle) = (new Vector3(inYard.X, 1.5f, HillSite.YardSize.Y / 2 - 4), atTarget + new Vector3(0, 0.1f, 0));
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
        for (var sample = 0; sample < SamplesPerSide * SamplesPerSide; sample += 7)
        {
            var (row, column) = Math.DivRem(sample, SamplesPerSide);
            var (point, baked) = (HillTerrain.Volume.Min + new Vector3(column, 0, row) * 2 - site.Yard, float.NaN);
            LbHeightMap.GetHeightInterpolated(point, ref baked);
            Assert.Equal(site.HeightAt(point.X, point.Z), baked, tolerance: 0.0011f);
        }
    }

    [Fact]
    public void A_level_can_replace_another_within_a_frame_and_leaves_nothing_behind()
    {
        var objects = Scene.Current.ObjectCount;
        _camera.Transform.Position = new Vector3(0, 2, 0);
        var first = AddLevel(HillSite.Meadow);
        _engine.Step(5);

        first.Destroy();
        var second = AddLevel(HillSite.Meadow);
        _engine.Step(2);
        Assert.NotEmpty(DrawnTriangles());

        second.Destroy();
        _engine.Step();
        Assert.Equal(objects, Scene.Current.ObjectCount);
    }

    private static SceneObject AddLevel(HillSite site) =>
        new Template("Level", level => HillLandscape.AddTo(level, site.Yard)).Instantiate();

    /// <summary>Points from edge to edge of a unit square around the origin.</summary>
    private static IEnumerable<Vector2> Grid() => Enumerable.Range(0, 81).Select(index => new Vector2(index % 9 - 4, index / 9 - 4) / 8);

    /// <summary>The triangles of the patches on show in the lane along the z axis.</summary>
    private static Vector3[][] DrawnTriangles() =>
    [
        .. Scene.Current.FindAll<MeshRenderer>()
            .SelectMany(patch => patch.Mesh!.Indices.ToArray()
                .Select(index => patch.Mesh.Vertices[index].Position + patch.Transform.Position))
            .Chunk(3)
            .Where(corners => corners.Any(corner => MathF.Abs(corner.X) <= HillSite.TargetSize.X)),
    ];

    /// <summary>Not a number where there is a hole.</summary>
    private static float DrawnHeight(Vector3[][] triangles, Vector3 point)
    {
        float Side(Vector3 from, Vector3 to) => Vector3.Cross(to - from, point - from).Y;
        foreach (var corners in triangles)
        {
            var weights = new Vector3(Side(corners[1], corners[2]), Side(corners[2], corners[0]), Side(corners[0], corners[1]));
            if (Vector3.GreaterThanAll(weights, new Vector3(-1e-3f)) && Vector3.Sum(weights) > 0)
                return Vector3.Dot(weights, new Vector3(corners[0].Y, corners[1].Y, corners[2].Y)) / Vector3.Sum(weights);
        }

        return float.NaN;
    }
}
