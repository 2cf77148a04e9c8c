namespace Nightjar.Content;

public static partial class OldTown
{
    /// <summary>A guard comes down a lane too narrow to pass him in: hide, let him by, and slip out behind him.</summary>
    private static void NarrowLane(Level level)
    {
        level.Bounds((-7, -3), (7, 34));
        level.Courtyard((-7, -3), (7, 34));
        level.Inlay(Surfaces.Cobbles, (-1.6, -3), (1.6, 34));
        level.Lawn((-6.6, 6.6), (-2.6, 14));
        level.Lawn((2.6, 21.5), (6.6, 29));
        level.BusyVista(from: 34, site: 84);

        level.Hedge((-7, 6), (-1.7, 6));
        level.Wall((1.7, 6), (7, 6));
        level.Hedge((-2.1, 6.4), (-2.1, 14.6));
        level.Wall((2, 6), (2, 14.6));
        level.Wall((-7, 14.8), (-1.8, 14.8));
        level.Wall((1.8, 14.8), (7, 14.8));
        level.Wall((-7, 20.6), (-1.8, 20.6));
        level.Hedge((1.7, 20.6), (7, 20.6));
        level.Wall((-2, 20.6), (-2, 30));
        level.Hedge((2.1, 21), (2.1, 30));
        level.Wall((-7, 30.2), (-1.8, 30.2));
        level.Wall((1.8, 30.2), (7, 30.2));

        level.Place(Town.RedParasol, (-4.8, 2));
        level.Place(Market.Cart, (5, 2.6), turn: 70);
        level.Place(Plants.LemonTree, (-4.6, 10));
        level.Place(Town.TealParasol, (4.6, 9));
        level.Place(Town.CafeTable, (4.6, 12.4));
        level.Place(Goods.BarrelStack, (5.8, 19.2));
        level.Place(Market.FlowerStall, (-4.8, 27));
        level.Place(Goods.CrateStack, (-5, 23));
        level.Place(Plants.BlossomTree, (4.8, 26));
        level.Place(Street.Bench, (-6.2, 17.6), turn: -90);
        level.Line(Town.Bunting, (-7, 11), (7, 12));

        level.Player(at: (0, 0));
        level.Guard(patrol: [(0, 29), (0, 8.5)]);
        level.Bystander((3.6, 10.8), facing: 60, Controllers.Phoning);
        level.Booth(at: (4, 17.6), turn: 90);
        level.Bush(at: (-2.9, 17.7));
        level.Money(at: (-5.2, 19.5));
        level.Exit(at: (0, 30.2));

        level.Hint(Tutorials.Hide, goTo: (3.4, 17.6));
        level.Hint(Tutorials.UnHideAndCompleteLevel, goTo: (0, 30.2));
    }
}
