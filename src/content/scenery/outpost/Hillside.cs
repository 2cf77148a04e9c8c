namespace Nightjar.Content;

/// <summary>
/// Sets a level into a site in the hills. The terrain is only drawn, so what is stood on and shot into is laid here, unseen.
/// </summary>
public sealed class Hillside(Level level, HillSite site)
{
    /// <summary>The name of what holds the solids of the far hills.</summary>
    public const string SolidsName = "Hill solids";

    private const float HillCell = 8f;
    private const float ColumnWidth = 4f;
    private const int ColumnsAcross = 20;
    private const int RowsBeforeFlat = 24;
    private const int RowsInAll = 52;
    private const int PlaneSamples = 5;
    private const float Overhang = 1.1f;

    /// <summary>Thin, since a deep column on a steep slope would reach out from under the next ridge.</summary>
    private const float SlabDepth = 2f;
    private const float TrackWidth = 3.2f;

    /// <summary>
    /// The playing area between two corners, with a rail and a boom to the south and woods to the west and east. The sides and the north
    /// are left for the level to close.
    /// </summary>
    /// <param name="from">The south-west corner.</param>
    /// <param name="to">The north-east corner.</param>
    /// <param name="outside">What stands among the trees, and where.</param>
    public void Yard(Spot from, Spot to, params (Prop Prop, Spot At)[] outside)
    {
        var yard = Area.Between(from, to);
        level.Bounds(from, to);
        level.Piece(root => HillLandscape.AddTo(root, site.Yard));
        level.Ground(Surfaces.Unseen, from + (-2, -2), to + (2, 2), height: 0f, walkable: false);
        level.Ground(Surfaces.Unseen, from, to);
        level.Groves(site);
        level.Verges(site, yard with { South = yard.South - 10f }, [.. outside.Select(thing => thing.At)]);
        foreach (var (prop, at) in outside)
            level.Place(prop, at);

        level.Rail((yard.West, yard.South), (-Defences.BoomWidth / 2 - 0.4, yard.South));
        level.Place(Defences.ShutBoom, (0, yard.South));
        level.Rail((Defences.BoomWidth / 2 + 0.3, yard.South), (yard.East, yard.South));
        level.Undergrowth(site, (yard.West + 0.8, yard.South), (yard.West + 0.8, yard.North));
        level.Undergrowth(site, (yard.East - 0.8, yard.South), (yard.East - 0.8, yard.North));
        level.Undergrowth(site, (yard.West, yard.South - 1), (yard.East, yard.South - 1));
    }

    public void Thicket(Area area) => level.Thicket(site, area, clearings: []);

    /// <summary>Bare earth, which runs into the tracks and into other such patches without a seam.</summary>
    public void Trodden(Spot at, float width, float length) =>
        level.Backdrop(BareEarth.Patch(site, Area.Around(at, width, length), level.Palette.Earth), at);

    /// <summary>A bush to hide in, on dark soil that sets it off from the grass.</summary>
    public void Bush(Spot at)
    {
        level.Backdrop(BareEarth.Mulch, at, turn: level.Random.Range(0f, 360f));
        level.Bush(at);
    }

    /// <summary>
    /// Vehicles that drive for ever round an oval of their own wearing, since the hills have nowhere to hide a road's ends.
    /// </summary>
    public void Circuit(Spot center, float width, float length, params Prop[] vehicles)
    {
        const int Bends = 12;
        const int Ruts = 36;
        for (var i = 0; i < Ruts; i++)
            Trodden(Round(i, Ruts), TrackWidth, TrackWidth);
        level.Traffic(
            [.. Enumerable.Range(0, Bends + 1).Select(i => Round(i, Bends))], vehicles.Length, vehicles: vehicles.Select(Passers.Car));

        Spot Round(int step, int steps) => center + (Spot)(Sketch.Around(step * 360f / steps, 0.5f).XZ * new Vector2(width, length));
    }

