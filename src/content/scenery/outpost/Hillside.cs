namespace Nightjar.Content;

/// <summary>
/// Sets a level into a site in the hills. The terrain is only drawn, so what is stood on and shot into is laid here, unseen.
/// </summary>
public sealed class Hillside(Level level, HillSite site)
{
    private const float HillCell = 8f;
    private const float HillDepth = 40f;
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

        var hills = CoarseHills(flat);
        level.Piece(root =>
        {
            var holder = root.AddChild("Hill solids");
            (holder.Layer, holder.Tag) = (Layers.Ground, GameContent.Tags.GroundTag);
            foreach (var box in hills)
                holder.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        });
        return flat.Center;
    }

    /// <summary>A column for each cell of the land before, beside and behind the flat.</summary>
    private Solid[] CoarseHills(Area flat) =>
    [
        .. from column in Enumerable.Range(-5, 10)
           from row in Enumerable.Range(-12, 26)
           let cell = Area.Around(((column + 0.5f) * HillCell, flat.South + (row + 0.5f) * HillCell), HillCell, HillCell)
           where cell.South > level.PlayingArea.North && !flat.Contains(cell.Center)
           let top = site.HeightAt(cell.Center.X, cell.Center.Z)
           select Fences.Box(cell, top - HillDepth, top),
    ];
}
