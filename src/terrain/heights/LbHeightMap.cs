namespace Lumbra;

/// <summary>
/// One terrain's baked heights. Every map registers itself, so that a query needs only a position. Queries write <c>h</c> only when they
/// return true. Main thread only.
/// </summary>
public sealed class LbHeightMap
{
    private static readonly PerRuntime<Registry> Registered = new(() => new Registry());

    private readonly int heightResolusion;
    private readonly Vector3 heightScale;
    /// <summary>Where the file lies, when it lies in memory: it is read, never written.</summary>
    private readonly ReadOnlyMemory<byte> heights;

    /// <exception cref="InvalidDataException">The data does not hold that many samples.</exception>
    public LbHeightMap(Bounds bnd, int resolution, Vector3 scale, ReadOnlyMemory<byte> data)
    {
        if (resolution < 1 || data.Length != (long)resolution * resolution * HeightMapFormat.SampleSize)
            throw new InvalidDataException($"{data.Length} bytes are not {resolution} by {resolution} heights");

        BND = bnd;
        heightResolusion = resolution;
        heightScale = scale;
        heights = data;
        RegisterMap(this);
    }

    public Bounds BND { get; set; }

    /// <summary>The id of the registry cell at a position: x in the high half, z in the low.</summary>
    public static uint FormatId(Vector3 pos)
    {
        var registry = Registered.Value;
        var column = (int)MathF.Ceiling(pos.X + registry._half_range) / registry._mapWidth;
        var row = (int)MathF.Ceiling(pos.Z + registry._half_range) / registry._mapHeight;
        return (uint)(column << 16 | row);
    }

    /// <summary>The first map fixes the cell size. One of another size, or in a cell that is taken, is refused with an error.</summary>
    public static void RegisterMap(LbHeightMap map)
    {
        var registry = Registered.Value;
        var (width, depth) = ((int)MathF.Floor(map.BND.Size.X), (int)MathF.Floor(map.BND.Size.Z));
        if (registry._dictMaps.Count == 0 && width > 0 && depth > 0)
            (registry._mapWidth, registry._mapHeight, registry._half_range) = (width, depth, Math.Max(width, depth) * short.MaxValue);

        if (width != registry._mapWidth || depth != registry._mapHeight)
            LbLog.LogError(FormattableString.Invariant($"height map size is not valid : {width}, {depth}"));
        else if (!registry._dictMaps.TryAdd(FormatId(map.BND.Min), map))
            LbLog.LogError(FormattableString.Invariant($"height map id overlapped : {map.BND.Min.X}, {map.BND.Min.Z}"));
    }

    public static void UnregisterMap(LbHeightMap map)
    {
        var maps = Registered.Value._dictMaps;
        var id = FormatId(map.BND.Min);
        if (maps.GetValueOrDefault(id) == map)
            maps.Remove(id);
        else
            LbLog.LogError(FormattableString.Invariant($"height map not exist : {map.BND.Center.X}, {map.BND.Center.Z}"));
    }

    public static bool GetHeightInterpolated(Vector3 pos, ref float h) => MapAt(pos) is { } map && map.GetInterpolatedHeight(pos, ref h);

    public static bool GetHeightSimple(Vector3 pos, ref float h) => MapAt(pos) is { } map && map.GetHeight(pos, ref h);

    public bool GetInterpolatedHeight(Vector3 pos, ref float h)
    {
        if (!Covers(pos))
            return false;

        h = ToWorld(GetInterpolatedHeightVal(pos));
        return true;
    }

    /// <summary>The sample below a position, for maps with one sample to the unit.</summary>
    public bool GetHeight(Vector3 pos, ref float h)
    {
        var (x, z) = ((int)MathF.Floor(pos.X - BND.Min.X), (int)MathF.Floor(pos.Z - BND.Min.Z));
        if (x < 0 || z < 0 || x >= heightResolusion || z >= heightResolusion)
            return false;

        h = ToWorld(SampleHeightMapData(x, z));
        return true;
    }

    public float GetInterpolatedHeightVal(Vector3 pos)
    {
        var last = heightResolusion - 1;
        var u = Scalar.InverseLerp(BND.Min.X, BND.Max.X, pos.X) * last;
        var v = Scalar.InverseLerp(BND.Min.Z, BND.Max.Z, pos.Z) * last;
        var (x, z) = ((int)u, (int)v);
        var (nextX, nextZ) = (Math.Min(x + 1, last), Math.Min(z + 1, last));
        var samples = heights.Span;
        var near = Scalar.Lerp(Sample(samples, x, z), Sample(samples, nextX, z), u - x);
        var far = Scalar.Lerp(Sample(samples, x, nextZ), Sample(samples, nextX, nextZ), u - x);
        return Scalar.Lerp(near, far, v - z);
    }

    public float SampleHeightMapData(int x, int z) => Sample(heights.Span, x, z);

    private float Sample(ReadOnlySpan<byte> samples, int x, int z) => HeightMapFormat.Read(samples, x + z * heightResolusion);

    private static LbHeightMap? MapAt(Vector3 pos)
    {
        var maps = Registered.Value._dictMaps;
        if (maps.TryGetValue(FormatId(pos), out var map) && map.Covers(pos))
            return map;

        // A map is filed under the cell of its lowest corner, but can reach into the cells beyond. There are only ever a few maps.
        foreach (var other in maps.Values)
        {
            if (other.Covers(pos))
                return other;
        }

        return null;
    }

    private bool Covers(Vector3 pos) => BND.Contains(pos.WithY(BND.Center.Y));

    private float ToWorld(float value) => value * heightScale.Y / HeightMapFormat.Steps + BND.Min.Y;

    private sealed class Registry
    {
        public readonly Dictionary<uint, LbHeightMap> _dictMaps = [];
        public int _mapWidth = 512;
        public int _mapHeight = 512;
        public float _half_range;
    }
}
