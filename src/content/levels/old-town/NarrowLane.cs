namespace Nightjar.Content;

public static partial class OldTown
{
    /// <summary>A guard comes down a lane too narrow to pass him in: hide, let him by, and slip out behind him.</summary>
    private static void NarrowLane(Level level)
    {
        level.Bounds((-7, -3), (7, 30));
        level.Courtyard((-7, -3), (7, 30));
        level.Inlay(Surfaces.Cobbles, (-1.6, -3), (1.6, 30));
        level.Lawn((-6.6, 13), (-2.6, 25));
        level.BusyVista(from: 30, site: 80);

        level.Hedge((-7, 12.2), (-1.7, 12.2));
        level.Hedge((-2.1, 12.6), (-2.1, 26));
        level.Wall((1.8, 12.2), (7, 12.2));
        level.Wall((2, 12.2), (2, 26));
        level.Wall((-7, 26.2), (-1.8, 26.2));
        level.Wall((1.8, 26.2), (7, 26.2));

        level.Place(Market.Cart, (0, 2));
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

        level.Player(at: (0, 0));
        level.Guard(patrol: [(0, 24), (0, 3.6)]);
        level.Bystander((3.6, 17.6), facing: 60, Controllers.Phoning);
        level.Booth(at: (3.6, 9.6), turn: 35);
        level.Bush(at: (-3.2, 9.6));
        level.Money(at: (-5.8, 10.8));
        level.Exit(at: (0, 26.2));

        level.Hint(Tutorials.Hide, goTo: (3.1, 8.9));
        level.Hint(Tutorials.UnHideAndCompleteLevel, goTo: (0, 26.2));
    }
}
