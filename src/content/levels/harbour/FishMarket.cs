/*
 * Lays out a market level with three ways north: the watched aisle between the stalls, a lane to
 * the east and a jetty to the west. They meet before an auction floor, past which two keys open
 * the rifle case that leads to the sniper point. The scene watched from there, a meeting of two
 * targets, stands some 68 m further north, outside the bounds, so Fences puts no walls round it.
 */
namespace Nightjar.Content;

public static partial class Harbour
{
    /// <summary>
    /// The aisle is watched, so go round the stalls: by the lane, or by the jetty where the money is. Then break up a deal.
    /// </summary>
    private static void FishMarket(Level level)
    {
        // The west bound lies 3 m past the quay's edge at x = -8 to take in the jetty; otherwise
        // the outer fence would shut the player off from it.
        level.Bounds((-11, -3), (9, 42));
        level.Quay((-8, -3), (17, 42));
        level.Inlay(Surfaces.Cobbles, (-7.6, 7), (4.4, 21));
        level.Inlay(Surfaces.Tiles, (-4.5, 26), (2.5, 31));
        level.Jetty((-11, 4), (-8, 25));
        level.Port(farQuay: 106);
        level.Houses((9, 42), (9, -3), floors: 1);
        level.Line(Quayside.Chain, (-8, -3), (9, -3));
        // The moorings skip z = 4 to 25, where the jetty joins the quay.
        level.Moorings((-8, 4), (-8, -3));
        level.Moorings((-8, 42), (-8, 25));
        level.Moorings((9, 42), (-8, 42));
        level.Moor(Boats.TealTrawler, (-13.2, 14), turn: -90);
        level.Moor(Boats.NavyTrawler, (-10.2, 33), turn: -90);
        level.Moor(Boats.BlueDinghy, (-9.8, 1), turn: 70);
        level.Gulls(over: (-13, 20));

        level.Place(Fishery.TealStall, (-6.2, 9));
        level.Place(Fishery.BlueStall, (-3, 9));
        level.Place(Fishery.CoralStall, (2.9, 9));
        level.Place(Fishery.BlueStall, (-6.2, 19.6));
        level.Place(Fishery.CoralStall, (-3, 19.6));
        level.Place(Fishery.TealStall, (2.9, 19.6));
        level.Place(Fishery.FishBoxes, (3.6, 11), turn: 90);
        level.Place(Fishery.LobsterPots, (-7, 16.6), turn: 90);
        level.Place(Fishery.AuctionTable, (-1, 28.5));
        level.Place(Fishery.NetRack, (-5, 3.6), turn: 12);
        level.Place(Fishery.NetPile, (-6, 0.6));
        level.Place(Quayside.RopeCoil, (-3.4, 1.4));
        level.Place(Fishery.FishBoxes, (7.8, 0.5));
        level.Place(Fishery.LobsterPots, (3.4, 35.4));
        level.Place(Fishery.FishBoxes, (-4.6, 35.4));
        level.Place(Fishery.NetRack, (-5, 39.6));
        level.Place(Quayside.Anchor, (6.6, 39.4));
        level.Place(Quayside.LifeRingPost, (-3.4, 41.4));
        level.Line(Fishery.Festoon, (-7.7, 10.2), (4.3, 10.2));
        level.Row(Quayside.Lamp, (-7.5, 27), (-7.5, 37), count: 2, turn: -90);

        level.Player(at: (0, 0));
        // He looks down the aisle between 165 and 195 degrees, so the key at (-1.6, 17) lies
        // behind him, for a player who has gone round.
        level.Sentry(at: (0, 14), facing: 180, sweep: 15);
        level.Guard(patrol: [(6.5, 23), (6.5, 8.5)]);
        // He sets out north from the jetty's south end while the lane's guard sets out south, and
        // his line runs straight over the money at z = 15.5.
        level.Guard(patrol: [(-9.5, 7), (-9.5, 24)]);
        level.Guard(patrol: [(-5, 32), (3, 32), (3, 25), (-5, 25)], dropsKey: true);
        level.Bystander((2.6, 7.5), facing: 0, Controllers.Talking);
        level.Bystander((-4.6, 7.4), facing: 200, Controllers.Phoning);
        level.Shrub(at: (6.6, 4.6));
        level.Shrub(at: (0, 22.3));
        level.Booth(at: (7.9, 28.5), turn: 90);
        level.Key(at: (-1.6, 17));
        level.Money(at: (-9.5, 15.5));
        level.Bullet(at: (-6.6, 32.6));
        // Two keys are needed: the one behind the sentry and the one that the guard round the
        // auction table drops.
        level.RifleCase(at: (-0.5, 37.6), keys: 2);
        level.SniperPoint(at: (1, 40.2));

        // Facing each other squarely would be 90 and 270 degrees; 110 and 245 turn both men partly
        // south, towards the scope.
        level.Target(at: (-1.1, 108.4), facing: 110, Controllers.Talking, Gang.Bosses[0]);
        level.Target(at: (1.1, 108.4), facing: 245, Controllers.Phoning, Gang.Bosses[3]);
        level.Place(Freight.Payment, (0, 108.2));
        level.Place(Cars.BlackSaloon.Parked, (-3.9, 110.6), turn: 105);
        level.Place(Fishery.FishBoxes, (2.9, 109.6));
        level.Place(Quayside.GullOnBollard, (2.3, 106.5));
        level.Place(Quayside.Lamp, (4.2, 107), turn: 90);
        level.Moor(Boats.OrangeDinghy, (-1, 104.6));
        // Crowd closes the round and cuts it into lengths of at most 4 m: the 12.5 m sides give
        // four each and the 0.7 m ends one, so three walkers share ten waypoints.
        level.Crowd([(3.5, 121.5), (16, 121.5), (16, 122.2), (3.5, 122.2)], count: 3);
    }
}