    /// <summary>The flat of the target site, with woods round its far side and hills that stop a bullet.</summary>
    /// <returns>Its centre.</returns>
    public Spot FarCamp()
    {
        var flat = Area.Around(site.TargetOffset.XZ, HillCell * 6, HillCell * 5);
        level.Ground(Surfaces.Unseen, flat.Corners[0], flat.Corners[2], site.TargetOffset.Y);
        Thicket(flat with { South = flat.North - 1f, North = flat.North + 7f });
        level.Strays(site, south: level.PlayingArea.North + 8f, north: flat.South);
        Thicket(flat with { East = flat.West + 7f });
        Thicket(flat with { West = flat.East - 7f });

        var hills = HillColumns(flat);
        level.Piece(root =>
        {
            var holder = root.AddChild(SolidsName);
            (holder.Layer, holder.Tag) = (Layers.Ground, GameContent.Tags.GroundTag);
            foreach (var column in hills)
                holder.Add(column);
        });
        return flat.Center;
    }

    /// <summary>A column for each cell of the land before, beside and behind the flat, so that a shot that misses strikes the hills.</summary>
    private BoxCollider[] HillColumns(Area flat) =>
    [
        .. from column in Enumerable.Range(-ColumnsAcross / 2, ColumnsAcross)
           from row in Enumerable.Range(-RowsBeforeFlat, RowsInAll)
           let cell = Area.Around(((column + 0.5f) * ColumnWidth, flat.South + (row + 0.5f) * ColumnWidth), ColumnWidth, ColumnWidth)
           where cell.South > level.PlayingArea.North && !flat.Contains(cell.Center)
           select TiltedColumn(cell),
    ];

    /// <summary>
    /// A column whose top lies in the plane that fits its cell of the drawn slope best. Flat tops stood metres off a steep slope, and raised
    /// a miss's dust in the air. Each top overhangs its cell a little, so that no ray slips between two that lean apart.
    /// </summary>
    private BoxCollider TiltedColumn(Area cell)
    {
        var (height, slope) = FitPlane(cell);
        var up = Vector3.Normalize(new Vector3(-slope.X, 1f, -slope.Y));
        var top = cell.Center.AtHeight(height);
        var tilt = Tilt(up);
        return new BoxCollider
        {
            Center = top - up * (SlabDepth / 2),
            Rotation = tilt,
            Size = new Vector3(Side(tilt * Vector3.UnitX), SlabDepth, Side(tilt * Vector3.UnitZ)),
        };

        // Long enough along a tilted edge to span the cell's width on the map, and no longer, lest it stand out over the next fold.
        static float Side(Vector3 edge) => ColumnWidth * Overhang / edge.XZ.Length();
    }

    private static Quaternion Tilt(Vector3 up)
    {
        var axis = Vector3.Cross(Vector3.UnitY, up);
        var sine = axis.Length();
        return sine < 1e-6f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis / sine, MathF.Asin(sine));
    }

    /// <summary>The least-squares plane through heights sampled evenly over a cell: its height at the centre, and its rise per metre.</summary>
    private (float Height, Vector2 Slope) FitPlane(Area cell)
    {
        var (sum, sumAcross, sumAlong, squares) = (0f, 0f, 0f, 0f);
        for (var i = 0; i < PlaneSamples; i++)
        {
            for (var j = 0; j < PlaneSamples; j++)
            {
                var offset = new Vector2(i, j) / (PlaneSamples - 1) * ColumnWidth - new Vector2(ColumnWidth / 2);
                var height = site.HeightAt(cell.Center.X + offset.X, cell.Center.Z + offset.Y);
                (sum, sumAcross, sumAlong) = (sum + height, sumAcross + height * offset.X, sumAlong + height * offset.Y);
                squares += offset.X * offset.X;
            }
        }

        var count = PlaneSamples * PlaneSamples;
        return (sum / count, new Vector2(sumAcross, sumAlong) / squares);
    }
}
