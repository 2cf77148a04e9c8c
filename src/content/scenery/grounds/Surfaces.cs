namespace Nightjar.Content;

/// <summary>The kinds of ground, in the colours of the scenery's palette.</summary>
public static class Surfaces
{
    private const float Joint = 0.022f;
    private const float KerbWidth = 0.28f;

    /// <summary>One colour, for ground that is only seen from afar.</summary>
    public static Surface Plain(Color color) => ground => ground.Fill(color);

    /// <summary>For a ground that something else shows, such as the sea, the terrain or a bridge.</summary>
    public static void Unseen(GroundPainter ground) { }

    public static Surface Kerbed(Surface inside) => ground =>
    {
        var inner = ground.Area.Grown(-KerbWidth);
        inside(ground.Within(inner));
        foreach (var edge in ground.Area.Without(inner))
            Kerb(ground.Within(edge));
    };

    /// <summary>Worn stones of mixed sizes, about 8 triangles a square metre: for where the player walks.</summary>
    public static void Flagstones(GroundPainter ground)
    {
        var paving = ground.Palette.Paving;
        ground.Fill(paving.Shade(0.86f));
        foreach (var cell in ground.Cells(1.25f, 0.8f, stagger: 0.4f))
        {
            var split = cell.West + cell.Width * ground.Random.Range(0.4f, 0.6f);
            foreach (var stone in ground.Random.Chance(0.3f) ? [cell with { East = split }, cell with { West = split }] : new[] { cell })
            {
                var color = ground.Random.Chance(0.1f) ? Color.Lerp(paving, ground.Palette.Tiles, 0.2f) : paving;
                ground.Stone(stone.Grown(-Joint), 0.11f, ground.Vary(color));
            }
        }
    }

    /// <summary>Small rounded setts, about 25 triangles a square metre: for lanes and insets.</summary>
    public static void Cobbles(GroundPainter ground)
    {
        ground.Fill(ground.Palette.Cobbles.Shade(0.84f));
        foreach (var cell in ground.Cells(0.58f, 0.42f, stagger: 0.5f))
            ground.Stone(cell.Grown(-Joint), 0.13f, ground.Vary(ground.Palette.Cobbles, 0.06f));
    }

    /// <summary>Large square slabs, under one triangle a square metre: for pavements, quays and distant squares.</summary>
    public static void Slabs(GroundPainter ground)
    {
        ground.Fill(ground.Palette.Paving.Shade(0.88f));
        foreach (var cell in ground.Cells(2f, 2f))
            ground.Paint(cell.Grown(-Joint), ground.Vary(ground.Palette.Paving));
    }

    /// <summary>Clay tiles with a pale diamond where four meet.</summary>
    public static void Tiles(GroundPainter ground)
    {
        const float Diamond = 0.13f;
        ground.Fill(Color.Lerp(ground.Palette.Tiles, ground.Palette.Trim, 0.3f));
        foreach (var cell in ground.Cells(0.9f, 0.9f))
        {
            var (x, z) = (cell.East, cell.North);
            ground.Paint(cell.Grown(-Joint), ground.Vary(ground.Palette.Tiles, 0.045f));
            ground.Paint([(x - Diamond, z), (x, z + Diamond), (x + Diamond, z), (x, z - Diamond)], ground.Palette.Stone, Coat.Marking);
        }
    }

    public static void Planks(GroundPainter ground)
    {
        ground.Fill(Paint.DarkWood);
        foreach (var cell in ground.Cells(3.2f, 0.42f, stagger: 0.37f))
            ground.Paint(cell.Grown(-Joint * 0.7f), ground.Vary(Paint.PaleWood.Shade(0.9f), 0.06f));
    }

    public static void Gravel(GroundPainter ground)
    {
        ground.Fill(ground.Palette.Earth);
        foreach (var cell in ground.Cells(0.9f, 0.9f).Where(_ => ground.Random.Chance(0.6f)))
        {
            var size = ground.Random.Range(0.1f, 0.3f);
            var pebble = Area.Around(cell.Grown(-0.2f).RandomSpot(ground.Random), size * 1.3f, size);
            ground.Stone(pebble, size / 2, ground.Vary(ground.Palette.Earth, 0.14f));
        }
    }

    /// <summary>Mown in stripes, with tufts and daisies.</summary>
    public static void Grass(GroundPainter ground)
    {
        ground.Fill(ground.Palette.Grass);
        foreach (var cell in ground.Cells(ground.Area.Width, 2f))
            ground.Paint(cell with { North = cell.Center.Z }, ground.Palette.Grass.Shade(1.05f));

        var tuft = Plants.Tuft(ground.Palette.Grass);
        foreach (var spot in ground.Sprinkle(squareMetresEach: 0.9f, most: 160))
            ground.Plant(ground.Random.Chance(0.25f) ? Plants.Daisies : tuft, spot);
    }

    /// <summary>Asphalt between kerbs, with edge lines and a dashed centre line along the longer side.</summary>
    public static void Road(GroundPainter ground)
    {
        var isEastWest = ground.Area.Width > ground.Area.Length;
        var (left, start, right, end) = Turned(ground.Area);
        var middle = (left + right) / 2;
        ground.Within(Turned(new(left + KerbWidth, start, right - KerbWidth, end))).Fill(ground.Palette.Asphalt);
        Kerb(ground.Within(Turned(new(left, start, left + KerbWidth, end))));
        Kerb(ground.Within(Turned(new(right - KerbWidth, start, right, end))));
        ground.Paint(Turned(new(left + 0.55f, start, left + 0.65f, end)), Paint.Yellow);
        ground.Paint(Turned(new(right - 0.65f, start, right - 0.55f, end)), Paint.Yellow);
        for (var dash = start + 1f; dash < end; dash += 4f)
            ground.Paint(Turned(new(middle - 0.08f, dash, middle + 0.08f, dash + 2f)), Paint.White);

        Area Turned(Area area) => isEastWest ? new Area(area.South, area.West, area.North, area.East) : area;
    }

    /// <summary>A pedestrian crossing, walked along the longer side.</summary>
    public static void Crossing(GroundPainter ground)
    {
        var area = ground.Area;
        ground.Fill(ground.Palette.Asphalt);
        foreach (var cell in area.Width > area.Length ? ground.Cells(1f, area.Length) : ground.Cells(area.Width, 1f))
            ground.Paint(cell.Grown(-0.24f), Paint.White);
    }

    private static void Kerb(GroundPainter ground)
    {
        var area = ground.Area;
        ground.Fill(ground.Palette.Stone.Shade(0.8f));
        foreach (var cell in area.Width > area.Length ? ground.Cells(1.1f, area.Length) : ground.Cells(area.Width, 1.1f))
            ground.Paint(cell.Grown(-Joint * 0.7f), ground.Vary(ground.Palette.Stone.Shade(1.1f), 0.02f));
    }
}
