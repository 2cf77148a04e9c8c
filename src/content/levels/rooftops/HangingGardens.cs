/*
 * Builds a level of four roofs rising northward, with the targets on a penthouse far beyond them.
 * The Roofscape chain fixes roofs, ladders and the distant building; lawns, plants, guards and
 * pickups then go on top by coordinates that must stay inside the matching roof. The player climbs
 * from z 0 to the rifle point at z 47, and the shot is taken at the people placed around Site and
 * Balcony.
 */
namespace Nightjar.Content;

public static partial class Rooftops
{
    /// <summary>
    /// Three gardens, one above another: look before each climb, for a patrol passes the top of every ladder. A hostage on a balcony.
    /// </summary>
    private static void HangingGardens(Level level)
    {
        const float Site = 130f;
        const float Balcony = Site + Sites.BalconyDepth;
        // Each roof starts at the z where the one before ends (15, 29, 43) and is 2 higher, and
        // the ladders stand on those same lines. Change a boundary and its ladders must move too.
        new Roofscape(level)
            .Roof(Roofing.Decking, (-9, -3), (9, 15))
            .Roof(Surfaces.Tiles, (-9, 15), (9, 29), height: 2)
            .Roof(Roofing.Pavers, (-9, 29), (9, 43), height: 4)
            .Roof(Roofing.Decking, (-5, 43), (5, 49), height: 6)
            .Ladder((-6, 15))
            .Ladder((6, 15))
            .Ladder((-2, 29))
            .Ladder((3, 43))
            .Street(west: -16, east: -9)
            .Raise(Site, Surfaces.Tiles);
        level.Lawn((-8.4, 3.4), (-2, 7.6));
        level.Lawn((2, 3.4), (8.4, 7.6));
        level.Lawn((-8.4, 20), (-3, 24));
        level.Lawn((3, 20), (8.4, 28.6));
        level.Lawn((-8.4, 33.6), (8.4, 37.4));

        level.Line(Lights.Festoon, (-8.7, 2), (8.7, 3));
        level.Place(RoofLife.Sofa, (-6.4, 0.6), turn: -30);
        level.Row(RoofLife.Lounger, (5, 0.4), (7.4, 0.4), count: 3);
        level.Row(Plants.LemonTree, (-7.6, 5.5), (7.6, 5.5), count: 2);
        level.Row(RoofLife.VegetableBed, (-2.8, 14.2), (2.8, 14.2), count: 3);
        level.Place(RoofLife.Greenhouse, (0, 22));
        level.Place(Plants.BlossomTree, (7.4, 27.4), scale: 0.8f);
        level.Row(RoofLife.VegetableBed, (-7.8, 25.6), (-6.2, 25.6), count: 2, turn: 90);
        level.Row(Lights.Bollard, (-8, 16), (8, 16), count: 2);
        level.Line(Lights.Festoon, (-8.7, 36), (8.7, 35));
        level.Hedge((-2.4, 35.5), (3, 35.5));
        level.Place(Plants.BlossomTree, (-7.2, 41.2), scale: 0.8f);
        level.Place(Lights.Sign("EDEN", City.Mint), (-2, 42.3));
        level.Row(Plants.Lavender, (-7.6, 34.2), (-7.6, 36.8), count: 3);
        level.Row(Plants.Roses, (7.6, 34.2), (7.6, 36.8), count: 3);
        level.Row(Plants.LemonTree, (-3.8, 44.4), (-3.8, 47.6), count: 2);

        level.Player(at: (0, 0));
        level.Guard(patrol: [(-7.6, 10.4), (7.6, 10.4)]);
        // Runs 2.8 beyond the roof's south edge, across the top of both ladders at x -6 and 6.
        level.Guard(patrol: [(-7.6, 17.8), (7.6, 17.8)]);
        level.Sentry(at: (1.6, 27.8), facing: 240, sweep: 45);
        // This guard and the next walk the same rectangle in the same direction, but the second
        // list starts at this one's third corner. That sets them half a lap apart, 18.8 of 37.6,
        // so while one passes the ladder up at z 29 the other is near the ladder at z 43. Edit
        // both lists alike.
        level.Guard(patrol: [(5.6, 31.8), (-5.6, 31.8), (-5.6, 39.4), (5.6, 39.4)]);
        level.Guard(patrol: [(-5.6, 39.4), (5.6, 39.4), (5.6, 31.8), (-5.6, 31.8)]);
        level.SecurityCamera(at: (7.8, 42), facing: 235, sweep: 35);
        level.SecurityCamera(at: (4.6, 28.4), facing: 150, sweep: 40);
        // All five bushes stand on lawns laid above, so plain Bush is used; the levels with bare
        // roofs use BeddedBush.
        level.Bush(at: (-4.2, 6));
        level.Bush(at: (4.2, 6));
        level.Bush(at: (-5.6, 21.6));
        level.Bush(at: (5.4, 22));
        // Continues the west end of the hedge, which starts at x -2.4 on the same z.
        level.Bush(at: (-3.7, 35.5));
        level.Money(at: (7.4, 24.6));
        level.Bullet(at: (7.6, 30.4));
        level.Bullet(at: (0, 12.4));
        level.SniperPoint(at: (0, 47), onFoot: true);

        level.Penthouse(Site, "EMPIRE", City.Violet);
        level.Row(RoofLife.Sofa, (-3, Site + 9.6), (3, Site + 9.6), count: 2);
        level.Place(Plants.Planter, (0, Site + 10.2));
        level.Row(Town.YellowParasol, (-7.4, Site + 5.4), (7.4, Site + 5.4), count: 2);
        level.Line(Lights.Festoon, (-5, Site + 7), (5, Site + 7));
        // He and his victim take the same z and the same height, which puts them together on the
        // balcony. The other target is given no height and strolls at Site + 4.
        var baron = level.Target(at: (-0.8, Balcony), facing: 100, Controllers.Threatening, Gang.Bosses[2], Sites.BalconyHeight);
        level.Victim(at: (0.8, Balcony), heldBy: baron, facing: 215, Sites.BalconyHeight);
        level.Target(stroll: [(3, Site + 4), (-3, Site + 4)], Gang.Bosses[3]);
    }
}
