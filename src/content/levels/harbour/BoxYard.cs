/*
 * Lays out a level crossed on foot from (0, 0) north to a sniper point on a container deck, with
 * the targets some 83 m beyond it. Bounds and floors come first, then props, characters and
 * pickups, and last the watched scene. Floors lead because Level.Locate takes a piece's height
 * from HeightAt as the call runs, not when the level is spawned.
 */
namespace Nightjar.Content;

public static partial class Harbour
{
    /// <summary>
    /// Lanes of containers hide each guard until the corner. From the top of the stack, one shot can take the whole fuel dock.
    /// </summary>
    private static void BoxYard(Level level)
    {
        level.Bounds((-10, -3), (10, 42.8));
        level.Quay((-10, -3), (20, 43.4));
        level.Inlay(Docks.Hatching, (-1.6, 5), (1.6, 10.4));
        level.Quay((-10, 11.2), (10, 13.2), Docks.Rails);
        level.Inlay(Docks.Hatching, (-8.4, 31.6), (-4.6, 34));
        level.ContainerDeck(corner: (-10, 34), along: 4, across: 4);
        level.Port(farQuay: 122);
        level.Line(Quayside.Chain, (-10, -3), (10, -3));
        level.Moorings((-10, 34), (-10, -3));
        level.Berth(Ships.Coaster, (-14.2, 20), turn: -90);
        level.Moor(Boats.Buoy, (-13, 2));
        level.Gulls(over: (-10, 4));
        level.ContainerWall(corner: (10, -3), along: 9);

        level.Place(Freight.OrangeContainer, (-4.2, 8));
        level.Place(Freight.BlueContainer, (4.2, 8));
        level.Place(Freight.TealContainer, (-7.5, 17));
        level.Place(Freight.WhiteContainer, (0, 17));
        level.Place(Freight.PlumContainer, (7.5, 17));
        level.Place(Freight.BlueContainer, (-1.1, 25), turn: 90);
        level.Place(Freight.OrangeContainer, (1.15, 25.4), turn: 90);
        level.Place(Freight.Forklift, (-5.5, 2), turn: -55);
        level.Place(Freight.Drums, (8.6, -1));
        level.Place(Goods.Pallet, (4, 1.5), turn: 20);
        level.Place(Freight.CableReel, (8.4, 27.6), turn: 25);
        level.Place(Freight.Tarpaulin, (-8.4, 26.4));
        level.Place(Freight.Drums, (3, 33));
        level.Place(Quayside.Lamp, (-9.5, 4.4), turn: -90);
        level.Place(Freight.TealContainer, (5.5, 37.3));
        level.Place(Quayside.RopeCoil, (-3, 37));
        level.Place(Goods.CrateStack, (-7.6, 41.4));
        // The spot is a metre from the centre of the blue container at (4.2, 8), hence the
        // container's height to perch on.
        level.Place(Seabirds.Perched, (5.2, 8), turn: 30, height: Freight.ContainerHeight);

        level.Player(at: (0, 0));
        level.SecurityCamera(at: (0, 15.2), facing: 180, sweep: 14);
        level.Guard(patrol: [(9, 12.2), (-9, 12.2)]);
        // This round, 8 by 10 m, circles the two turned containers near (0, 25), so he walks the
        // lanes on both sides of them in turn.
        level.Guard(patrol: [(-4, 20.2), (-4, 30.2), (4, 30.2), (4, 20.2)]);
        level.Sentry(at: (-1.5, 32.8), facing: 235, sweep: 45);
        level.SecurityCamera(at: (-9.4, 31), facing: 165, sweep: 15);
        level.Shrub(at: (8.4, 5));
        level.Shrub(at: (7.6, 21.6));
        level.Booth(at: (-8.8, 21.6), turn: -90);
        level.Bullet(at: (-8.4, 14.6));
        level.Money(at: (8, 32));
        level.Money(at: (8.4, 40.6));
        level.Ladder(at: (-6.5, 34));
        // With no rifle case in this level, onFoot has to be true: the rifle must lie ready for a
        // player who climbs up.
        level.SniperPoint(at: (0, 41), onFoot: true);

        level.Target(at: (-1.5, 124), facing: 190, Controllers.Lookout, Gang.Bosses[2]);
        level.Target(stroll: [(0.6, 125.6), (5, 125.6)], Gang.Bosses[4]);
        // The standing target is 1.8 m from the barrel. The stroller is 1.6 m away at the west end
        // of his walk but 5 m at the east end, so with a blast of about four metres one shot takes
        // both only while he is west of about x = 4.
        level.Barrel(at: (0.3, 124));
        level.Place(Freight.FuelTank, (0.4, 128.2));
        level.Place(Freight.Drums, (-3.2, 125.4));
        level.Place(Quayside.LifeRingPost, (-2.6, 127));
        level.Place(Cars.Pickup.Parked, (5.6, 128.4), turn: 80);
        level.Moor(Boats.Speedboat, (1, 120.4), turn: 180);
    }
}
