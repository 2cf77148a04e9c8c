/*
 * Builds a hill camp that is won by reaching an exit, with no rifle and no targets. The Hillside
 * made first lays the yard, worn ground, thicket and bushes, and the level takes the rest. Two
 * fences divide the way north: one at z 12 with two openings, and one at z 24 whose only opening
 * is the exit. Three guards circle the vehicles south of the first, and a fourth guard and a
 * camera keep the ground between.
 */
namespace Nightjar.Content;

public static partial class Outpost
{
    /// <summary>
    /// Three guards circle a parked convoy. Fall in behind one and go with the round; the short way, and the money, are against it.
    /// </summary>
    private static void Convoy(Level level)
    {
        var hills = new Hillside(level, HillSite.Gorge);
        hills.Yard((-9.5, -24), (9.5, 26), (Timberwork.Watchtower, (11.8, -11)), (Timberwork.Watchtower, (-11.8, 15)));
        level.Sides(Defences.Palisade, south: -24, north: 26);
        level.Place(Defences.Gate, (9.5, -1.8), turn: 90);
        // The stretches leave x -6.3 to -2.7 open, and the exit at x -4.5 stands in the middle of
        // that gap.
        level.Across(Defences.Palisade, z: 24, (-9.3, -6.3), (-2.7, 9.3));
        level.Across(Defences.Rail, z: 26, (-9.3, 9.3));
        hills.Thicket(new Area(-22, 28, 22, 38));

        level.Place(Defences.TankTrap, (4.4, -19.6));
        level.Place(Defences.WarningSign, (-5.4, -19), turn: -15);
        level.Place(Wilds.Stump, (7, -21.6));
        level.Campfire((-7.4, -15.6));
        level.Place(Timberwork.Firewood, (-8.6, -19.4), turn: -90);
        level.Place(MotorPool.Jeep, (7.2, -16.4), turn: 30);
        level.Place(Camp.Munitions, (0.8, -16), turn: 6);
        hills.Trodden((-4.2, -2.5), width: 4.4f, length: 24f);
        hills.Trodden((4.4, -2.5), width: 4.4f, length: 24f);
        level.Place(MotorPool.Truck, (0.6, -7.2), turn: -4);
        level.Place(MotorPool.Tanker, (-0.4, 2), turn: 2);
        level.Place(Camp.Tent, (-7.8, -10), turn: -90);
        level.Place(Camp.BlueTent, (-7.8, 4.6), turn: -90);
        level.Place(Depot.Drums, (-8, -5.6));
        level.Place(Goods.CrateStack, (8, -6.6), turn: 90);
        level.Place(Camp.RustTent, (7.8, 7.6), turn: 90);

        // Leaves openings at x -6 to -3 and x 4.4 to 7, each near one of the long sides of the
        // guards' round, which turns at z 8.5.
        level.Across(Defences.LowPalisade, z: 12, (-9.3, -6), (-3, 4.4), (7, 9.3));
        hills.Trodden((2.5, 18), width: 12f, length: 8f);
        level.Place(Timberwork.Bunkhouse, (5.8, 21.5));
        level.Place(Depot.Generator, (1.2, 22.8));
        level.Across(Defences.Sandbags, z: 15.2f, (-0.8, 2.2));
        level.Place(Camp.Flagpole, (-8, 22.6));

        level.Player(at: (-2, -21));
        // The three lists trace one round the same way: south on the west side, north on the east.
        // It is about 60 units long, and their first points lie some 21.6, 19.5 and 19.1 apart
        // along it. Reverse one or bunch the starts, and there is no longer a steady gap to walk
        // in.
        level.Guard(patrol: [(-4.2, -1), (-4.2, -13), (4.4, -13), (4.4, 8.5), (-4.2, 8.5)]);
        level.Guard(patrol: [(4.4, -12), (4.4, 8.5), (-4.2, 8.5), (-4.2, -13), (3.4, -13)]);
        level.Guard(patrol: [(4.4, 7.5), (-4.2, 8.5), (-4.2, -13), (4.4, -13), (4.4, 6.5)]);
        level.Guard(patrol: [(-7, 17.6), (7.5, 17.6)]);
        level.SecurityCamera(at: (-1.8, 22.8), facing: 205, sweep: 50);
        hills.Bush(at: (3.4, -16.6));
        hills.Bush(at: (7.8, 2.6));
        hills.Bush(at: (7.9, 14));
        hills.Bush(at: (-7.8, 14.4));
        level.Booth(at: (-8.2, -0.4), turn: -90);
        // Lies between the truck at z -7.2 and the tanker at z 2, inside the guards' round.
        level.Money(at: (0.1, -2.6));
        level.Money(at: (-7.8, 9.4));
        level.Exit(at: (-4.5, 24));
    }
}
