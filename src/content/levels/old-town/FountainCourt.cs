/*
 * Builds a rifle level in which one guard carries the key. The player takes it from him, opens the
 * case at (-1, 28), and goes on to the rifle point on the raised strip that begins at z 30. Ground
 * and street come first, then dressing, guards and pickups, and last the targets at z 112, far
 * outside the bounds.
 */
namespace Nightjar.Content;

public static partial class OldTown
{
    /// <summary>
    /// The key walks round the fountain in a guard's pocket, and a second guard walks before the case. Spare bullets lie about, for the
    /// first shots aimed by hand.
    /// </summary>
    private static void FountainCourt(Level level)
    {
        level.Bounds((-10, -3), (10, 35));
        level.Courtyard((-10, -3), (10, 35));
        // This square, the fountain and the key guard's round share the centre (0, 16): the round
        // spans x -4.6 to 4.6 and z 11.4 to 20.6. Move them together, or he walks into the
        // fountain.
        level.Inlay(Surfaces.Cobbles, (-6.5, 9.5), (6.5, 22.5));
        level.Lawn((-9.6, 4), (-4.5, 8.6));
        level.Lawn((4.5, 4), (9.6, 8.6));
        level.Platform((-10, 30), (10, 35));
        level.Balustrade((-10, 34.7), (10, 34.7));
        level.Balustrade((-10, 30.2), (10, 30.2));
        // The street starts at the court's northern edge, so from must follow the bounds. With 35
        // and 118 the traffic runs at z 39.25 and 42.75, and the strollers between z 48 and 91.
        level.BusyVista(from: 35, site: 118);

        level.Place(Town.Fountain, (0, 16));
        level.Place(Market.GreensStall, (-8.4, 13), turn: -90);
        level.Place(Market.FruitStall, (8.4, 19), turn: 90);
        level.Place(Market.Cart, (-6.5, 25.5), turn: 15);
        level.Place(Goods.CrateStack, (3.4, 25));
        level.Place(Goods.BigCrate, (-2.4, 6.5));
        level.Place(Town.RedParasol, (-7, 0.5));
        level.Place(Town.TealParasol, (7, 0.5));
        level.Place(Plants.LemonTree, (-8.4, 5));
        level.Place(Plants.LemonTree, (8.4, 5));
        level.Row(Street.Lamp, (-7, 23), (7, 23), count: 2);
        level.Row(Plants.FlowerPot, (-2, 29.3), (2, 29.3), count: 2);

        level.Player(at: (0, 0));
        level.Guard(patrol: [(-4.6, 20.6), (-4.6, 11.4), (4.6, 11.4), (4.6, 20.6)], dropsKey: true);
        level.Sentry(at: (8.2, 28.6), facing: 200, sweep: 35);
        level.Guard(patrol: [(1.6, 23.8), (-5, 23.8)]);
        level.Bystander((-5.2, 1.6), facing: 120, Controllers.Phoning);
        level.Bush(at: (2.6, 8));
        level.Bush(at: (-7.8, 18.5));
        level.Bullet(at: (0, 4));
        level.Bullet(at: (-8.4, 22));
        level.Money(at: (8.2, 23.4));
        // The one key asked for is the one the guard drops, as no other lies in the level.
        level.RifleCase(at: (-1, 28), keys: 1);
        level.SniperPoint(at: (0, 33));

        // The facings 110 and 250 turn the two men towards each other, each 20 degrees round to
        // the south, where the rifle is.
        level.Target(at: (-0.9, 112), facing: 110, Controllers.Talking, Gang.Bosses[1]);
        level.Target(at: (0.9, 112), facing: 250, Controllers.Talking, Gang.Bosses[2]);
        level.Place(Cars.BlackSaloon.Parked, (3.6, 115), turn: 70);
        level.Place(Town.YellowParasol, (-3.6, 114.5));
        level.Crowd([(-7, 118), (7, 118), (7, 119.5), (-7, 119.5)], count: 3);

        level.Hint(Tutorials.TakeBullets);
    }
}
