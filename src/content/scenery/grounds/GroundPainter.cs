namespace Nightjar.Content;

/// <summary>Paints one kind of ground; see <see cref="Surfaces"/>.</summary>
public delegate void Surface(GroundPainter ground);

/// <summary>The layers of a ground, in centimetres from its height. Shapes that overlap must lie on different ones.</summary>
public enum Coat
{
    Bed = -2,
    Top = 0,
    Marking = 1,
}

/// <summary>Paints flat shapes on one ground, trimming them to the parts of it that show.</summary>
public sealed class GroundPainter
{
    private const float MetresPerCoat = 0.01f;
    private const int MostCorners = 32;

    private readonly Floor _floor;
    private readonly Area[] _showing;
    private readonly ChunkGrid _chunks;

    internal GroundPainter(Floor floor, Area[] showing, Palette palette, RandomStream random, ChunkGrid chunks) =>
        (_floor, _showing, Palette, Random, _chunks) = (floor, showing, palette, random, chunks);

    public Area Area => _floor.Area;
    public Palette Palette { get; }
    public RandomStream Random { get; }

    /// <summary>A painter for a part of this ground.</summary>
    public GroundPainter Within(Area area) =>
        new(_floor with { Area = area }, [.. _showing.Select(area.Overlap).Where(part => !part.IsEmpty)], Palette, Random, _chunks);

    /// <summary>The colour, lighter or darker by chance.</summary>
    public Color Vary(Color color, float amount = 0.035f) => color.Shade(1f + Random.Range(-amount, amount));

    /// <summary>Cells that cover the ground, each row moved along from the last by a share of a cell's width.</summary>
    public IEnumerable<Area> Cells(float width, float length, float stagger = 0f)
    {
        for (var row = 0; row * length < Area.Length; row++)
        {
            for (var west = Area.West - row * stagger % 1f * width; west < Area.East; west += width)
                yield return new Area(west, Area.South + row * length, west + width, Area.South + (row + 1) * length);
        }
    }

    /// <summary>Random spots on the parts that show, one for so many square metres, up to a limit that keeps a wide ground cheap.</summary>
    public IEnumerable<Spot> Sprinkle(float squareMetresEach, int most = 300) =>
        Enumerable.Range(0, Math.Min(most, (int)(Area.Width * Area.Length / squareMetresEach)))
            .Select(_ => Area.RandomSpot(Random))
            .Where(spot => _showing.Any(part => part.Contains(spot)));

    public void Fill(Color color) => Paint(Area, color, Coat.Bed);

    public void Paint(Area area, Color color, Coat coat = Coat.Top) => Paint(area.Corners, color, coat);

    /// <summary>A rectangle with its corners chipped off by up to <paramref name="chip"/>.</summary>
    public void Stone(Area area, float chip, Color color)
    {
        var (west, south, east, north) = area;
        var (a, b, c, d) = (Chip(), Chip(), Chip(), Chip());
        Paint(
            [
                new(west + a, south), new(west, south + a), new(west, north - b), new(west + b, north),
                new(east - c, north), new(east, north - c), new(east, south + d), new(east - d, south),
            ],
            color);

        float Chip() => chip * Random.Range(0.35f, 1f);
    }

    /// <summary>A convex shape, clockwise as seen from above.</summary>
    public void Paint(ReadOnlySpan<Spot> corners, Color color, Coat coat = Coat.Top)
    {
        Span<Vector3> shape = stackalloc Vector3[MostCorners];
        foreach (var part in _showing)
        {
            for (var i = 0; i < corners.Length; i++)
                shape[i] = corners[i].AtHeight(_floor.Height + (int)coat * MetresPerCoat);

            var count = Trim(shape, corners.Length, Vector3.Right, part.West);
            count = Trim(shape, count, -Vector3.Right, -part.East);
            count = Trim(shape, count, Vector3.Forward, part.South);
            count = Trim(shape, count, -Vector3.Forward, -part.North);
            if (count >= 3)
                _chunks.At(Area.Center).Face(shape[..count], color);
        }
    }

    /// <summary>Stands something small on the ground, such as a tuft. It casts no shadow and stops nobody.</summary>
    public void Plant(Prop prop, Spot at) =>
        _chunks.At(Area.Center).Put(prop, at.AtHeight(_floor.Height), Random.Range(0f, 360f), Random.Range(0.7f, 1.2f));

    /// <summary>Keeps the part of a shape that lies beyond a limit along a direction, and returns its corner count.</summary>
    private static int Trim(Span<Vector3> shape, int count, Vector3 inward, float limit)
    {
        Span<Vector3> whole = stackalloc Vector3[count];
        shape[..count].CopyTo(whole);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (whole[i], whole[(i + 1) % count]);
            var (fromDepth, toDepth) = (Vector3.Dot(from, inward) - limit, Vector3.Dot(to, inward) - limit);
            if (fromDepth >= 0f)
                shape[kept++] = from;
            if (fromDepth * toDepth < 0f)
                shape[kept++] = from + (to - from) * (fromDepth / (fromDepth - toDepth));
        }

        return kept;
    }
}
