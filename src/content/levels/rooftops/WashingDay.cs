/*
 * Builds a level in which lines of washing divide the first roof into lanes with a patrol in each.
 * The player goes north through the gaps, picks up the key, crosses the planks to the second roof
 * and opens the rifle case there. The target and her guests are placed by offsets from Site, the
 * distance also given to Raise and SkyBar, so the far roof and its people stay together.
 */
namespace Nightjar.Content;

public static partial class Rooftops
{
    /// <summary>
    /// Sheets on the line are as good as walls: slip through the gaps between two patrols. The Widow strolls among her guests.
    /// </summary>
    private static void WashingDay(Level level)
    {
        const float Site = 112f;
        new Roofscape(level)
            .Roof(Roofing.Felt, (-8, -3), (7, 23))
            .Roof(Surfaces.Tiles, (-8, 27), (7, 39))
            .Roof(Roofing.Copper, (-5, 39), (5, 44), height: 2)
            .Planks((3, 23), (5, 27))
            .Street(west: 7, east: 14)
            .Raise(Site, Roofing.Decking);

        // Six sheets make three rows, at z 6.5, 12 and 17.5. Each row has an inner gap 2.2 wide,
        // starting at x -3, 1.4 and -4.2 in turn, so the way through zigzags and no straight line
        // north passes all three.
        level.Line(RoofLife.Washing, (-7.4, 6.5), (-3, 6.5));
        level.Line(RoofLife.Washing, (-0.8, 6.5), (4.4, 6.5));
        level.Line(RoofLife.Washing, (-4.8, 12), (1.4, 12));
        level.Line(RoofLife.Washing, (3.6, 12), (6.4, 12));
        level.Line(RoofLife.Washing, (-7.4, 17.5), (-4.2, 17.5));
        level.Line(RoofLife.Washing, (-2, 17.5), (4.4, 17.5));
        level.Place(RoofLife.PigeonLoft, (-5.6, 2.4), turn: -20);
        level.Row(RoofLife.Pigeon, (-3.8, 0.6), (-2.6, 1.4), count: 2, turn: 60);
        level.Place(Machinery.Skylight, (4.4, 1));
        level.Place(Machinery.Chimney, (-2, 22));
        level.Place(Machinery.Aerial, (6, 21.8));
        level.Row(Machinery.Vent, (0.4, 22), (1.4, 22), count: 2);
        level.Place(Machinery.Skylight, (0, 31.8), turn: 90);
        level.Cooler((0, 33.9));
        level.Place(Machinery.WaterTower, (-6.2, 37.2));
        level.Place(Lights.Sign("SOAP", City.Pink), (2.2, 38.2));
        level.Place(Machinery.Chimney, (-3.6, 41));
        level.Place(Machinery.Aerial, (3.8, 40.4));
        level.Row(Lights.Bollard, (-6.6, 20.8), (-6.6, 28.4), count: 2);

        level.Player(at: (0, 0));
        // Walks midway between the first two rows, as the next guard does between the last two.
        // They start from opposite ends, so they cross the roof in opposite directions.
        level.Guard(patrol: [(-7, 9.2), (5.8, 9.2)]);
        level.Guard(patrol: [(5.8, 14.7), (-7, 14.7)]);
        level.Guard(patrol: [(-3.6, 29), (3.6, 29), (3.6, 36), (-3.6, 36)]);
        // Looks west along the strip where the key lies at (-5.4, 20.6).
        level.Sentry(at: (0.6, 19.8), facing: 270, sweep: 25);
        level.BeddedBush(at: (-6.3, 12));
        level.BeddedBush(at: (5.3, 32));
        level.Key(at: (-5.4, 20.6));
        level.Money(at: (5.6, 6.5));
        level.Bullet(at: (-3, 14.7));
        level.RifleCase(at: (-6.4, 32.5), keys: 1, turn: -90);
        // No ladder leads up to this roof, so onFoot is not passed.
        level.SniperPoint(at: (0, 42));

        level.SkyBar(Site);
        // She strolls at Site + 3, nearer the rifle than the crowd, which begins at Site + 4.5, so
        // the guests are behind her and not in the line of fire.
        level.Target(stroll: [(-3, Site + 3), (3, Site + 3)], Gang.Bosses[4]);
        level.Crowd([(-5, Site + 4.5), (5, Site + 4.5), (5, Site + 5.8), (-5, Site + 5.8)], count: 4);
        level.Bystander((-1, Site + 6.9), facing: 100, Controllers.Talking);
        level.Bystander((0.4, Site + 6.9), facing: 260, Controllers.Talking);
    }
}
