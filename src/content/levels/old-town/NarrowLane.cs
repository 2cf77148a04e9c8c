namespace Nightjar.Content;

public static partial class OldTown
{
    /// <summary>
    /// A guard comes down a lane too narrow to pass him in: hide in the booth, let him by, and run up the lane behind him to the exit. The
    /// booth's side of the yard lies outside his cone and he turns at the foot of the lane away from it, so whoever makes for it at once
    /// gets in unseen; the guard beyond paces the lawn and never looks at the street to the exit, so that one hide is all it takes.
    /// </summary>
    private static void NarrowLane(Level level)
    {
        level.Bounds((-7, -7), (7, 52));
        level.Courtyard((-7, -7), (7, 52));
        level.Inlay(Surfaces.Cobbles, (-1.6, -7), (1.6, 29.4));
        level.Inlay(Surfaces.Cobbles, (-6.6, 29.4), (6.6, 32.6));
        level.Inlay(Surfaces.Cobbles, (2.6, 32.6), (5.8, 52));
        level.Lawn((-6.6, 33), (2.2, 37.2));
        level.Lawn((-6.6, 38.6), (1.4, 47.4));
        level.Lawn((-6.6, 13), (-2.6, 25));
        level.BusyVista(from: 52, site: 102);

        level.Hedge((-7, 12.2), (-1.7, 12.2));
        level.Hedge((-2.1, 12.6), (-2.1, 26));
        level.Wall((1.8, 12.2), (7, 12.2));
        level.Wall((2, 12.2), (2, 16.6));
        level.Wall((2, 20.4), (2, 26));
        level.Wall((-7, 26.2), (-1.8, 26.2));
        level.Wall((1.8, 26.2), (7, 26.2));
        level.Hedge((-7, 37.8), (2.5, 37.8));
        level.Hedge((2.1, 38.2), (2.1, 48));
        level.Wall((6.1, 37.8), (6.1, 48));
        level.Wall((-7, 48.2), (2.4, 48.2));

        level.Place(Market.Cart, (0, -2));
        level.Place(Town.RedParasol, (-5, 0.5));
        level.Place(Market.FlowerStall, (5.6, 2), turn: 90);
        level.Place(Goods.BarrelStack, (5.8, 10.9));
        level.Place(Street.Bench, (-6.2, 7), turn: -90);
        level.Place(Plants.LemonTree, (-4.6, 15));
        level.Place(Plants.BlossomTree, (-4.8, 22));
        level.Place(Town.TealParasol, (4.6, 15.5));
        level.Place(Town.CafeTable, (4.6, 19.4));
        level.Place(Goods.CrateStack, (5, 24));
        level.Line(Town.Bunting, (-7, 18), (7, 19));
        level.Place(Market.FruitStall, (-4.6, 27.8), turn: 180);
        level.Place(Plants.LemonTree, (-5.6, 35.6));
        level.Place(Town.Fountain, (-2.6, 43));
        level.Row(Plants.FlowerPot, (6.3, 28), (6.3, 36), count: 3);

        level.Player(at: (0, -4));
        level.Guard(patrol: [(-0.7, 24), (-0.7, 0.6), (-3.5, 0.6)]);
        level.Guard(patrol: [(-4.2, 36.6), (-4.2, 32.6), (-4.7, 33.6)]);
        level.Bush(at: (3.4, 18.5));
        level.Bystander((5.8, 22.4), facing: 200, Controllers.Phoning);
        level.Booth(at: (3.6, 9.6), turn: 35);
        level.Bush(at: (-3.2, 9.6));
        level.Money(at: (-5.8, 10.8));
        level.Bush(at: (0.8, 35.4));
        level.Money(at: (-3, 35.4));
        level.Exit(at: (4.2, 48.2));

        level.Hint(Tutorials.Hide, goTo: (3.1, 8.9));
        level.Hint(Tutorials.UnHideAndCompleteLevel, goTo: (4.2, 48.2));
    }
}
