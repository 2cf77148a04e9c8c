/*
 * Builds a hill camp with a rifle case that needs two keys, then hands the same level and hillside
 * to a second method for the targets. The Hillside made first lays the yard, worn ground and
 * bushes, and the level takes fences, props, guards and pickups. The player crosses the line at z
 * -13, visits a wire pen on either side of a middle lane, and takes both keys to the case at (2.6,
 * 18.8). The targets are set by offsets from one far site.
 */
namespace Nightjar.Content;

public static partial class Outpost
{
    /// <summary>
    /// A key lies in each of two wire pens. Guards and cameras see through wire, so only the tanks and the drums give cover.
    /// </summary>
    private static void FuelDepot(Level level)
    {
        var hills = new Hillside(level, HillSite.Crags);
        hills.Yard((-12, -24), (12, 25), (Timberwork.Watchtower, (14.2, -10)), (Depot.RadioMast, (-14.4, 14)));
        level.Rampart();
        level.Sides(Defences.Wire, south: -24, north: 20.4f);

        // With the wire below, this leaves three ways in: x -9.4 to -7, x -3.6 to 1.2 and x 4.8 to
        // 7.2. The camera at (-1.4, -9.4) looks south at the middle one.
        level.Across(Defences.Sandbags, z: -13, (-7, -3.6), (1.2, 4.8));
        level.Across(Defences.Wire, z: -13, (-11.8, -9.4), (7.2, 11.8));
        level.Place(Defences.WarningSign, (-4.4, -16.4), turn: -10);
        level.Place(MotorPool.Jeep, (8.4, -19), turn: -40);
        level.Place(Camp.CamouflageNet, (8.6, -19.4));
        level.Place(Wilds.Boulder, (-9.4, -20), turn: 70);
        level.Place(Depot.Drum, (-7.6, -14.2));
        level.Row(Depot.Pump, (3.2, -8.6), (3.2, -5.6), count: 2, turn: -60);
        level.Place(MotorPool.Tanker, (9.4, -6.4), turn: 4);
        hills.Trodden((6, -7), width: 9f, length: 9f);

        hills.Trodden((-7.8, 6), width: 8f, length: 14f);
        // The west pen has two ways in: x -7 to -4.4 here, and z 9.4 to 13 where its east wire
        // stops short of the north one.
        level.Across(Defences.Wire, z: -1, (-11.8, -7), (-4.4, -3.2));
        level.Across(Defences.Wire, z: 13, (-11.8, -3.2));
        level.Line(Defences.Wire, (-3.2, -1), (-3.2, 9.4));
        level.Place(Depot.FuelTank, (-7.6, 5.6), turn: 90);

        hills.Trodden((8, 8.4), width: 8f, length: 13f);
        // The east pen is laid out alike, with openings at x 5 to 7.6 here and z 11.6 to 15 on its
        // west side. Its camera hangs by the north wire and looks south over the drums.
        level.Across(Defences.Wire, z: 2, (3.6, 5), (7.6, 11.8));
        level.Across(Defences.Wire, z: 15, (3.6, 11.8));
        level.Line(Defences.Wire, (3.6, 2), (3.6, 11.6));
        level.Place(Depot.Drums, (9.6, 6));
        level.Place(Depot.Drums, (6, 9), turn: 8);
        level.Place(Depot.FuelTank, (8.6, 18.4));
        level.Place(Depot.Generator, (-6.4, 19.2));
        level.Place(Goods.CrateStack, (-9.8, 18.6));

        level.Player(at: (-0.5, -21));
        level.SecurityCamera(at: (-1.4, -9.4), facing: 175, sweep: 35);
        level.SecurityCamera(at: (7.6, 14.2), facing: 185, sweep: 65);
        // Goes round the fuel tank at (-7.6, 5.6), and his northern leg passes one unit from the
        // key.
        level.Guard(patrol: [(-5, 10.6), (-5, 0.6), (-10.4, 0.6), (-10.4, 10.6)]);
        // Keeps to the lane between the pens, which is open from x -3.2 to 3.6.
        level.Guard(patrol: [(0.3, 13), (0.3, -4)]);
        level.Guard(patrol: [(-10, -5.4), (-1, -4.6)]);
        level.Sentry(at: (-3.4, 17.4), facing: 130, sweep: 35);
        hills.Bush(at: (5.4, -16));
        hills.Bush(at: (-9.8, -10));
        hills.Bush(at: (5.6, -1.2));
        level.Booth(at: (-8, 15), turn: -90);
        level.Key(at: (-7.6, 11.6));
        level.Key(at: (10.6, 11.6));
        level.Money(at: (-1.2, -12));
        level.Bullet(at: (5.6, 13));
        // The count must match the keys laid above: with one fewer key in the pens the case could
        // not be opened.
        level.RifleCase(at: (2.6, 18.8), keys: 2);

        Delivery(level, hills);
    }

    /// <summary>Two men haggle over a sample of the goods, while the driver paces by his tanker.</summary>
    private static void Delivery(Level level, Hillside hills)
    {
        var site = hills.FarCamp();
        level.Target(at: site + (-2.9, -3), facing: 110, Controllers.Talking, Gang.Bosses[2]);
        level.Target(at: site + (0.1, -3), facing: 250, Controllers.Talking, Gang.Bosses[1]);
        // Stands midway between the two men, 1.5 units from each in x, so moving either means
        // moving it.
        level.Barrel(at: site + (-1.4, -2.8));
        level.Target(stroll: [site + (4.4, -0.6), site + (9.5, -0.6)], Gang.Bosses[3]);
        level.Place(MotorPool.Tanker, site + (5.4, 1.4), turn: 90);
        level.Place(Depot.Pump, site + (1.5, 0.6));
        level.Place(Depot.Drums, site + (-5, -0.6), turn: 15);
        level.Place(Depot.FuelTank, site + (-2.2, 7.6));
        level.Place(Depot.FuelTank, site + (-7.2, 9));
        level.Place(Timberwork.Cabin, site + (4.4, 10));
        level.Place(Timberwork.Watchtower, site + (-1.4, 11.8));
        level.Line(Defences.Wire, site + (-14, -4), site + (-7, -6));
        // Taken about its middle, the round spans 13.5 units to either side and z 4.65 to 16.15
        // from the site. It encloses the tanks, cabin and tower, and clears the driver's walk at z
        // -0.6.
        hills.Circuit(site + (0, 10.4), width: 27f, length: 11.5f, MotorPool.Truck, MotorPool.Jeep);
    }
}
