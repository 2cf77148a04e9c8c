/*
 * Builds a level on two roofs with a street between them. The player starts on the western roof,
 * while the rifle case and rifle point are on the eastern side, so the catwalks must be crossed
 * under the eyes of two circling guards. The targets and their guests are placed by offsets from
 * Site, the same distance given to Raise, so the party moves with its building.
 */
namespace Nightjar.Content;

public static partial class Rooftops
{
    /// <summary>
    /// Two guards circle over the traffic by two catwalks, and one has a key: fall in behind him. Gas bottles spoil a pool party.
    /// </summary>
    private static void HighStreet(Level level)
    {
        const float Site = 116f;
        // The street and both catwalks span x -11.5 to -4.5, exactly the gap between the copper
        // and felt roofs.
        new Roofscape(level)
            .Roof(Roofing.Copper, (-21, -3), (-11.5, 33))
            .Roof(Roofing.Felt, (-4.5, 3), (6, 35))
            .Roof(Roofing.Pavers, (-4.5, 35), (6, 40), height: 2)
            .Catwalk((-11.5, 7), (-4.5, 9.4))
            .Catwalk((-11.5, 22), (-4.5, 24.4))
            .Street(west: -11.5f, east: -4.5f)
            .Raise(Site, Roofing.Pavers);

        level.Place(Machinery.Skylight, (-18.8, 0.4));
        level.Cooler((-19, 11), turn: 90);
        level.Line(Machinery.Duct, (-16.4, 12), (-16.4, 20));
        level.Place(Machinery.Chimney, (-13, 27));
        level.Place(Lights.Sign("BOWL", City.Violet), (-15, 31.8));
        level.Row(Machinery.Vent, (-12.6, 1.8), (-12.6, 3), count: 2);
        level.Line(Lights.Festoon, (-20.8, 3.4), (-11.7, 4.4));
        level.Row(Machinery.SolarPanel, (1.4, 5), (4.1, 5), count: 2);
        level.Place(RoofLife.PigeonLoft, (4.6, 9.4), turn: 90);
        level.Place(Machinery.BlueSkylight, (1.2, 13.5));
        level.Place(Machinery.BlueSkylight, (1.2, 19.5));
        level.Cooler((-1.6, 27.4));
        level.Place(Lights.Sign("DINER", City.Mint), (-1.2, 34.2));
        level.Place(Machinery.WaterTower, (4.2, 37));
        level.Place(Machinery.Vent, (-3.2, 36.4));
        level.Row(Lights.Bollard, (-19.6, 22), (-19.6, 31.6), count: 2);
        level.Airship(Site);

        level.Player(at: (-14.5, 0));
        // The legs at z 8.2 and 23.2 run down the middle of the two catwalks. The next guard has
        // the same four corners starting from the third, so the pair keep half a lap apart, 26.4
        // of 52.8, and circle the same way.
        level.Guard(patrol: [(-2.4, 8.2), (-13.8, 8.2), (-13.8, 23.2), (-2.4, 23.2)], dropsKey: true);
        level.Guard(patrol: [(-13.8, 23.2), (-2.4, 23.2), (-2.4, 8.2), (-13.8, 8.2)]);
        level.Sentry(at: (3.2, 32.4), facing: 250, sweep: 18);
        level.SecurityCamera(at: (-17.4, 30.4), facing: 180, sweep: 55);
        level.SecurityCamera(at: (5.4, 11.8), facing: 345, sweep: 35);
        level.BeddedBush(at: (-17, 6));
        level.BeddedBush(at: (-18.6, 20));
        level.Booth(at: (4.6, 24), turn: 90);
        level.Key(at: (-18.6, 27));
        level.Money(at: (4.4, 16.5));
        level.Bullet(at: (-19, 15));
        // Two keys: one dropped by the first guard, one lying at (-18.6, 27) on the western roof.
        level.RifleCase(at: (0.6, 32.4), keys: 2);
        // On the roof that is 2 higher, to which no ladder is placed; onFoot is therefore left
        // out.
        level.SniperPoint(at: (0, 38));

        level.PoolParty(Site);
        level.Target(at: (-1.3, Site + 3.6), facing: 140, Controllers.Talking, Gang.Bosses[1]);
        level.Target(at: (0.9, Site + 3.8), facing: 215, Controllers.Phoning, Gang.Bosses[3]);
        // Close to both targets, about 1.8 and 1.6 away, while the two bystanders are some 3.4 and
        // 3.5 off. Keep that difference when moving anyone.
        level.Barrel(at: (-0.2, Site + 5));
        level.Bystander((-2.6, Site + 7.4), facing: 150, Controllers.Talking, Townsfolk.PassersBy[8]);
        level.Bystander((2.2, Site + 7.6), facing: 220, Controllers.Phoning, Townsfolk.PassersBy[4]);
    }
}
