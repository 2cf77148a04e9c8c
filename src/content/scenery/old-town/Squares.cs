/*
 * Places props, paving and houses around a site to make one of three kinds of square. Furnish
 * picks the method for the middle, runs it, then adds the lamps, planters, trees and side stalls
 * that the kinds share. Both site and north are Z coordinates: furniture is set out from site,
 * while the buildings and hedge follow north. Nothing here checks that the two lie far enough
 * apart, so the caller has to leave room for the furniture between them.
 */
namespace Nightjar.Content;

/// <summary>What the scope sees behind the people on a square.</summary>
public enum SquareKind
{
    /// <summary>Tables before the hotel and its balcony.</summary>
    Cafe,

    /// <summary>Stalls and stacked goods before a row of shops.</summary>
    Market,

    /// <summary>A fountain among hedges and blossom.</summary>
    Garden,
}

/// <summary>Furnishes a square. The ground within 8 m of X = 0 stays free up to 2 m north of the site.</summary>
internal static class Squares
{
    /// <summary>Of the middle of the north side, which differs from square to square.</summary>
    public const float HalfWidth = Landmarks.HotelWidth / 2;

    public static void Furnish(Scenery scenery, SquareKind kind, float site, float north)
    {
        // The café doubles as the default, so a kind added to the enum gets the hotel until it has
        // a case of its own.
        Action<Scenery, float, float> furnishMiddle = kind switch
        {
            SquareKind.Market => FurnishMarket,
            SquareKind.Garden => FurnishGarden,
            _ => FurnishCafe,
        };
        furnishMiddle(scenery, site, north);
        scenery.Row(Street.Lamp, (-8.6, site - 4), (8.6, site - 4), count: 2);
        scenery.Row(Plants.Planter, (-9, site - 8), (9, site - 8), count: 2, turn: 90);
        // The garden already has a fountain in its middle, so the monument takes this place there.
        scenery.Place(kind == SquareKind.Garden ? Town.Monument : Town.Fountain, (-12.2, site - 1));
        scenery.Place(Market.FruitStall, (12.5, site + 1), turn: 70);
        scenery.Place(Market.FlowerStall, (13, site - 3.5), turn: 90);
        scenery.Row(Plants.BlossomTree, (-13.5, site - 10), (13.5, site - 10), count: 2);
    }

    private static void FurnishCafe(Scenery scenery, float site, float north)
    {
        scenery.Inlay(Surfaces.Tiles, (-8, site - 5), (8, north));
        // The hotel's front is its origin, so it fills 8 m north of this line and its balcony
        // hangs 2.2 m south of it.
        scenery.Place(Landmarks.Hotel, (0, north));
        scenery.Place(Town.RedParasol, (-5.4, site + 3.6));
        scenery.Place(Town.RedParasol, (5.4, site + 3.6), turn: 20);
        scenery.Row(Town.CafeTable, (-2.2, site + 5.2), (2.2, site + 5.2), count: 2);
        scenery.Place(Town.MenuBoard, (-3.6, site + 2.8), turn: -15);
        scenery.Row(Plants.LemonTree, (-7.3, site + 6.8), (7.3, site + 6.8), count: 2);
    }

    private static void FurnishMarket(Scenery scenery, float site, float north)
    {
        scenery.Inlay(Surfaces.Cobbles, (-8, site - 4), (8, north - 2));
        scenery.Houses((-HalfWidth, north), (HalfWidth, north), floors: 3);
        // The outer stalls turn 8 degrees in opposite directions and stand 0.6 m nearer the site
        // than the middle one, which makes a shallow arc.
        scenery.Place(Market.GreensStall, (-4.2, site + 4.2), turn: -8);
        scenery.Place(Market.FlowerStall, (0, site + 4.8));
        scenery.Place(Market.FruitStall, (4.2, site + 4.2), turn: 8);
        scenery.Place(Goods.Barrel, (-2.1, site + 4.4));
        scenery.Place(Goods.Sack, (2.1, site + 4));
        scenery.Place(Goods.CrateStack, (-7.4, site + 3.6), turn: -20);
        scenery.Place(Market.Cart, (7.4, site + 3.4), turn: 20);
        // Bunting is handed over as a method, not as a finished prop, because its mesh depends on
        // the length to be spanned.
        scenery.Line(Town.Bunting, (-HalfWidth, north - 0.9), (HalfWidth, north - 0.9));
    }

    private static void FurnishGarden(Scenery scenery, float site, float north)
    {
        scenery.Inlay(Surfaces.Gravel, (-3, site - 8), (3, north));
        // Set 6 m farther back than in the market, to leave space for the cypresses behind the
        // hedge.
        scenery.Houses((-HalfWidth, north + 6), (HalfWidth, north + 6), floors: 3);
        scenery.Place(Town.Fountain, (0, site + 4.6));
        scenery.Place(Town.Mosaic, (0, site - 1));
        scenery.Hedge((-HalfWidth, north), (HalfWidth, north));
        scenery.Row(Plants.Cypress, (-1.8, north + 1.6), (1.8, north + 1.6), count: 2);
        // The sign mirrors positions and turns about X = 0. On the west side the first corner of a
        // lawn or scatter area has the larger X, -3 against -8, so both calls must accept corners
        // in either order.
        foreach (var side in (int[])[-1, 1])
        {
            scenery.Lawn((side * 3, site - 8), (side * 8, north));
            scenery.Place(Street.Bench, (side * 4.2, site + 3.6), turn: side * 15);
            scenery.Place(Plants.BlossomTree, (side * 5.2, site + 6));
            scenery.Scatter([Plants.Roses, Plants.Lavender], (side * 3.4, site + 4.6), (side * 7.5, site + 7), count: 6);
        }
    }
}
