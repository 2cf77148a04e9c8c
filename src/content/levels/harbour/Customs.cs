/*
 * Lays out a level where two keys open a rifle case that leads to the sniper point, from which a
 * yacht some 80 m north is watched. Ground and moorings come first, then the walls and props that
 * shape the routes, then guards and pickups, and last the yacht scene. Floors must precede the
 * pieces, whose heights are read from HeightAt as they are added.
 */
namespace Nightjar.Content;

public static partial class Harbour
{
    /// <summary>
    /// One key lies in the pound under a camera; the other is carried by one of a pair. On the yacht, somebody needs help.
    /// </summary>
    private static void Customs(Level level)
    {
        level.Bounds((-10, -3), (10, 47));
        level.Quay((-10, -3), (18, 47));
        level.Road((-2.4, -3), (2.4, 28));
        level.Inlay(Docks.Hatching, (4.4, 16.4), (9.7, 24.6));
        level.Inlay(Surfaces.Cobbles, (-6, 28), (6, 39));
        level.Port(farQuay: 136);
        level.Houses((10, 47), (10, -3), floors: 1);
        level.Line(Quayside.Chain, (-10, -3), (-2.4, -3));
        level.Line(Quayside.Chain, (2.4, -3), (10, -3));
        level.Row(Street.Roadblock, (-1.15, -3), (1.15, -3), count: 2);
        level.Moorings((-10, 47), (-10, -3));
        level.Moorings((10, 47), (-10, 47));
        level.Moor(Boats.NavyTrawler, (-12.2, 9), turn: -90);
        level.Moor(Boats.Speedboat, (-11.6, 22), turn: 90);
        level.Moor(Boats.Sloop, (-11.8, 41), turn: -90);
        level.Gulls(over: (-12, 30));

        // With the next line this closes z = 9 except for two gaps, x from -10 to -7.2 and from
        // -2.5 to 2.5. The first two guards start in or just behind them.
        level.Line(Quayside.Hoarding, (-7.2, 9), (-2.5, 9));
        level.Line(Quayside.Hoarding, (2.5, 9), (10, 9));
        level.Line(Quayside.Hoarding, (4, 16), (10, 16));
        level.Line(Quayside.Hoarding, (4, 25), (10, 25));
        // The two chains leave a 3 m way into the pound, from z = 19 to 22, level with the key at
        // z = 20.4.
        level.Line(Quayside.Chain, (4, 16.3), (4, 19));
        level.Line(Quayside.Chain, (4, 22), (4, 24.7));
        level.Place(Quayside.Hut("CUSTOMS", Paint.Cream), (4.6, 7.4));
        level.Place(Cars.Van.Parked, (7.4, 1.6), turn: 20);
        level.Place(Quayside.Lamp, (-3, 8.3), turn: -90);
        level.Place(Freight.Drums, (-4.8, 1));
        level.Place(Cars.BlueSaloon.Parked, (-4.8, 14.4));
        level.Place(Cars.MintCompact.Parked, (-4.8, 23), turn: 8);
        level.Place(Cars.Taxi.Parked, (7, 14.2), turn: 90);
        level.Place(Goods.CrateStack, (8.4, 17.2));
        level.Place(Freight.Tarpaulin, (-1.3, 33.5));
        level.Place(Freight.CableReel, (1.5, 33.5));
        level.Place(Cranes.Jib, (-8.2, 38), turn: 75);
        level.Place(Goods.BarrelStack, (-2.8, 41.4));
        level.Place(Goods.CrateStack, (3, 41.4));
        level.Place(Freight.Forklift, (7.4, 44), turn: 40);
        level.Place(Quayside.RopeCoil, (-5.5, 45));

        level.Player(at: (0, 0));
        level.SecurityCamera(at: (2.9, 14.4), facing: 200, sweep: 15);
        // From this corner the key lies on heading 212 and the middle of the entrance on about
        // 235, both within 33 degrees of the camera's facing.
        level.SecurityCamera(at: (9.2, 24.2), facing: 245, sweep: 58);
        level.Guard(patrol: [(-8.2, 9), (-8.2, 26)]);
        level.Guard(patrol: [(0, 9.5), (0, 25)]);
        level.Guard(patrol: [(-4.6, 37.6), (-4.6, 29.4), (4.6, 29.4), (4.6, 37.6)], dropsKey: true);
        // The same corners in the same direction as the guard before, but begun two corners on, so
        // the pair start diagonally opposite, each half a round (17.4 m) from the other.
        level.Guard(patrol: [(4.6, 29.4), (4.6, 37.6), (-4.6, 37.6), (-4.6, 29.4)]);
        level.Shrub(at: (-5.6, 6.4));
        level.Shrub(at: (-4.8, 18.8));
        level.Shrub(at: (7.6, 28));
        level.Booth(at: (8.8, 35), turn: 90);
        level.Key(at: (6.8, 20.4));
        level.Money(at: (8, 11));
        level.Bullet(at: (-8.2, 32));
        // The count must match the keys to be had: one lying in the pound, one dropped by a guard.
        level.RifleCase(at: (0, 42.8), keys: 2);
        level.SniperPoint(at: (-1, 45.2));

        level.Berth(Ships.Yacht, (5.5, 124));
        // The captor has to be placed before the victim, who takes over his Id. The deck height is
        // passed because Locate would otherwise use HeightAt.
        var captor = level.Target(at: (-1.2, 123.4), facing: 100, Controllers.Threatening, Gang.Bosses[1], Ships.YachtDeck);
        level.Victim(at: (0.3, 123.2), heldBy: captor, facing: 215, Ships.YachtDeck);
        level.Target(at: (1.7, 125.6), facing: 190, Controllers.Sitting, Gang.Bosses[0], Ships.YachtDeck);
        level.Crowd([(-8, 141), (8, 141), (8, 142.2), (-8, 142.2)], count: 3);
    }
}
