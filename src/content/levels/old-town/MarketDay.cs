namespace Nightjar.Content;

public static partial class OldTown
{
    /// <summary>
    /// Walk, take the key, open the case, shoot. Two guards walk from the start, to be looked at, and neither sees the way that the hints
    /// show, so whoever follows them wins however long they read first: one keeps to his garden behind the hedge, and the other walks the
    /// lane behind the stalls and looks down the cross street from its end, his cone stopping a metre short of the way up the middle.
    /// </summary>
    private static void MarketDay(Level level)
    {
        level.Bounds((-9, -3), (9, 30));
        level.Courtyard((-9, -3), (9, 30));
        level.Inlay(Surfaces.Cobbles, (-2, -3), (2, 25));
        level.Lawn((-8.6, 10), (-3.6, 23));
        level.Platform((-9, 25), (9, 30));
        level.Balustrade((-9, 29.7), (9, 29.7));
        level.Balustrade((-9, 25.2), (9, 25.2));
        level.BusyVista(from: 30, site: 102);

        level.Place(Market.FruitStall, (-5.8, 1.5), turn: -90);
        level.Place(Market.FlowerStall, (-5.8, 5.5), turn: -90);
        level.Place(Market.GreensStall, (7.2, 3), turn: 90);
        level.Place(Market.IceCreamCart, (4, 6.2));
        level.Place(Town.Fountain, (5.4, 17));
        level.Place(Town.RedParasol, (6.5, 22.8));
        level.Place(Goods.CrateStack, (7.3, 9), turn: 90);
        level.Place(Plants.LemonTree, (-7.6, 11));
        level.Place(Plants.BlossomTree, (-7.4, 22));
        level.Hedge((-3.3, 10), (-3.3, 24.8));
        level.Hedge((-9, 9.6), (-2.9, 9.6));
        level.Row(Street.Lamp, (2.4, -1.5), (2.4, 23), count: 3);
        level.Row(Plants.FlowerPot, (-1.6, 24.3), (1.6, 24.3), count: 2);
        level.Line(Town.Bunting, (-9, 7), (9, 8));

        level.Player(at: (0, 0));
        level.Guard(patrol: [(-5.8, 21), (-5.8, 12)]);
        level.Guard(patrol: [(-8.3, -2), (-8.3, 8.4), (-6.6, 8.4)]);
        level.Crowd([(2.9, 14), (2.9, 20), (8.2, 20), (8.2, 14)], count: 2);
        level.Bystander((-4.2, 1.6), facing: -90, Controllers.Talking);
        level.Money(at: (2.6, 4.2));
        level.Key(at: (0.2, 19.5));
        level.RifleCase(at: (3.6, 1.6), keys: 1, turn: 180);
        level.SniperPoint(at: (0, 28));

        level.Target(at: (0, 96), doing: Controllers.Phoning, isTutorial: true);
        level.Place(Town.TealParasol, (-2.8, 98));
        level.Place(Town.YellowParasol, (3, 99));
        level.Crowd([(-7, 101), (7, 101), (7, 103), (-7, 103)], count: 3);

        level.Hint(Tutorials.Movement);
        level.Hint(Tutorials.GetCaseKey, goTo: (0.2, 19.5));
        level.Hint(Tutorials.GoToShooting, goTo: (3.6, 1.6));
        level.Hint(Tutorials.AimAssist);
        level.Hint(Tutorials.Aim);
        level.Hint(Tutorials.Shoot);
    }
}
