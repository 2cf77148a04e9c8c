namespace Nightjar.Content;

public static partial class OldTown
{
    /// <summary>
    /// A guard stands before the only gate with his back turned, and another walks the cross path behind it, to be let by from the
    /// bushes or followed and knifed. Then one more gate, whose guard watches the last stretch to it with his back to the court: the way
    /// passes in his cone, so whoever comes along it stops short and takes him from behind.
    /// </summary>
    private static void GardenGate(Level level)
    {
        level.Bounds((-9, -3), (9, 56));
        level.Courtyard((-9, -3), (9, 56));
        level.Lawn((-8.6, 11), (-1.6, 19.4));
        level.Lawn((1.6, 11), (8.6, 19.4));
        level.Lawn((-8.6, 23.6), (-1.6, 29.4));
        level.Lawn((1.6, 23.6), (8.6, 29.4));
        level.Ground(Surfaces.Gravel, (-1.6, 10), (1.6, 30));
        level.Ground(Surfaces.Gravel, (-9, 19.4), (9, 23.6));
        level.Inlay(Surfaces.Tiles, (-5.6, 35.4), (5.6, 46.6));
        level.Lawn((-8.6, 31), (-6, 50));
        level.Lawn((6, 31), (8.6, 50));
        level.BusyVista(from: 56, site: 110);

        level.Wall((-9, 10), (-0.9, 10));
        level.Wall((0.9, 10), (9, 10));
        level.Hedge((-9, 30.2), (-1.8, 30.2));
        level.Hedge((1.8, 30.2), (9, 30.2));
        level.Wall((-9, 52.2), (-0.9, 52.2));
        level.Wall((0.9, 52.2), (9, 52.2));
        level.Place(Town.Fountain, (0, 41));
        level.Row(Plants.BlossomTree, (-7.6, 48.6), (7.6, 48.6), count: 2);
        level.Row(Plants.FlowerPot, (-2, 51.3), (2, 51.3), count: 2);
        level.Place(Town.Mosaic, (0, 4.5));
        level.Place(Market.Kiosk, (-7, 6.5), turn: -90);
        level.Place(Town.PosterColumn, (6.5, 7));
        level.Place(Town.YellowParasol, (6, 2));
        level.Place(Street.Bench, (-4, 9));
        level.Row(Plants.Planter, (-2.2, 8.9), (3.4, 8.9), count: 2);
        level.Place(Town.Monument, (5, 26.5));
        level.Place(Plants.LemonTree, (-6.5, 13.5));
        level.Place(Plants.LemonTree, (6.5, 13.5));
        level.Row(Plants.Cypress, (-7.8, 28.6), (-3.4, 28.6), count: 3);
        level.Row(Plants.Lavender, (-2.3, 12), (-2.3, 15.5), count: 4);
        level.Row(Plants.Lavender, (2.3, 12), (2.3, 15.5), count: 4);

        level.Player(at: (0, 0));
        level.Sentry(at: (0, 5), facing: 0);
        level.Guard(patrol: [(8.6, 21.5), (-8.6, 21.5)]);
        level.Sentry(at: (0, 45.6), facing: 0);
        level.Bush(at: (-7.2, 40));
        level.Bush(at: (3.4, 32.6));
        level.Bush(at: (-3, 17.8));
        level.Bush(at: (3.2, 17.8));
        level.Money(at: (7.4, 25));
        level.Money(at: (-6.5, 25.5));
        level.Exit(at: (0, 52.2));

        level.Hint(Tutorials.StealthKill, goTo: (0, 5));
        level.Hint(Tutorials.CompleteTutorials, goTo: (0, 52.2));
    }
}
