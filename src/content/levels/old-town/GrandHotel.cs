/*
 * Builds a rifle level with no case: the player climbs a ladder to a terrace and finds the rifle
 * point there, at (0, 36). The court, its street and its dressing come first, then the guards,
 * cameras and pickups. The last block sets three targets beyond the bounds, two on the ground at z
 * 116 and one at balcony height at z 129.
 */
namespace Nightjar.Content;

public static partial class OldTown
{
    /// <summary>
    /// Past a patrol and a camera, up the ladder, and behind the terrace's guard to the rifle; a second camera keeps the lawn. One barrel
    /// takes two men; the third has a hostage.
    /// </summary>
    private static void GrandHotel(Level level)
    {
        level.Bounds((-9, -3), (9, 38));
        level.Courtyard((-9, -3), (9, 38));
        level.Inlay(Surfaces.Slabs, (-8, 8), (8, 14));
        level.Lawn((-8.6, 17), (-3, 27));
        level.Platform((-9, 30), (9, 38));
        level.Balustrade((-9, 37.7), (9, 37.7));
        // The front rail comes in two pieces that leave x 4 to 6 open, with the ladder at x 5 in
        // the middle. Shift the ladder and both ends must follow.
        level.Balustrade((-9, 30.2), (4, 30.2));
        level.Balustrade((6, 30.2), (9, 30.2));
        level.BusyVista(from: 38, site: 122);

        level.Place(Cars.Van.Parked, (-5.5, 4.5), turn: 80);
        level.Place(Goods.BarrelStack, (4, 6.6));
        level.Place(Goods.CrateStack, (7.4, 5.5), turn: 90);
        level.Wall((-3, 15.6), (4.5, 15.6));
        level.Place(Goods.BigCrate, (6, 21));
        level.Place(Market.Cart, (1, 21.5), turn: -10);
        level.Place(Plants.BlossomTree, (-7.4, 26));
        level.Place(Street.Bench, (-2, 29.2));
        level.Place(Town.RedParasol, (-7.4, 31.6));
        level.Row(Plants.FlowerPot, (3, 36.8), (8, 36.8), count: 3);
        level.Line(Town.Bunting, (-9, 12), (9, 11));

        level.Player(at: (0, 0));
        level.Guard(patrol: [(7.5, 11), (-7.5, 11)]);
        level.SecurityCamera(at: (1.5, 29), facing: 160, sweep: 55);
        level.SecurityCamera(at: (-8.4, 29), facing: 150, sweep: 40);
        // His beat ends at x -1.5, so the ladder comes up 6.5 units east of it, and the rifle
        // point lies 2.5 units north of his line.
        level.Guard(patrol: [(-8, 33.5), (-1.5, 33.5)]);
        level.Bush(at: (0.5, 6.8));
        level.Bush(at: (-5.2, 19));
        level.Bush(at: (7.6, 25));
        level.Bullet(at: (-4.6, 24.5));
        level.Money(at: (2.5, 25));
        level.Ladder(at: (5, 30));
        level.SniperPoint(at: (0, 36), onFoot: true);

        level.Target(at: (-1.6, 116), facing: 120, Controllers.Talking, Gang.Bosses[3]);
        level.Target(at: (1.6, 116.4), facing: 235, Controllers.Phoning, Gang.Bosses[4]);
        // Stands midway between the two men, about 1.6 units from each, so that one shot can take
        // both. Keep it between them if they move.
        level.Barrel(at: (0, 116));
        level.Place(Goods.CrateStack, (3.8, 118));
        level.Place(Cars.Pickup.Parked, (-4.6, 118.5), turn: 100);
        // The victim's call needs this captor, so he is made first. Both take the same height, or
        // one would stand off the balcony.
        var boss = level.Target(at: (-0.8, 129), facing: 100, Controllers.Threatening, Gang.Bosses[0], Landmarks.BalconyHeight);
        level.Victim(at: (0.8, 129), heldBy: boss, facing: 215, Landmarks.BalconyHeight);
    }
}
