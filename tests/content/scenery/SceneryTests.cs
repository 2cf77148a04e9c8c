/*
 * Builds small sceneries and inspects the resulting model: its floors, solids and drawn chunks.
 * The tests queue pieces on the shared builder, call Build once, and compare the geometry with
 * figures worked out by hand. Corners and IsBlocked turn a model into vertex and point queries.
 * The order of the placing calls matters, as later ground overrides earlier ground.
 */
namespace Nightjar.Content.Tests;

public sealed class SceneryTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no scenery carries over.
    /// </summary>
    private readonly Scenery _scenery = new(Town.Setting);

    [Fact]
    public void A_later_ground_replaces_what_lay_there_in_both_the_floors_and_the_drawing()
    {
        _scenery.Pave((0, 0), (10, 10));
        _scenery.Ground(Surfaces.Gravel, (6, 6), (3, 3), height: -1f, walkable: false);

        var model = _scenery.Build();

        var pond = Assert.Single(model.Floors, floor => !floor.IsWalkable);
        // The corners were given high to low, yet the area comes out sorted.
        Assert.Equal((new Area(3, 3, 6, 6), -1f), (pond.Area, pond.Height));
        // The 10 by 10 paving loses the 3 by 3 pond: 100 - 9 = 91.
        Assert.Equal(91f, model.Floors.Where(floor => floor.IsWalkable).Sum(floor => floor.Area.Width * floor.Area.Length));
        // Shrinking the pond by 0.2 leaves its rim out, where higher vertices may stand. Inside
        // it, nothing may remain of the old paving at height 0.
        Assert.DoesNotContain(Corners(model), corner => corner.Y > -0.5f && pond.Area.Grown(-0.2f).Contains(corner.XZ));
    }

    [Fact]
    public void A_prop_and_its_solids_stand_together_on_the_ground_beneath()
    {
        // The beam is off centre on purpose: a quarter turn takes its offset (1, 0) to (0, -1), so
        // placed at (5, 5) it centres on (5, 4). The platform's 2 plus half the beam's height
        // gives 2.5.
        var beam = new Prop("Beam", mesh => mesh.Block(new(1, 0, 0), new(4, 1, 1), Paint.Wood), Solid.Cover(4, 1, 1, at: (1, 0)));
        _scenery.Platform((0, 0), (10, 10), height: 2f);
        _scenery.Place(beam, at: (5, 5), turn: 90);

        var model = _scenery.Build();

        var solid = Assert.Single(model.Solids);
        var drawn = Assert.Single(model.Chunks, chunk => chunk.CastsShadows).Mesh.Bounds;
        Assert.Equal(0f, Vector3.Distance(new Vector3(5, 2.5f, 4), solid.Center), 1e-4f);
        Assert.Equal(0f, Vector3.Distance(drawn.Center, solid.Center), 1e-4f);
        // The turn swaps width and length and may make a component negative, hence the absolute
        // value before comparing sizes.
        Assert.Equal(0f, Vector3.Distance(drawn.Size, Vector3.Abs(solid.Rotation * solid.Size)), 1e-4f);
    }

    [Fact]
    public void A_props_halo_goes_with_it_into_a_chunk_of_its_own()
    {
        var lamp = new Prop("Lamp", mesh => mesh.Post(default, 0.1f, 1f, Paint.Iron))
        {
            Halo = new("Light", mesh => mesh.Aura(new(1, 1, 0), 2f, 2f, Paint.White)),
        };
        _scenery.Place(lamp, at: (5, 5), turn: 90);

        var halo = Assert.Single(_scenery.Build().Chunks, chunk => chunk.IsHalo);

        Assert.False(halo.CastsShadows);
        // The aura's offset (1, 1, 0) turns to (0, 1, -1), which puts its centre at (5, 1, 4).
        Assert.Equal(0f, Vector3.Distance(new Vector3(5, 1, 4), halo.Mesh.Bounds.Center), 1e-4f);
    }

    [Fact]
    public void A_courtyard_is_free_inside_and_closed_on_three_sides_even_beside_a_terrace()
    {
        _scenery.Courtyard((-8, 0), (8, 40));
        _scenery.Platform((-8, 30), (8, 40));

        var model = _scenery.Build();

        for (var z = 0.5f; z < 40f; z += 0.25f)
        {
            // The probe height follows the floor, so that from z = 30 on it is measured from the
            // raised terrace.
            var knee = _scenery.HeightAt((0, z)) + 0.4f;
            Assert.True(IsBlocked(model, new(-8.1f, knee, z)) && IsBlocked(model, new(8.1f, knee, z)), $"A gap at {z}.");
            Assert.False(IsBlocked(model, new(-7.5f, knee, z)) || IsBlocked(model, new(7.5f, knee, z)), $"An obstacle at {z}.");
        }

        Assert.True(IsBlocked(model, new(0, 0.4f, -0.3f)));
    }

    [Theory]
    [InlineData(SquareKind.Cafe)]
    [InlineData(SquareKind.Market)]
    [InlineData(SquareKind.Garden)]
    public void The_longest_vista_keeps_its_line_of_sight_and_its_budget(SquareKind kind)
    {
        const float Site = 170f;
        _scenery.Courtyard((-13, -3), (13, 40));
        _scenery.Vista(from: 40, Site, kind);

        var model = _scenery.Build();

        // The box is half a metre narrower than the clear width on either side and starts 0.3
        // above zero, so the street's surface does not count as an obstruction.
        var corridor = new Bounds(new(-TownPlan.ClearHalfWidth + 0.5f, 0.3f, 40), new(TownPlan.ClearHalfWidth - 0.5f, 4.5f, Site + 2));
        Assert.DoesNotContain(Corners(model), corridor.Contains);
        Assert.InRange(model.TriangleCount, 1, 110_000);
        Assert.InRange(model.Chunks.Count, 1, 50);
    }

    private static IEnumerable<Vector3> Corners(SceneryModel model) =>
        model.Chunks.SelectMany(chunk => chunk.Mesh.Vertices.ToArray()).Select(vertex => vertex.Position);

    /// <summary>
    /// Brings the point into the solid's own frame with the inverse rotation, then tests an upright
    /// box. The extra 0.01 adds 0.005 per side, so a point on a face counts as inside.
    /// </summary>
    private static bool IsBlocked(SceneryModel model, Vector3 point) => model.Solids.Any(solid =>
        Bounds.FromCenter(Vector3.Zero, solid.Size + new Vector3(0.01f))
            .Contains(Quaternion.Conjugate(solid.Rotation) * (point - solid.Center)));
}
