/*
 * Keeps grounds in the order they were laid, and that order alone settles who owns a spot: a later
 * ground cuts every earlier one, whatever their heights. Uncovered works out the remaining pieces,
 * which feed the painters, the floors and, through the floors, the walls. Lay and Surround must
 * therefore come before any reading or drawing.
 */
namespace Nightjar.Content;

/// <summary>The grounds of a scenery, each cut by those laid after it so that no two surfaces lie in one place.</summary>
internal sealed class GroundPlan
{
    private const float Horizon = 900f;
    private const float Cell = 120f;

    private readonly List<(Surface Surface, Floor Floor)> _grounds = [];

    public IEnumerable<Floor> Floors => _grounds.SelectMany((ground, i) => Uncovered(i).Select(area => ground.Floor with { Area = area }));

    public void Lay(Surface surface, Floor floor) => _grounds.Add((surface, floor));

    /// <summary>
    /// Goes in at the front, so every laid ground cuts it, even those laid before this call.
    /// </summary>
    public void Surround(Surface surface, float height) =>
        _grounds.Insert(0, (surface, new Floor(default(Area).Grown(Horizon), height, IsWalkable: false)));

    public float HeightAt(Spot spot) => _grounds.FindLast(ground => ground.Floor.Area.Contains(spot)).Floor.Height;

    public IEnumerable<SceneryChunk> DrawSurfaces(Palette palette, int seed)
    {
        var surfaces = new ChunkGrid("Ground", Cell, castsShadows: false);
        // Each ground's random stream is seeded by its place in the list, so inserting one
        // reshuffles the details of those after it.
        foreach (var (i, (surface, floor)) in _grounds.Index())
            surface(new GroundPainter(floor, Uncovered(i), palette, new RandomStream(seed + i), surfaces));
        return surfaces.ToChunks();
    }

    public IEnumerable<SceneryChunk> DrawRetainingWalls(Color stone)
    {
        var walls = new ChunkGrid("Retaining walls", Horizon, castsShadows: true);
        // Copied once because Floors cuts all the areas anew on each enumeration.
        Floor[] floors = [.. Floors];
        foreach (var upper in floors.Where(floor => floor.IsWalled))
        {
            foreach (var lower in floors.Where(floor => floor.Height < upper.Height))
                RetainingWall.Draw(walls.At(default), upper, lower, stone);
        }

        return walls.ToChunks();
    }

    private Area[] Uncovered(int index)
    {
        Area[] left = [_grounds[index].Floor.Area];
        foreach (var (_, later) in _grounds.Skip(index + 1))
            left = [.. left.SelectMany(area => area.Without(later.Area))];
        return left;
    }
}
