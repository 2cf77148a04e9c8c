/*
 * Builds a hill camp with a rifle case, then hands the same level and hillside to a second method
 * for the targets. The Hillside made first supplies the yard, worn ground and bushes, while
 * fences, props, guards and pickups go straight to the level. The player starts south of the wire
 * at z -13, must take the key from the sentry in its main opening, and carries it north to the
 * case at (-3.6, 18.4). The far scene is placed by offsets from one site, so it moves as a whole.
 */
namespace Nightjar.Content;

public static partial class Outpost
{
    /// <summary>
    /// The sentry with the key never takes his eyes off the road. Slip through a hole in the wire and come at him from inside.
    /// </summary>
    private static void Checkpoint(Level level)
    {
        var hills = new Hillside(level, HillSite.Meadow);
        hills.Yard((-11, -24), (11, 25), (Timberwork.Watchtower, (-13.2, -12)), (Timberwork.Watchtower, (13.2, 17)));
        level.Rampart();
        level.Sides(Defences.Rail, south: -24, north: -13);
        // Starts at z -13, where the rail ends and the wire crosses, so the yard's sides have no
        // gap there.
        level.Sides(Defences.Palisade, south: -13, north: 20.4f);
        level.Place(Defences.Gate, (-11, -5.7), turn: 90);
        level.Place(Defences.Gate, (11, -1.2), turn: 90);

        // Each pair is a stretch of wire from one x to another, and the openings are what lies
        // between. Here they are x -9 to -6.8, the road at x -3.9 to 1.2, and x 6.6 to 8.8.
        level.Across(Defences.Wire, z: -13, (-10.8, -9), (-6.8, -3.9), (1.2, 6.6), (8.8, 10.8));
        level.Place(Defences.OpenBoom, (-1.3, -13));
        level.Across(Defences.Sandbags, z: -14.1f, (-6, -3.8), (1.1, 3.3));
        level.Place(Defences.WarningSign, (2, -17.5), turn: 12);
        level.Place(Defences.TankTrap, (-4.6, -17.2), turn: 20);
        level.Place(Wilds.Stump, (5.6, -21.4));
        level.Place(Wilds.Boulder, (-8.6, -21.6), turn: 30);
        // This patch and the next mark the two holes in the wire, whose middles are x -7.9 and
        // 7.7. They must follow if the wire's stretches change.
        hills.Trodden((-7.9, -13), width: 2.6f, length: 5f);
        hills.Trodden((7.7, -13), width: 2.6f, length: 5f);
        hills.Trodden((0, -9.6), width: 19f, length: 4.4f);

        level.Place(MotorPool.Truck, (6.4, -2.4), turn: 76);
        level.Place(MotorPool.Jeep, (-6.6, -4.6), turn: -100);
        hills.Trodden((-4.6, 8.4), width: 9f, length: 12f);
        level.Place(Camp.Tent, (-8.6, 3.8), turn: -75);
        level.Place(Camp.RustTent, (-8.8, 12.8), turn: -100);
        level.Campfire((-5, 8.2));
        level.Place(Camp.LogSeat, (-5, 10.1));
        level.Place(Camp.LogSeat, (-4.6, 6.3), turn: -12);
        level.Place(Timberwork.Cabin, (5.6, 7));
        level.Place(Timberwork.Firewood, (6.6, 9.8), turn: 180);
        level.Line(Camp.WashingLine, (-10, 17), (-6.6, 18.6));
        level.Place(Depot.Drums, (9.2, 18.8));
        hills.Trodden((0, 16.6), width: 13f, length: 6.5f);

        level.Player(at: (-0.5, -21));
        // He faces south down the road from just inside the wire. His is the only key, and the
        // case needs one, so he can't be left standing.
        level.Sentry(at: (-1.3, -12.6), facing: 180, sweep: 25, dropsKey: true);
        // Walks behind both holes, 3.6 units inside the wire, so coming through either must be
        // timed to his beat.
        level.Guard(patrol: [(8.5, -9.4), (-8.5, -9.4)]);
        level.Guard(patrol: [(0.4, 14), (0.4, -1)]);
        level.Sentry(at: (4.6, 15.6), facing: 250, sweep: 35);
        hills.Bush(at: (-9, -16.4));
        hills.Bush(at: (6, -16.2));
        hills.Bush(at: (-3.4, 1.2));
        level.Booth(at: (3.4, 12.2), turn: 90);
        level.Money(at: (-8.6, 8.3));
        level.Bullet(at: (1.6, 18.6));
        level.RifleCase(at: (-3.6, 18.4), keys: 1);

        TollHouse(level, hills);
    }

    /// <summary>The toll-keeper counts his takings over the phone, under a lookout who watches the wrong valley.</summary>
    private static void TollHouse(Level level, Hillside hills)
    {
        var site = hills.FarCamp();
        // The ground's height at the site plus the tower's own gives the level the lookout stands
        // at. His place and the tower's share the offset x -2, so move them together.
        var towerTop = level.HeightAt(site) + Timberwork.TowerHeight;
        level.Target(at: site + (1.4, -2), facing: 200, Controllers.Phoning, Gang.Bosses[1]);
        level.Target(at: site + (-2, -0.7), facing: 235, Controllers.Lookout, Gang.Bosses[3], towerTop);
        level.Place(Timberwork.Watchtower, site + (-2, 0));
        level.Place(MotorPool.Jeep, site + (3.8, 0), turn: 235);
        level.Place(Defences.ShutBoom, site + (-5.4, -3));
        level.Place(Goods.Sack, site + (0.5, -1.2));
        level.Place(Timberwork.Headquarters, site + (2, 9.5));
        level.Place(Camp.Flagpole, site + (6, 8));
        level.Place(Camp.BlueTent, site + (-4, 10), turn: 15);
        level.Place(Wilds.Fir, site + (-1.4, 13));
        level.Place(Camp.Tent, site + (10, -3), turn: 50);
        level.Campfire(site + (7, -5));
        level.Crowd([site + (-1.6, -4.4), site + (-8, -4.4), site + (-8, -6), site + (-1.6, -6)], count: 2);
        // Taken about its middle, the truck's round spans 13 units to either side and z 4 to 16
        // from the site. It goes round the headquarters, flagpole, blue tent and fir, and stays
        // behind the targets.
        hills.Circuit(site + (0, 10), width: 26f, length: 12f, MotorPool.Truck);
    }
}
