/*
 * Builds a rifle level by calls on the Level it is given. Positions are world pairs, x and then
 * the distance north, and the calls go from ground, edges and boats to dressing, then to the
 * player, guards and pickups. The way runs up the mole from (0, 0) to the ladder at z 41 and the
 * rifle point at z 52.2. The last block puts the targets outside the bounds, on a ship and a jetty
 * about 67 to 82 units north of that point.
 */
namespace Nightjar.Content;

public static partial class Harbour
{
    /// <summary>
    /// A long walk out to sea: two guards who cross, three cameras on the apron, and a sentry and a guard at the top of the ladder.
    /// </summary>
    private static void LighthouseMole(Level level)
    {
        level.Bounds((-8, -3), (11, 54));
        level.Quay((-5, -3), (5, 28), Surfaces.Flagstones);
        level.Quay((-1.2, -3), (1.2, 28), Docks.Rails);
        level.Quay((-8, 28), (8, 41), Surfaces.Flagstones);
        level.Platform((-8, 41), (8, 54), surface: Surfaces.Cobbles);
        level.Quay((-12, 49), (-8, 86), Surfaces.Slabs);
        level.Quay((-29, 86), (-8, 95), Surfaces.Slabs);
        // Three jetties make a loop off the quay's east side: it leaves at z 5 to 7.4 and returns
        // at z 24.6 to 27. It leads round the two patrols on the quay, but past the sentry at
        // (9.7, 17), with a bullet on its outer leg.
        level.Jetty((5, 5), (8.4, 7.4));
        level.Jetty((8.4, 5), (11, 27));
        level.Jetty((5, 24.6), (8.4, 27));
        level.Jetty((2.4, 118), (11.6, 122));
        level.Port(farQuay: 146, lighthouse: (-24.5, 90.5));
        level.Line(Quayside.Chain, (-5, -3), (5, -3));
        // The chain stops at x 4 while the east side's chain stands at x 7.8, which leaves an
        // opening for the ladder at x 5.6. Move the ladder and this end together.
        level.Line(Quayside.Chain, (-7.8, 41.2), (4, 41.2));
        level.Line(Quayside.Chain, (-7.9, 41.2), (-7.9, 53.7));
        level.Line(Quayside.Chain, (7.8, 41.2), (7.8, 53.7));
        // Runs just from the first connecting jetty's edge to the second's, so neither way onto
        // the loop is crossed.
        level.Moorings((5, 7.4), (5, 24.6));
        level.Boulders((-6, -2), (-6, 27));
        level.Boulders((-9, 27.5), (-9, 48));
        level.Boulders((9, 30), (9, 55));
        level.Boulders((-7, 55), (8, 55));
        level.Boulders((-7, 57), (-7, 96));
        level.Boulders((-30, 85), (-13, 85));
        level.Moor(Boats.BlueDinghy, (6.8, 12), turn: 88);
        level.Moor(Boats.TealTrawler, (13.2, 17), turn: -90);
        level.Moor(Boats.Buoy, (-10.5, 9));
        level.Gulls(over: (-9, 18));
        level.Gulls(over: (-16, 84), height: 9f);

        level.Place(Fishery.NetPile, (-3.6, 1.4));
        level.Place(Fishery.LobsterPots, (3.4, 2.4));
        level.Place(Fishery.LobsterPots, (0, 9));
        level.Place(Freight.Tarpaulin, (0, 17.6), turn: 90);
        level.Place(Goods.BarrelStack, (0, 25.6));
        level.Row(Quayside.Lamp, (-4.6, 4), (-4.6, 26), count: 3, turn: -90);
        level.Place(Quayside.RopeCoil, (9.7, 6.2));
        level.Place(Quayside.Anchor, (0, 36));
        level.Place(Quayside.Hut("PILOT", Color.Hex(0x6FB5C8)), (-1.4, 39.6));
        level.Place(Fishery.NetRack, (-6, 29.2));
        level.Place(Goods.CrateStack, (2.6, 45));
        level.Place(Freight.Drums, (-5.6, 43));
        level.Place(Street.Bench, (-4.6, 52.6), turn: 180);
        level.Place(Quayside.GullOnBollard, (3, 53.4));
        level.Row(Quayside.Lamp, (-11.5, 66), (-11.5, 82), count: 3, turn: -90);
        level.Place(Quayside.Hut("KEEPER", Paint.White), (-12.5, 92));

        level.Player(at: (0, 0));
        level.Guard(patrol: [(-2.9, 27), (-2.9, 8)]);
        level.Guard(patrol: [(2.9, 8), (2.9, 27)]);
        level.Sentry(at: (9.7, 17), facing: 110, sweep: 70);
        level.Sentry(at: (3.6, 50), facing: 200, sweep: 45);
        level.Guard(patrol: [(-6.4, 43.4), (-6.4, 49)]);
        level.SecurityCamera(at: (-4.4, 40.2), facing: 160, sweep: 45);
        level.SecurityCamera(at: (2, 40.2), facing: 150, sweep: 45);
        level.SecurityCamera(at: (-7.7, 31), facing: 100, sweep: 35);
        // The shrubs fill gaps in the line of cover between the patrols at x -2.9 and 2.9: pots at
        // z 9, shrub at 13, tarpaulin at 17.6, shrub at 22, barrels at 25.6.
        level.Shrub(at: (0, 13));
        level.Shrub(at: (0, 22));
        level.Shrub(at: (6.2, 32));
        level.Bullet(at: (9.4, 21));
        level.Money(at: (-6.4, 37));
        level.Ladder(at: (5.6, 41));
        // The level has no rifle case and no key, so the point is marked onFoot; FountainCourt,
        // which has a case, leaves that argument out.
        level.SniperPoint(at: (0, 52.2), onFoot: true);

        level.Berth(Ships.Coaster, (-1, 136));
        // The captor is kept because the victim's call needs him. Both stand at the deck's height
        // and at world positions, not offsets from the berth, so if the ship moves, they must move
        // by the same amount.
        var captor = level.Target(at: (-0.6, 134), facing: 260, Controllers.Threatening, Gang.Bosses[0], Ships.CoasterDeck);
        level.Victim(at: (-2.1, 133.8), heldBy: captor, facing: 150, Ships.CoasterDeck);
        level.Target(at: (4.4, 119), facing: 195, Controllers.Lookout, Gang.Bosses[2]);
        level.Target(stroll: [(4.4, 121), (9.6, 121)], Gang.Bosses[3]);
        level.Barrel(at: (5.7, 119.2));
        level.Place(Goods.CrateStack, (10.8, 119.4), turn: 90);
        level.Moor(Boats.Speedboat, (7, 116.4));
    }
}
