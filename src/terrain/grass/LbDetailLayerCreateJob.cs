namespace Lumbra;

/// <summary>
/// Turns one patch's density bytes into instances. A plain value, copied when a job starts, so a patch costs no object for it; it only
/// reads what it shares, so any thread may run it.
/// </summary>
internal readonly struct LbDetailLayerCreateJob
{
    private const int HighestDensity = 16;

    /// <summary>The whole detail-layer file, from which the members' blocks are copied on the main thread.</summary>
    public required DetailDensityFile densityData { get; init; }

    public required int den_x { get; init; }
    public required int den_z { get; init; }

    /// <summary>The terrain's lowest x and z, and the side of a patch.</summary>
    public required Vector3 pos_param { get; init; }

    public required Vector3 localScale { get; init; }
    public required int detailResolutionPerPatch { get; init; }

    /// <summary>The room for instances, as a number for each cell. Those that do not fit in the patch's total are left out.</summary>
    public required int detailMaxDensity { get; init; }

    public required Member[] Members { get; init; }

    /// <summary>The most instances that the job can place.</summary>
    public int MostPlacements => CellCount * detailMaxDensity;

    /// <summary>The bytes of the members' density blocks together.</summary>
    public int BlockBytes => Members.Length * CellCount;

    private int CellCount => detailResolutionPerPatch * detailResolutionPerPatch;
    private float Stride => pos_param.Z / detailResolutionPerPatch;

    /// <summary>On the main thread: copies each member's density block, one after another, into the start of <paramref name="blocks"/>.</summary>
    public void CopyBlocks(Span<byte> blocks)
    {
        for (var index = 0; index < Members.Length; index++)
            densityData.Read(Members[index].dataOffset, blocks.Slice(index * CellCount, CellCount));
    }

    /// <summary>Fills the list anew from the blocks that <see cref="CopyBlocks"/> copied. The same data always gives the same instances.</summary>
    public void Execute(List<Placement> placements, ReadOnlySpan<byte> blocks)
    {
        placements.Clear();
        for (var index = 0; index < Members.Length; index++)
            GeneratePatch(Members[index], blocks.Slice(index * CellCount, CellCount), placements);
    }

    private static float Noise(float x, float y) => Noise2D.Perlin(x, y);

    private static float SNoise(float x, float y) => Noise2D.Simplex(x, y);

    private static float Size(float one, float other, float noise) => MathF.Min(one, other) + noise * MathF.Abs(other - one);

    private void GeneratePatch(Member member, ReadOnlySpan<byte> block, List<Placement> placements)
    {
        var origin = pos_param.AsVector2() + new Vector2(den_x, den_z) * pos_param.Z;
        for (var cell = 0; cell < CellCount; cell++)
        {
            var (row, column) = Math.DivRem(cell, detailResolutionPerPatch);
            var density = Math.Min((int)block[cell], HighestDensity);
            GenerateOnePixel(member, density, origin + new Vector2(column, row) * Stride, placements);
        }
    }

    /// <summary>Fills a cell with the square grid whose count is nearest to its density.</summary>
    private void GenerateOnePixel(Member member, int density, Vector2 corner, List<Placement> placements)
    {
        var side = (int)(MathF.Sqrt(density) + 0.5f);
        for (var row = 0; row < side; row++)
        {
            for (var column = 0; column < side && placements.Count < MostPlacements; column++)
                placements.Add(Place(member, corner + new Vector2(column, row) / side * Stride));
        }
    }

    private Placement Place(Member member, Vector2 point)
    {
        var (kind, _, seed) = member;
        var grain = detailResolutionPerPatch * kind.noiseSpread;
        var dryness = Noise(point.X * kind.noiseSpread + seed, point.Y * kind.noiseSpread + seed);
        var scatter = SNoise((point.X + seed) * grain, (point.Y + seed) * grain);
        var height = Size(kind.minHeight, kind.maxHeight, scatter);
        return new Placement(
            Position: (point + new Vector2(scatter)).AtHeight(0),
            Scale: new Vector3(Size(kind.minWidth, kind.maxWidth, scatter), height, height) * localScale,
            Color: Vector4.Lerp(kind.healthyColor.ToVector4(), kind.dryColor.ToVector4(), dryness),
            Orientation: scatter * 360f);
    }

    /// <summary>A kind of grass in this layer, and where its density block for this patch starts.</summary>
    public readonly record struct Member(LbDetailLayerData Kind, int dataOffset, float noiseSeed);

    /// <summary>One instance. It is turned about the vertical by <paramref name="Orientation"/> degrees.</summary>
    public readonly record struct Placement(Vector3 Position, Vector3 Scale, Vector4 Color, float Orientation);
}
