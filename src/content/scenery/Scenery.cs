namespace Nightjar.Content;

/// <summary>
/// Collects the grounds and props of a level. Lay the grounds first: each replaces what lay there before, and a prop stands on the
/// ground found under it. Plain data: a worker job may build one, and a seed always gives the same result.
/// </summary>
public class Scenery(Setting setting, int seed = 0)
{
    public const float HouseDepth = 7f;

    private const float PropCell = 22f;
    private const float BackdropCell = 1000f;
    private const float HouseWidth = 7f;
    private const float Doorstep = 0.5f;

    private readonly int _seed = seed;
    private readonly GroundPlan _grounds = new();
    private readonly ChunkGrid _props = new("Props", PropCell, castsShadows: true);
    private readonly ChunkGrid _backdrop = new("Backdrop", BackdropCell, castsShadows: false);
    private readonly ChunkGrid _halos = new("Halos", BackdropCell, castsShadows: false);
    private readonly List<Solid> _solids = [];
    private readonly Queue<(Lot Lot, Spot From, Spot To)> _unbuilt = [];
    private int _houseCount;

    public Setting Setting { get; } = setting;
    public Palette Palette => Setting.Palette;
    public RandomStream Random { get; } = new(seed);

    /// <summary>What shows of the grounds laid so far.</summary>
    public IEnumerable<Floor> Floors => _grounds.Floors;

    public float HeightAt(Spot spot) => _grounds.HeightAt(spot);

    /// <summary>Lays ground between two corners, level with what lies there unless given a height. Steps in height get masonry.</summary>
    public void Ground(Surface surface, Spot from, Spot to, float? height = null, bool walkable = true)
    {
        var area = Area.Between(from, to);
        _grounds.Lay(surface, new Floor(area, height ?? HeightAt(area.Center), walkable));
    }

    /// <summary>Lays walkable ground with no masonry under its edges, for the top of something that is drawn as a prop.</summary>
    public void Deck(Surface surface, Spot from, Spot to, float height) =>
        _grounds.Lay(surface, new Floor(Area.Between(from, to), height, IsWalkable: true) { IsWalled = false });

    /// <summary>Fills whatever no other ground covers, out to the horizon.</summary>
    public void Surround(Surface surface, float height = 0f) => _grounds.Surround(surface, height);

    /// <summary>Stands a prop on the ground, or at <paramref name="height"/>. A turn of 90 makes it face west, and -90 east.</summary>
    public void Place(Prop prop, Spot at, float turn = 0f, float scale = 1f, float? height = null)
    {
        var position = at.AtHeight(height ?? HeightAt(at));
        Draw(_props, prop, position, turn, scale);
        _solids.AddRange(prop.Solids.Select(solid => solid.Placed(position, turn, scale)));
    }

    /// <summary>Stands a prop far out of reach, where it needs neither solids nor a shadow.</summary>
    public void Backdrop(Prop prop, Spot at, float turn = 0f, float scale = 1f, float? height = null) =>
        Draw(_backdrop, prop, at.AtHeight(height ?? HeightAt(at)), turn, scale);

    /// <summary>Spreads props evenly along a line, with one at each end.</summary>
    public void Row(Prop prop, Spot from, Spot to, int count, float turn = 0f)
    {
        for (var i = 0; i < count; i++)
            Place(prop, Spot.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f)), turn);
    }

    /// <summary>Strews props of varied turn and size between two corners.</summary>
    public void Scatter(IReadOnlyList<Prop> props, Spot from, Spot to, int count)
    {
        for (var i = 0; i < count; i++)
            Place(Random.Pick(props), Area.Between(from, to).RandomSpot(Random), Random.Range(0f, 360f), Random.Range(0.8f, 1.2f));
    }

    /// <summary>Stretches a prop that is made to length, along its X axis, between two spots. It faces right of that direction.</summary>
    public void Line(Func<float, Prop> ofLength, Spot from, Spot to, float? height = null) =>
        Place(ofLength(from.DistanceTo(to)), Spot.Lerp(from, to, 0.5f), from.HeadingTo(to) - 90f, height: height);

    /// <summary>
    /// A varied row of buildings with their fronts on the line, facing right of its direction: go clockwise round a square. Each has
    /// from <paramref name="floors"/> to <paramref name="floors"/> + <paramref name="extraFloors"/> floors.
    /// </summary>
    public void Houses(Spot from, Spot to, int floors = 2, int extraFloors = 0, Detail detail = Detail.Full)
    {
        var count = Math.Max(1, (int)MathF.Round(from.DistanceTo(to) / HouseWidth));
        var start = from;
        for (var i = 1; i <= count; i++)
        {
            var end = i == count ? to : Spot.Lerp(from, to, (i + Random.Range(-0.13f, 0.13f)) / count);
            var lot = new Lot(start.DistanceTo(end), HouseDepth, floors + Random.Range(0, extraFloors + 1), detail, Palette, Fork())
            {
                Number = Math.Abs(_seed) + _houseCount++,
                IsFirst = i == 1,
                IsLast = i == count,
            };
            _unbuilt.Enqueue((lot, start, end));
            start = end;
        }
    }

    /// <summary>Adds a solid with no drawing of its own.</summary>
    public void Add(Solid solid) => _solids.Add(solid);

    public SceneryModel Build()
    {
        while (_unbuilt.TryDequeue(out var house))
            BuildHouse(house.Lot, house.From, house.To);

        SceneryChunk[] chunks =
        [
            .. _grounds.DrawSurfaces(Palette, _seed),
            .. Setting.HasRetainingWalls ? _grounds.DrawRetainingWalls(Palette.Stone) : [],
            .. _props.ToChunks(),
            .. _backdrop.ToChunks(),
            .. _halos.ToChunks().Select(chunk => chunk with { IsHalo = true }),
        ];
        return new(chunks, [.. _solids], [.. _grounds.Floors]);
    }

    private void Draw(ChunkGrid grid, Prop prop, Vector3 position, float turn, float scale)
    {
        grid.At(position.XZ).Put(prop, position, turn, scale);
        if (prop.Halo is { } halo)
            _halos.At(position.XZ).Put(halo, position, turn, scale);
    }

    /// <summary>Houses wait until all grounds are laid, so that one beside a terrace rises to it and has no buried door.</summary>
    private void BuildHouse(Lot lot, Spot from, Spot to)
    {
        Spot outward = Sketch.Around(from.HeadingTo(to) + 90f, Doorstep).XZ;
        var own = HeightAt(Spot.Lerp(from, to, 0.5f) + (-outward.X, -outward.Z));
        var street = Math.Max(HeightAt(Spot.Lerp(from, to, 0.25f) + outward), HeightAt(Spot.Lerp(from, to, 0.75f) + outward));
        if (street > own)
            Line(_ => lot.Podium(street - own), from, to, own);
        Line(_ => Setting.Architect(lot), from, to, Math.Max(own, street));
    }

    private RandomStream Fork() => new(Random.Range(0, int.MaxValue));
}
