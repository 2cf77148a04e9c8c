/*
 * Lays out one level in two steps, each an overload of the same method. The pack's table names the
 * method and the one-parameter overload fits it; that one fences and furnishes the yard, sets the
 * player, guards, keys and rifle case, and finishes by calling the other. The second overload
 * places the targets and their hostage around the point it gets from FarCamp. Both work on the
 * same Level and the same Hillside.
 */
namespace Nightjar.Content;

public static partial class Outpost
{
    /// <summary>
    /// Two officers carry keys on rounds that meet on the track, where each sees the other's back. Take them on the far sides.
    /// </summary>
    private static void Getaway(Level level)
    {
        var hills = new Hillside(level, HillSite.Summit);
        hills.Yard((-12, -24), (12, 26), (Timberwork.Watchtower, (-14.2, -13)), (Timberwork.Watchtower, (14.2, -13)));
        level.Rampart();
        level.Sides(Defences.Palisade, south: -24, north: 21.4f);
        level.Place(Defences.Gate, (-12, -2.2), turn: 90);

        // The four spans leave three gaps: x -9.6 to -7.2, -3.2 to 1.2 and 7.2 to 9.6. The open
        // boom below stands in the middle one, so moving a span's end may block a way in or leave
        // the boom out of place.
        level.Across(Defences.LowPalisade, z: -10, (-11.8, -9.6), (-7.2, -3.2), (1.2, 7.2), (9.6, 11.8));
        level.Place(Defences.OpenBoom, (-0.8, -10));
        hills.Trodden((0, -13), width: 21f, length: 4.6f);
        level.Row(Defences.TankTrap, (-8.6, -19), (8.6, -19), count: 2);
        level.Across(Defences.Sandbags, z: -17, (1.6, 4.2));
        level.Place(Defences.WarningSign, (-3.6, -19.4), turn: -10);

        hills.Trodden((-5.8, 2.5), width: 11f, length: 14f);
        hills.Trodden((5.8, 2.5), width: 11f, length: 14f);
        level.Place(Depot.RadioMast, (-10.4, 13));
        level.Radar((-5.6, 4));
        level.Place(Depot.Generator, (-5.6, 1.4));
        level.Place(Camp.BlueTent, (5.8, 3.6));
        level.Place(Camp.MapTable, (5.8, 0.4));
        level.Place(Camp.Munitions, (-4.6, -6.6));
        level.Place(MotorPool.Jeep, (4.2, -7), turn: 80);

        level.Across(Defences.Sandbags, z: 11, (-7, -2.6), (2.6, 5.6));
        hills.Trodden((1, 16.5), width: 20f, length: 8f);
        level.Place(Timberwork.Headquarters, (-7.4, 19));
        level.Campfire((6.6, 16));
        level.Place(Camp.LogSeat, (6.6, 17.8));

        level.Player(at: (0, -21));
        level.Guard(patrol: [(-5, -13), (9.5, -13)]);
        level.SecurityCamera(at: (1.8, -9), facing: 205, sweep: 25);
        // The two inner legs, x -1.8 here and x 2 for the next guard, are both 11 long and listed
        // in opposite directions, so the men pass each other there. The rounds measure 37.6 and
        // 37.2, nearly equal, which keeps the meeting in place for lap after lap.
        level.Guard(patrol: [(-1.8, 8), (-1.8, -3), (-9.6, -3), (-9.6, 8)], dropsKey: true);
        level.Guard(patrol: [(2, -3), (2, 8), (9.6, 8), (9.6, -3)], dropsKey: true);
        level.Sentry(at: (10, 15.4), facing: 290, sweep: 55);
        level.Guard(patrol: [(-7, 14), (4, 14)]);
        level.SecurityCamera(at: (-3.8, 20.6), facing: 140, sweep: 45);
        level.SecurityCamera(at: (-11.3, 12.2), facing: 60, sweep: 45);
        level.Sentry(at: (10, -15), facing: 235, sweep: 35);
        hills.Bush(at: (-6, -16.8));
        hills.Bush(at: (6.4, -16.8));
        hills.Bush(at: (-9.8, -6.8));
        hills.Bush(at: (9.8, -6.8));
        level.Booth(at: (7.2, 11.2));
        level.Key(at: (9.6, 19.6));
        level.Bullet(at: (0, 2.5));
        level.Money(at: (-10.4, 16));
        // The count must match the keys on offer: two dropped by the guards on the rounds and one
        // lying at (9.6, 19.6). There is no spare, so removing any of them means lowering this
        // number.
        level.RifleCase(at: (0, 19.6), keys: 3);

        Getaway(level, hills);
    }

    /// <summary>The rotor is turning. The Don paces, his hostage is held ready to board, and a lookout stands by the fuel.</summary>
    private static void Getaway(Level level, Hillside hills)
    {
        var site = hills.FarCamp();
        // The captor comes first because the victim's heldBy needs him. Facings run clockwise from
        // north (+z): the victim is (-1.3, -0.1) away, a bearing of about 265.
        var captor = level.Target(at: site + (1, -3), facing: 265, Controllers.Threatening, Gang.Bosses[4]);
        level.Victim(at: site + (-0.3, -3.1), heldBy: captor, facing: 140);
        level.Target(stroll: [site + (-2.4, -1.6), site + (-8, -1.6)], Gang.Bosses[0]);
        level.Target(at: site + (6, -2), facing: 150, Controllers.Lookout, Gang.Bosses[3]);
        level.Barrel(at: site + (7.6, -1.6));
        level.Helicopter(site + (-0.6, 3.4), heading: 250);
        level.Place(Goods.CrateStack, site + (-6, 1));
        level.Place(Depot.FuelTank, site + (8, 3), turn: 15);
        level.Place(Timberwork.Bunkhouse, site + (-7, 11), turn: -15);
        level.Place(Depot.RadioMast, site + (3.4, 12));
        level.Radar(site + (7.6, 10));
        level.Place(Camp.Flagpole, site + (-2.6, 10));
        level.Place(MotorPool.Jeep, site + (-11.4, 1), turn: 150);
        level.Place(Camp.Tent, site + (13, -2), turn: 60);
    }
}
