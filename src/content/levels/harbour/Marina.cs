/*
 * Builds a level that is won by reaching an exit, with no rifle point and no targets. Jetties are
 * laid edge to edge as the only floor north of the quay: one pier out, a crossing at z 12, three
 * ways north from z 15 to 29, a second crossing, and a last pier to the exit at z 45.6. Boats and
 * dressing follow, then the guards, cameras, booths and money, whose positions must stay on those
 * jetties.
 */
namespace Nightjar.Content;

public static partial class Harbour
{
    /// <summary>
    /// On open jetties nothing hides you but the booths, and a guard and a camera watch the far crossing. The middle way is barred; a boat
    /// waits at the far end, where a sentry looks over the pier.
    /// </summary>
    private static void Marina(Level level)
    {
        level.Bounds((-14, -3), (14, 47));
        level.Quay((-14, -3), (14, 4), Surfaces.Flagstones);
        level.Jetty((-1.5, 4), (1.5, 12));
        level.Jetty((-10, 12), (10, 15));
        level.Jetty((-10, 15), (-7, 29));
        // The middle jetty is the straight way north, but the sentry at (0, 25.5) faces back down
        // it. The jetties on either side, centred on x -8.5 and 8.5, are the ways round him.
        level.Jetty((-1.5, 15), (1.5, 29));
        level.Jetty((7, 15), (10, 29));
        // This stub and the one at (7, 32) hold the two booths, while the one at (10, 20) holds a
        // camera. Shift a stub and what stands on it must shift too.
        level.Jetty((-13.6, 17), (-10, 20.4));
        level.Jetty((10, 20), (12.6, 24));
        level.Jetty((-10, 29), (10, 32));
        level.Jetty((7, 32), (10, 35.6));
        level.Jetty((-1.5, 32), (1.5, 37));
        level.Jetty((-5.5, 37), (5.5, 45));
        // Runs 3.5 units past the northern bound at z 47 to lie beside the speedboat at z 48.4.
        // The exit at z 45.6 stays inside the bound.
        level.Jetty((-1.5, 45), (1.5, 50.5));
        level.Port(farQuay: 112);
        level.Line(Quayside.Chain, (-14, -3), (14, -3));
        // The two runs leave x -1.5 to 1.5 open, just the width of the pier that starts there.
        level.Moorings((-1.5, 4), (-14, 4));
        level.Moorings((14, 4), (1.5, 4));
        level.Gulls(over: (3, 24), height: 4.5f);

        level.Moor(Boats.Sloop, (-6.4, 9.8), turn: 180);
        level.Moor(Boats.Speedboat, (5.4, 10.2));
        level.Moor(Boats.OrangeDinghy, (3.6, 6), turn: 12);
        level.Moor(Boats.Sloop, (-4.2, 24.6), turn: -90);
        level.Moor(Boats.BlueDinghy, (-4.4, 17.4), turn: 160);
        level.Moor(Boats.TealTrawler, (4.3, 21.6), turn: 90);
        level.Moor(Boats.Sloop, (-12, 26), turn: -90);
        level.Moor(Boats.OrangeDinghy, (-5.4, 34.2), turn: 185);
        level.Moor(Boats.Sloop, (12, 15.4), turn: 90);
        level.Moor(Boats.Buoy, (-9.5, 39));
        level.Moor(Boats.Speedboat, (3.1, 48.4), turn: -90);
        level.Berth(Ships.Yacht, (13.6, 41), turn: -90);

        level.Place(Quayside.Hut("MARINA", Color.Hex(0x6FB5C8)), (-6.4, 1.8));
        level.Place(Town.TealParasol, (6, 0.6));
        level.Place(Quayside.Anchor, (10.6, 1.2));
        level.Place(Plants.Palm, (-11.4, 1));
        level.Row(Plants.Planter, (-2.9, 2.6), (2.9, 2.6), count: 2);
        level.Row(Quayside.Lamp, (-9.7, 31.7), (4, 31.7), count: 2);
        level.Row(Quayside.Lamp, (-4, 14.7), (4, 14.7), count: 2);
        level.Place(Quayside.RopeCoil, (0.7, 8));
        level.Place(Quayside.RopeCoil, (-8.8, 27));
        level.Place(Quayside.GullOnBollard, (-9.5, 12.5));
        level.Place(Freight.Drum, (12, 23.3));
        level.Place(Freight.Tarpaulin, (0, 40.8));
        level.Row(Quayside.LifeRingPost, (-4.6, 44.7), (4.6, 44.7), count: 2);

        level.Player(at: (0, 0));
        level.Guard(patrol: [(-8.5, 13.5), (8.5, 13.5)]);
        level.Sentry(at: (0, 25.5), facing: 180);
        level.Guard(patrol: [(-8.5, 31), (-8.5, 16.5)]);
        level.Guard(patrol: [(3.6, 38), (3.6, 43.6), (-3.6, 43.6), (-3.6, 38)]);
        // Walks the far crossing from x 6.4 to -5, so his beat ends short of both outer jetties;
        // the camera at (-9.7, 31.8) stands at the western corner.
        level.Guard(patrol: [(6.4, 30.5), (-5, 30.5)]);
        level.SecurityCamera(at: (11.6, 22), facing: 190, sweep: 65);
        level.SecurityCamera(at: (-9.7, 31.8), facing: 120, sweep: 30);
        level.Sentry(at: (-4.8, 43.4), facing: 150, sweep: 20);
        level.Bystander((4.2, -0.6), facing: 100, Controllers.Phoning);
        level.Booth(at: (-12.6, 18.7), turn: -90);
        level.Booth(at: (8.5, 34.7));
        level.Money(at: (0, 22.6));
        level.Money(at: (8.2, 19));
        level.Exit(at: (0, 45.6));
    }
}
