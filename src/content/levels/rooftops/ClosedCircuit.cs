/*
 * Builds a level that is won by getting across the roofs: it places an exit and no target, key or
 * rifle. The Roofscape chain sets down the walkable ground first, and the calls after it put
 * scenery, watchers and pickups at coordinates inside those rectangles. The direct way goes north
 * over the paved roof, while a second roof to the east offers a detour.
 */
namespace Nightjar.Content;

public static partial class Rooftops
{
    /// <summary>Cameras see over the museum's skylights, and cannot be knifed. Time them, or go round by the hotel and its guard.</summary>
    private static void ClosedCircuit(Level level)
    {
        const float Site = 100f;
        // The links fill the gaps between roofs exactly: the planks cover z 3 to 6.5, and both
        // catwalks x 8 to 15. Having two catwalks lets the player leave the paved roof at z 8 and
        // rejoin it at z 29. The ladder stands at z 33, where the copper roof begins 2 higher.
        new Roofscape(level)
            .Roof(Roofing.Felt, (-6, -3), (6, 3))
            .Roof(Roofing.Pavers, (-8, 6.5), (8, 33))
            .Roof(Roofing.Decking, (15, 7), (22, 33))
            .Roof(Roofing.Copper, (-8, 33), (8, 48), height: 2)
            .Planks((-1, 3), (1, 6.5))
            .Catwalk((8, 8), (15, 10.2))
            .Catwalk((8, 29), (15, 31.2))
            .Ladder((-5, 33))
            .Street(west: 8, east: 15)
            .Raise(Site, Roofing.Decking);
        level.SkyBar(Site);

        level.Cooler((-4, 1.4));
        level.Place(Machinery.Aerial, (4.6, 1.6));
        level.Row(Machinery.BlueSkylight, (-3.4, 14), (3.4, 14), count: 2);
        level.Row(Machinery.BlueSkylight, (-6.3, 22), (6.3, 22), count: 3);
        level.Cooler((0, 18.4));
        level.Place(Machinery.Chimney, (-2.6, 26.4));
        level.Place(Lights.Sign("MUSEUM", City.Blue), (1.6, 32.3));
        level.Line(Lights.Festoon, (15.3, 14), (21.7, 15));
        level.Line(Lights.Festoon, (15.3, 25), (21.7, 24));
        level.Place(RoofLife.Sofa, (21, 12), turn: 90);
        level.Row(RoofLife.Lounger, (20.6, 24), (20.6, 27), count: 3, turn: 90);
        level.Place(Lights.Sign("HOTEL", City.Pink), (18.5, 32));
        level.Line(Machinery.Duct, (-3, 37.4), (4.6, 37.4));
        level.Row(Machinery.SolarPanel, (-6.2, 43), (-3.6, 43), count: 2);
        level.Place(Machinery.WaterTower, (-6, 46));
        level.Cooler((0.4, 43));
        level.Place(Machinery.Stairhead, (4.8, 46.3));

        level.Player(at: (0, 0));
        level.SecurityCamera(at: (0, 16.8), facing: 180, sweep: 65);
        level.SecurityCamera(at: (-7, 26), facing: 130, sweep: 45);
        level.SecurityCamera(at: (7, 26), facing: 250, sweep: 45);
        level.SecurityCamera(at: (1.6, 46.6), facing: 150, sweep: 50);
        level.Sentry(at: (-1.2, 30.6), facing: 255, sweep: 50);
        // His beat from z 30 to 10 takes in the east ends of both catwalks, so the detour cannot
        // be entered or left out of his reach.
        level.Guard(patrol: [(17.6, 30), (17.6, 10)]);
        level.Guard(patrol: [(6.6, 40), (-7, 40)]);
        level.BeddedBush(at: (-6.3, 17.6));
        level.BeddedBush(at: (-6.3, 36.8));
        level.Booth(at: (20.8, 19.5), turn: 90);
        level.Money(at: (3.2, 22));
        level.Money(at: (20.4, 29.6));
        level.Money(at: (-2, 46));
        // Stands just south of the stairhead at (4.8, 46.3) and shares its x, so the two must move
        // together.
        level.Exit(at: (4.8, 44));
    }
}
