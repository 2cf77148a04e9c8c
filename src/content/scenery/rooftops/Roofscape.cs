namespace Nightjar.Content;

/// <summary>
/// The roofs of a level and the ways between them. Once all are named, <see cref="Raise"/> builds the houses beneath them, the parapets
/// round them and the city about them.
/// </summary>
public sealed class Roofscape
{
    private const float ParapetWidth = 0.36f;
    private const float LadderGap = 1.5f;
    private const float OpenFront = 16f;
    private const float AlleyWidth = 4f;
    private const float CrossStreetWidth = 8f;

    /// <summary>How far a street runs on past the roofs, so that its cars come and go unseen.</summary>
    private const float StreetRunOut = 22f;

    private readonly Level _level;
    private readonly List<Floor> _roofs = [];
    private readonly List<Area> _gaps = [];
    private readonly List<Spot> _ladders = [];
    private readonly List<(float West, float East)> _streets = [];

    public Roofscape(Level level)
    {
        _level = level;

        // The fences along each drop, which also end the view cones, need a floor below.
        level.Ground(Surfaces.Unseen, (-60, -40), (60, 200), City.StreetLevel);
    }

    public Roofscape Roof(Surface surface, Spot from, Spot to, float height = 0f)
    {
        _level.Ground(surface, from, to, height);
        _roofs.Add(new Floor(Area.Between(from, to), height, IsWalkable: true));
        return this;
    }

    /// <summary>Boards laid across a gap, along the longer side.</summary>
    public Roofscape Planks(Spot from, Spot to, float height = 0f) => Bridge(Bridges.Planks, Area.Between(from, to), height);

    /// <summary>A railed steel walk across a gap, along the longer side.</summary>
    public Roofscape Catwalk(Spot from, Spot to, float height = 0f) => Bridge(Bridges.Catwalk, Area.Between(from, to), height);

    /// <summary>A ladder on the south wall of a roof, with a gap in the parapet above it.</summary>
    public Roofscape Ladder(Spot at)
    {
        _level.Ladder(at);
        _ladders.Add(at);
        _gaps.Add(Area.Around(at, LadderGap, LadderGap));
        return this;
    }

    /// <summary>A street with traffic that runs from south to north.</summary>
    public Roofscape Street(float west, float east)
    {
        _streets.Add((west, east));
        return this;
    }

    /// <param name="site">The middle of the front edge of the target's roof lies at (0, site), at the end of an avenue.</param>
    /// <param name="surface">What that roof is covered with.</param>
    public void Raise(float site, Surface surface)
    {
        var plans = _roofs.ConvertAll(roof => roof.Area);
        var play = new Area(plans.Min(p => p.West), plans.Min(p => p.South), plans.Max(p => p.East), plans.Max(p => p.North));
        _level.Bounds((play.West, play.South), (play.East, play.North));
        Roof(surface, (-Sites.HalfWidth, site), (Sites.HalfWidth, site + Sites.Depth));
        _gaps.Add(Area.Around((0, site), OpenFront, 1f));
        _level.Line(Tenements.LitEdge, (-OpenFront / 2, site + 0.15), (OpenFront / 2, site + 0.15));

        foreach (var (number, roof) in _roofs.Index())
            BuildHouse(roof, _level.Palette.Walls[(number + _level.Index) % _level.Palette.Walls.Count]);

        var streets = LayStreets(play, site);
        _level.Neighbours(play, _roofs[^1].Area, [.. streets, .. _roofs.Select(roof => roof.Area.Grown(AlleyWidth))]);
        _level.Searchlights(site + 70f);
    }

    private Roofscape Bridge(Func<float, float, Prop> design, Area plan, float height)
    {
        _level.Ground(Surfaces.Unseen, (plan.West, plan.South), (plan.East, plan.North), height);
        var isEastWest = plan.Width > plan.Length;
        var bridge = isEastWest ? design(plan.Width, plan.Length) : design(plan.Length, plan.Width);
        _level.Place(bridge, plan.Center, turn: isEastWest ? 0 : 90);
        _gaps.Add(Area.Around(plan.Center, plan.Width + (isEastWest ? 2 : 0), plan.Length + (isEastWest ? 0 : 2)));
        return this;
    }

    private void BuildHouse(Floor roof, Color wall)
    {
        var (plan, height) = (roof.Area, roof.Height);
        Vector3[] blanks = [.. _ladders.Select(ladder => ladder.AtHeight(0) - plan.Center.AtHeight(0))];
        var walls = Tenements.Walls(plan, height - City.StreetLevel, wall, Detail.Full, _level.Random, blanks);
        _level.Place(walls, plan.Center, height: height);

        var parapets = plan.Without(plan.Grown(-ParapetWidth));
        foreach (var opening in Openings(roof))
            parapets = parapets.SelectMany(part => part.Without(opening));
        foreach (var part in parapets)
            _level.Place(Tenements.Parapet(part, wall), part.Center, height: height);
    }

    /// <summary>A roof needs no parapet at a gap, or where it meets a roof at least as high.</summary>
    private IEnumerable<Area> Openings(Floor roof) =>
    [
        .. _gaps,
        .. _roofs.Where(other => other != roof && other.Height >= roof.Height).Select(other => other.Area with
        {
            West = other.Area.West + ParapetWidth,
            East = other.Area.East - ParapetWidth,
            South = other.Area.South - ParapetWidth,
            North = other.Area.North + ParapetWidth,
        }),
    ];

    private List<Area> LayStreets(Area play, float site)
    {
        var cross = new Area(-50f, play.North, 50f, play.North + CrossStreetWidth);
        var avenue = new Area(-Downtown.AvenueHalfWidth, cross.North, Downtown.AvenueHalfWidth, site);
        var sides = _streets.ConvertAll(street => new Area(street.West, play.South - StreetRunOut, street.East, cross.South + 2f));
        _level.Street(cross, carsEachWay: 0);
        _level.Street(avenue, carsEachWay: 3);
        _level.Line(Downtown.Lamps, (0, avenue.South), (0, avenue.North), City.StreetLevel);
        foreach (var side in sides)
            _level.Street(side, carsEachWay: 3);
        return [cross, avenue, .. sides];
    }
}
