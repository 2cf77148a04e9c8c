/*
 * Paints roof coverings through a GroundPainter. Each covering first fills the ground with a dark
 * shade, then paints slightly shrunken cells over it, so that the fill shows as joints; the fill
 * must therefore come first. Felt, Pavers and Copper end with Weather, which plants drains and
 * puddles, while Decking stays dry. Chances and spots are drawn from the painter's own random
 * stream.
 */
namespace Nightjar.Content;

/// <summary>What flat roofs are covered with.</summary>
public static class Roofing
{
    /// <summary>
    /// Taken off every edge of a cell, so a joint between two cells is twice as wide, 0.05.
    /// </summary>
    private const float Seam = 0.025f;
    private const float WearLift = 0.024f;

    private static readonly Prop Drain = new("Drain", mesh => mesh.Put(Street.Manhole, Vector3.Up * 0.008f, scale: 0.7f));

    /// <summary>Rolls of felt, patched here and there.</summary>
    public static void Felt(GroundPainter ground)
    {
        var felt = Color.Hex(0x757CAE);
        ground.Fill(felt.Shade(0.8f));
        foreach (var roll in ground.Cells(4.6f, 1.25f, stagger: 0.37f))
        {
            ground.Paint(roll.Grown(-Seam), ground.Vary(felt, 0.045f));
            // About one roll in eight gets a patch. At 0.7 it is narrower than the roll's 1.25, so
            // it stays clear of the long joints.
            if (ground.Random.Chance(0.13f))
                ground.Paint(Area.Around(roll.Center, ground.Random.Range(0.6f, 1.4f), 0.7f), felt.Shade(0.88f), Coat.Marking);
        }

        Weather(ground, felt);
    }

    /// <summary>Square pavers in two tones.</summary>
    public static void Pavers(GroundPainter ground)
    {
        var paving = ground.Palette.Paving.Shade(0.92f);
        ground.Fill(paving.Shade(0.78f));
        foreach (var paver in ground.Cells(1.1f, 1.1f))
            ground.Stone(paver.Grown(-Seam), 0.06f, ground.Vary(ground.Random.Chance(0.18f) ? paving.Shade(0.9f) : paving));
        Weather(ground, paving);
    }

    /// <summary>Green sheets of copper with raised seams.</summary>
    public static void Copper(GroundPainter ground)
    {
        var copper = Color.Hex(0x558F9C);
        ground.Fill(copper.Shade(0.74f));
        foreach (var sheet in ground.Cells(0.95f, 3.4f))
        {
            ground.Paint(sheet.Grown(-Seam), ground.Vary(copper));
            // The strip starts from the unshrunken sheet, so it covers this sheet's half of the
            // western joint and 0.045 of the copper.
            ground.Paint(sheet with { East = sheet.West + 0.07f }, copper.Shade(1.16f), Coat.Marking);
        }

        Weather(ground, copper);
    }

    public static void Decking(GroundPainter ground)
    {
        var teak = Color.Hex(0xA37468);
        ground.Fill(teak.Shade(0.62f));
        foreach (var board in ground.Cells(3.4f, 0.36f, stagger: 0.41f))
            ground.Paint(board.Grown(-Seam * 0.6f), ground.Vary(teak, 0.06f));
    }

    /// <summary>Strews drains, and puddles that mirror the evening sky.</summary>
    private static void Weather(GroundPainter ground, Color roof)
    {
        var water = Color.Lerp(roof.Shade(0.9f), City.Violet, 0.3f).Glowing(0.3f);
        // Made anew for each roof, as the water takes on the roof's colour. The first two discs
        // overlap at one height and merge; the third lies apart as a splash.
        var puddle = new Prop("Puddle", mesh => mesh
            .Post(default, 0.62f, WearLift, water, sides: 11)
            .Post(new(0.65f, 0, 0.15f), 0.42f, WearLift, water, sides: 9)
            .Post(new(-0.75f, 0, -0.5f), 0.16f, WearLift, water, sides: 7));
        foreach (var (i, cell) in ground.Cells(5.5f, 6f).Index())
        {
            // The cell is cut to the roof and drawn in by 1.7, which keeps a puddle, reaching
            // about 1.1 from its middle, off the edge. A cell cut to 3.4 or less has no room left
            // and is skipped, but still counts in i, where 1, 4, 7 and so on get a drain.
            if (cell.Overlap(ground.Area).Grown(-1.7f) is { IsEmpty: false } room)
                ground.Plant(i % 3 == 1 ? Drain : puddle, room.RandomSpot(ground.Random));
        }
    }
}
