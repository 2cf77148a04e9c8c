/*
 * Builds a level in two steps: Sawmill lays out the yard, the raised decks and the guards, then
 * hands its Level and Hillside to Diggings, which sets the targets and hostage around the point
 * FarCamp returns. The way through runs north from the player at z -21, past the log stacks, up
 * one of two ladders at z 4, and by a third ladder to the rifle point. Decks, rails and ladders
 * are given as separate numbers that must agree, so move them together.
 */
namespace Nightjar.Content;

public static partial class Outpost
{
    /// <summary>
    /// Dash from one log stack to the next as the sentries look away, then choose a gangway: once up, there is no way down.
    /// </summary>
    private static void Sawmill(Level level)
    {
        var hills = new Hillside(level, HillSite.Quarry);
        hills.Yard((-11, -24), (11, 26), (Timberwork.Watchtower, (-13.4, -2)), (Timberwork.Bunkhouse, (14.6, -15)));
        // The decks form a U: this one spans the full width from z 14 to 26, and the next two are
        // wings reaching south to z 4, leaving x -5.5 to 5.5 open between them. The fourth lies
        // within the first one's bounds and has its own ladder at z 21.5.
        level.Deck((-11, 14), (11, 26));
        level.Deck((-11, 4), (-5.5, 14));
        level.Deck((5.5, 4), (11, 14));
        level.Deck((-3.5, 21.5), (3.5, 26));
        // The palisade stops at z 3.9, just short of the wings' edge at z 4, where the rails take
        // over.
        level.Sides(Defences.Palisade, south: -24, north: 3.9f);
        // Rails run 0.15 inside the deck edges. This one starts at x -8.8 and the inner rail at x
        // -7.2, which leaves a gap 1.6 wide centred on the ladder at x -8; the east side mirrors
        // it. Shift a ladder and both rail ends beside it must follow.
        level.Rail((-8.8, 4.15), (-10.85, 4.15), (-10.85, 25.85), (-3.7, 25.85));
        level.Rail((8.8, 4.15), (10.85, 4.15), (10.85, 25.85), (3.7, 25.85));
        level.Rail((-7.2, 4.15), (-5.65, 4.15), (-5.65, 14.15), (5.65, 14.15), (5.65, 4.15), (7.2, 4.15));
        // This rail and its mirror image leave two gaps in the upper deck's rim: 1.6 wide at the
        // south for the ladder at x 0, and 3 wide at the north, straight ahead of the rifle point.
        level.Rail((-0.8, 21.65), (-3.35, 21.65), (-3.35, 25.85), (-1.5, 25.85));
        level.Rail((0.8, 21.65), (3.35, 21.65), (3.35, 25.85), (1.5, 25.85));

        level.Row(Wilds.Stump, (-8, -21), (-4.6, -19), count: 2);
        level.Row(Wilds.Stump, (4.6, -21.6), (8.6, -19), count: 2);
        hills.Trodden((-4, -8), width: 13f, length: 17f);
        hills.Trodden((5, -5), width: 11f, length: 16f);
        level.Place(Timberwork.LogStack, (-3.8, -15), turn: 18);
        level.Place(Timberwork.LogStack, (8.4, -14), turn: -50);
        level.Place(Timberwork.LogStack, (-8.8, -9.4), turn: 70);
        level.Place(Timberwork.LogStack, (3.8, -8.6), turn: -20);
        level.Place(Timberwork.LogStack, (-2.6, -3.4));
        level.Place(Timberwork.SawBench, (9, -3));
        level.Place(Timberwork.Firewood, (-9.4, -1.4));
        level.Place(Defences.Gate, (0, 13.8), scale: 0.62f);
        level.Line(Mine.Rails, (0, 13.6), (0, 3));
        level.Place(Mine.OreCart, (0, 6));
        level.Place(Mine.OreHeap, (-3.4, 12));
        level.Place(Timberwork.Firewood, (4.6, 9), turn: 90);

        level.Place(Goods.CrateStack, (-9.4, 24.4));
        level.Place(Goods.BigCrate, (-6.6, 9.6));
        level.Place(Camp.Munitions, (4.6, 15.4));
        level.Place(Depot.Drums, (-4.4, 15.6));
        level.Place(Camp.MapTable, (8.6, 24.6));
        level.Row(Goods.Sack, (6.3, 12.2), (6.4, 13), count: 2);
        level.Place(Mine.OreCart, (10.1, 13));
        level.Place(Depot.Generator, (0, 15));
        level.Place(Camp.Flagpole, (5, 24.8));

        level.Player(at: (0, -21));
        level.Sentry(at: (1.4, -11.6), facing: 185, sweep: 30);
        level.Sentry(at: (-3.6, -6.2), facing: 225, sweep: 45);
        level.Sentry(at: (2.8, -1), facing: 110, sweep: 50);
        // His beat at z 1.6 passes the foot of both ladders, so either choice has to be timed
        // against him.
        level.Guard(patrol: [(9, 1.6), (-9, 1.6)]);
        level.Guard(patrol: [(8.4, 22), (8.4, 8)]);
        level.Guard(patrol: [(6, 18.6), (-8.5, 18.6)]);
        level.SecurityCamera(at: (-10.4, 14.6), facing: 135, sweep: 50);
        hills.Bush(at: (-8.4, -15.6));
        hills.Bush(at: (-6.4, -2));
        hills.Bush(at: (8.8, -8));
        level.Booth(at: (10, 6.8), turn: 90);
        level.Booth(at: (-5.4, 23));
        level.Money(at: (2.6, 12));
        level.Money(at: (6, 22.6));
        level.Bullet(at: (-9.6, 21));
        level.Ladder(at: (-8, 4));
        level.Ladder(at: (8, 4));
        level.Ladder(at: (0, 21.5));
        // No key or rifle case is placed in this level; the ladder at (0, 21.5) leads to this
        // point, hence onFoot.
        level.SniperPoint(at: (0, 24.2), onFoot: true);

        Diggings(level, hills);
    }

    /// <summary>The mine's owner is made to sign it over at its mouth, while a second man has his eye on the ore.</summary>
    private static void Diggings(Level level, Hillside hills)
    {
        var site = hills.FarCamp();
        // Created before the victim, who is tied to him through heldBy. Facing 95 turns him to
        // her, 1.6 to the east.
        var captor = level.Target(at: site + (-1, -2), facing: 95, Controllers.Threatening, Gang.Bosses[1]);
        level.Victim(at: site + (0.6, -2.1), heldBy: captor, facing: 225);
        level.Target(stroll: [site + (-3, -4), site + (-8.5, -4)], Gang.Bosses[2]);
        level.Barrel(at: site + (-7, -2.4));
        level.Place(Mine.Entrance, site + (0, 2));
        level.Line(Mine.Rails, site + (0, 2.4), site + (0, -0.4));
        // The long track runs along x at z -0.8, and the short one from the mine's mouth ends just
        // before it at -0.4. The carts share that z and are turned 90 to lie along it.
        level.Line(Mine.Rails, site + (-10, -0.8), site + (9, -0.8));
        level.Place(Mine.OreCart, site + (2.6, -0.8), turn: 90);
        level.Place(Mine.OreCart, site + (-4, -0.8), turn: 90);
        level.Place(Mine.OreHeap, site + (5, -3));
        level.Place(Mine.OreHeap, site + (-7.4, 0.8));
        level.Place(Timberwork.Cabin, site + (-11, 6), turn: -20);
        level.Place(MotorPool.Truck, site + (10, 3), turn: 210);
        level.Crowd([site + (7, -2), site + (12, -2), site + (12, -6), site + (7, -6)], count: 2);
    }
}
