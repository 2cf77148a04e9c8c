/*
 * Sets the look of the harbour: colours that the other harbour scenery paints with, a Setting that
 * gathers architect, palette and atmosphere, and painters for its kinds of ground. A painter is
 * handed a GroundPainter, lays a base over the whole area and then puts the details on top, so the
 * order of its calls matters. Palette colours are read from the ground, whereas timber, tar and
 * navy come straight from the fields here.
 */
namespace Nightjar.Content;

/// <summary>The harbour at sunset: its light, its colours and its grounds.</summary>
public static class Docks
{
    public static readonly Color Navy = Color.Hex(0x2C4A7C);
    public static readonly Color Rust = Color.Hex(0xB8573C);
    public static readonly Color Timber = Color.Hex(0x9E8878);
    public static readonly Color Tar = Color.Hex(0x4A3B42);
    public static readonly Color Rope = Color.Hex(0xE3C891);
    public static readonly Color Zinc = Color.Hex(0x8C9BB0);

    /// <summary>
    /// Cells are shrunk by this, or by 0.7 of it between boards, so that the darker fill shows
    /// through as a joint.
    /// </summary>
    private const float Joint = 0.025f;

    /// <summary>
    /// The visible sun is placed apart from the light: the disc hangs at an elevation of 6, while
    /// the light falls from 29 and from another azimuth. Changing one does not move the other.
    /// </summary>
    public static Setting Setting { get; } = new("Harbour")
    {
        Architect = Warehouse.Design,
        Palette = new()
        {
            Walls = Paint.Set(0xB9604C, 0x4F8FA8, 0xEADFCF, 0x9E5048, 0x5E9E90, 0xE0A458),
            Roofs = Paint.Set(0x6F93BC, 0x6FA8A8, 0xB87468, 0x9AA6C4),
            Accents = Paint.Set(0x2C4A7C, 0x23807F, 0x3A4A5E),
            Trim = Color.Hex(0xF6EEE2),
            Glass = Color.Hex(0x3E4F80),
            LitWindows = 0.55f,
            Stone = Color.Hex(0xB9AEB0),
            Paving = Color.Hex(0xA5AFBD),
            Cobbles = Color.Hex(0x8C98B2),
            Tiles = Color.Hex(0x86B0BE),
            Asphalt = Color.Hex(0x686E8C),
            Grass = Color.Hex(0x7BA060),
        },

        // The light comes over open water, so that nothing tall shades the quays.
        Atmosphere = new()
        {
            SunElevation = 29f,
            SunAzimuth = 243f,
            SunDisc = (Elevation: 6f, Azimuth: 334f),
            LightColor = new(1.2f, 0.98f, 0.84f),
            ShadowColor = new(0.62f, 0.6f, 0.84f),
            BounceColor = new(0.82f, 0.64f, 0.7f),
            ZenithColor = Color.Hex(0x6A5CB4),
            HorizonColor = Color.Hex(0xFFAE7C),
            SunColor = Color.Hex(0xFFDC96),
            CloudColor = Color.Hex(0xFFB4A2),
            CloudCover = 0.5f,
            HazeStart = 90f,
            HazeEnd = 760f,
        },
    };

    /// <summary>Cast slabs with lifting holes, a puddle here and there.</summary>
    public static void Concrete(GroundPainter ground)
    {
        var paving = ground.Palette.Paving;
        ground.Fill(paving.Shade(0.8f));
        foreach (var cell in ground.Cells(2.4f, 1.6f, stagger: 0.5f))
        {
            var tone = ground.Vary(paving, 0.05f);
            ground.Stone(cell.Grown(-Joint), 0.14f, tone);
            // About one slab in eight gets a puddle. The draws come from the ground's own random
            // stream, so one more or one fewer here changes the slabs that follow.
            if (ground.Random.Chance(0.12f))
            {
                // The spot keeps 0.6 from the slab's edges, half the widest puddle's 1.2, so that
                // on a full slab the oval does not run over a joint.
                var puddle = Area.Around(cell.Grown(-0.6f).RandomSpot(ground.Random), ground.Random.Range(0.8f, 1.2f), 0.55f);
                ground.Paint(Oval(puddle), Color.Lerp(tone, Navy, 0.2f), Coat.Marking);
                // A slab with a puddle gets no lifting holes, which would otherwise be painted
                // over the water.
                continue;
            }

            foreach (var x in (float[])[cell.West + 0.4f, cell.East - 0.4f])
                ground.Paint(Area.Around((x, cell.Center.Z), 0.07f, 0.16f), tone.Shade(0.82f), Coat.Marking);
        }
    }

    /// <summary>Weathered boards, laid across the longer side.</summary>
    public static void Boards(GroundPainter ground)
    {
        const float Board = 0.4f;
        var area = ground.Area;
        ground.Fill(Tar);
        // Cells are as long as the shorter side. An area 10 wide and 3 long gets boards of 0.4 by
        // 3, side by side along its width. A square one takes the second branch.
        foreach (var cell in area.Width > area.Length ? ground.Cells(Board, area.Length) : ground.Cells(area.Width, Board))
            ground.Paint(cell.Grown(-Joint * 0.7f), ground.Vary(Timber, 0.08f));
    }

    /// <summary>Asphalt, hatched in white where nothing may be left standing.</summary>
    public static void Hatching(GroundPainter ground)
    {
        const float Stripe = 0.22f;
        var (west, south, east, north) = ground.Area;
        var paint = Color.Lerp(ground.Palette.Asphalt, Paint.White, 0.55f);
        ground.Fill(ground.Palette.Asphalt);
        // Stripes climb at 45 degrees, rising by the area's width from west to east. The first
        // therefore starts one width south of the area: with a width of 6 it begins at south - 6
        // and reaches the south-east corner. Stripe is measured along Z, so the band itself is
        // about 0.16 wide.
        for (var z = south - ground.Area.Width; z < north; z += 1.2f)
            ground.Paint([(west, z), (west, z + Stripe), (east, z + Stripe + east - west), (east, z + east - west)], paint);
    }

    /// <summary>A crane's track, sunk in setts, along the longer side.</summary>
    public static void Rails(GroundPainter ground)
    {
        var area = ground.Area;
        Surfaces.Cobbles(ground);
        // The rails lie 1.2 apart about the centre line and run the full longer side. They go on
        // after the cobbles, which would cover them.
        foreach (var offset in (float[])[-0.6f, 0.6f])
        {
            var rail = area.Width > area.Length
                ? Area.Around(area.Center + (0, offset), area.Width, 0.12f)
                : Area.Around(area.Center + (offset, 0), 0.12f, area.Length);
            ground.Paint(rail, Paint.Iron.Shade(1.5f), Coat.Marking);
        }
    }

    /// <summary>
    /// Ten points, 36 degrees apart, on a circle of diameter 1 are stretched by the area's width
    /// and length, so the outline touches the area's edges without leaving it.
    /// </summary>
    private static Spot[] Oval(Area area) =>
    [
        .. Enumerable.Range(0, 10)
            .Select(i => Sketch.Around(i * 36f, 0.5f))
            .Select(rim => area.Center + (rim.X * area.Width, rim.Z * area.Length)),
    ];
}
