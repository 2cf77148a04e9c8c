/*
 * Builds a level around a central roof with a side roof to the west and another to the east. The
 * player climbs to the centre, gathers a key from each of the three roofs, and opens the rifle
 * case at the north end of the central one. The shot is at the helipad, whose people are placed by
 * offsets from Site. Roofs and links come first, since the later coordinates count on them.
 */
namespace Nightjar.Content;

public static partial class Rooftops
{
    /// <summary>
    /// The finale: three keys on three roofs, each guarded in its own way, while the Don drags a hostage to his helicopter.
    /// </summary>
    private static void LastFlight(Level level)
    {
        const float Site = 136f;
        // The central and side roofs share height 2, so the catwalks and planks between them are
        // given that height as well. Each side roof has two links, one near either end, so the
        // player can leave by a different way than he came.
        new Roofscape(level)
            .Roof(Roofing.Felt, (-7, -3), (7, 12))
            .Roof(Roofing.Pavers, (-7, 12), (7, 40), height: 2)
            .Roof(Roofing.Copper, (-24, 14), (-14, 34), height: 2)
            .Roof(Surfaces.Tiles, (11, 16), (21, 36), height: 2)
            .Roof(Roofing.Felt, (-7, 40), (7, 46), height: 4)
            .Catwalk((-14, 15.4), (-7, 17.6), height: 2)
            .Catwalk((-14, 30.4), (-7, 32.6), height: 2)
            .Planks((7, 18), (11, 20), height: 2)
            .Planks((7, 32), (11, 34), height: 2)
            .Ladder((-4, 12))
            .Street(west: -14, east: -7)
            .Raise(Site, Roofing.Felt);

        level.Place(Machinery.Skylight, (4.4, 0.6));
        level.Cooler((-4.4, 4.6));
        level.Place(Machinery.Chimney, (1.4, 5));
        level.Place(Lights.Sign("ROYAL", City.Pink), (2.6, 11.3));
        level.Place(Machinery.Skylight, (0, 25.5));
        level.Cooler((0, 22.4));
        level.Cooler((0, 28.6));
        level.Row(Machinery.Vent, (3.4, 13.6), (5.8, 13.6), count: 3);
        level.Row(Lights.Bollard, (-2.2, 38.8), (2.2, 38.8), count: 2);
        level.Row(Machinery.BlueSkylight, (-19, 21.5), (-19, 27), count: 2, turn: 90);
        level.Place(Lights.Sign("RADIO", City.Blue), (-19, 33.2));
        level.Place(Machinery.Aerial, (-22.8, 32.6), scale: 1.4f);
        level.Line(Lights.Festoon, (-6.8, 35.4), (6.8, 34.6));
        level.Row(Machinery.SolarPanel, (3, 16), (5.4, 16), count: 2);
        // The two sheets hang from opposite sides of the roof and meet at x 16, one at z 22.6 and
        // one at 29.6. The sentry with the key stands between them at z 26.
        level.Line(RoofLife.Washing, (11.6, 22.6), (16, 22.6));
        level.Line(RoofLife.Washing, (16, 29.6), (20.4, 29.6));
        level.Place(RoofLife.PigeonLoft, (19.2, 17.6));
        level.Place(Machinery.WaterTower, (19, 34));
        level.Place(Machinery.WaterTower, (-5, 42.6));
        level.Place(Machinery.Aerial, (5.4, 41.6), scale: 1.4f);

        level.Player(at: (0, 0));
        level.Guard(patrol: [(5.6, 8.4), (-6, 8.4)]);
        // Circles the skylight and the two coolers at x 0, which lie inside his rectangle and come
        // between him and whoever follows.
        level.Guard(patrol: [(3.2, 19.6), (-3.2, 19.6), (-3.2, 31.4), (3.2, 31.4)], dropsKey: true);
        level.Sentry(at: (18.6, 26), facing: 270, sweep: 35, dropsKey: true);
        level.Guard(patrol: [(13, 34), (13, 24.6)]);
        level.Sentry(at: (4.6, 38.4), facing: 235, sweep: 40);
        level.SecurityCamera(at: (-23, 24.2), facing: 90, sweep: 60);
        level.SecurityCamera(at: (6.6, 36.6), facing: 215, sweep: 25);
        level.Guard(patrol: [(-15.6, 31.4), (-15.6, 17)]);
        level.Booth(at: (0.4, 13.6), turn: 180);
        level.BeddedBush(at: (-5.35, 24));
        level.BeddedBush(at: (-22.2, 18.8));
        level.BeddedBush(at: (-5.2, 37));
        // Lies 2.6 straight ahead of the camera at (-23, 24.2), which faces east, so it must be
        // taken while the camera is turned aside.
        level.Key(at: (-20.4, 24.2));
        level.Bullet(at: (5.6, 25.5));
        level.Bullet(at: (-21, 30.6));
        level.Money(at: (15.6, 33));
        // One key from the circling guard, one from the sentry on the eastern roof and one lying
        // on the western roof: all three are needed.
        level.RifleCase(at: (0, 38.4), keys: 3);
        level.SniperPoint(at: (0, 44));

        level.Helipad(Site);
        level.Airship(Site);
        level.Target(at: (3.1, Site + 4), facing: 170, Controllers.Lookout, Gang.Bosses[3]);
        level.Target(at: (5, Site + 4.2), facing: 230, Controllers.Phoning, Gang.Bosses[1]);
        // Midway in x between the two men at 3.1 and 5, little more than 1 from each. The Don and
        // his hostage are 6 or more away.
        level.Barrel(at: (4.05, Site + 4.6));
        // Kept in a variable for heldBy below. The hostage is (-1.5, -0.5) from him, a bearing of
        // about 252, which his facing follows.
        var don = level.Target(at: (-1.9, Site + 6), facing: 250, Controllers.Threatening, Gang.Bosses[0]);
        level.Victim(at: (-3.4, Site + 5.5), heldBy: don, facing: 150);
    }
}
