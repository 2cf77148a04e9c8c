namespace Nightjar.Content;

/// <summary>Whole quarters of the old town, so that a level need only furnish its own street.</summary>
public static class TownPlan
{
    /// <summary>How far from X = 0 the view down the boulevard is clear of lamps and trees.</summary>
    public const float ClearHalfWidth = 6.5f;

    private const float RoadHalfWidth = 3.5f;
    private const float BoulevardHalfWidth = 11f;
    private const float SquareHalfWidth = 17f;
    private const float TownHalfWidth = 34f;
    private const float CrossStreetWidth = 12f;
    private const float HouseDepth = 7f;
    private const float GardenDepth = 13f;

    /// <summary>The square reaches this far before and behind the site.</summary>
    private const float SquareFront = 14f;
    private const float SquareBack = 8f;

    extension(Scenery scenery)
    {
        /// <summary>
        /// A paved playing area between two corners: houses to the west and east, and a low wall before a garden to the south. The north
        /// side is left for the level to close.
        /// </summary>
        public void Courtyard(Spot from, Spot to)
        {
            var (west, south, east, north) = Area.Between(from, to);
            var gardenEnd = south - GardenDepth;
            scenery.Pave(from, to);
            scenery.Ground(Surfaces.Grass, (west, gardenEnd), (east, south), walkable: false);
            scenery.Houses((west, south - HouseDepth), (west, north));
            scenery.Houses((east, north), (east, south - HouseDepth));
            scenery.Houses((east + HouseDepth, gardenEnd), (west - HouseDepth, gardenEnd), detail: Detail.Plain);
            scenery.LowWall((west, south - 0.3), (east, south - 0.3));
            scenery.Scatter([Plants.Lavender], (west + 1, south - 3.5), (east - 1, south - 1.2), count: (int)(east - west) / 2);
            scenery.Row(Plants.Cypress, (west - 1, gardenEnd + 3), (east + 1, gardenEnd + 3), count: 2);
        }

        /// <summary>
        /// All that lies north of a playing area that ends at Z = <paramref name="from"/>: a cross street, a boulevard along X = 0, a second
        /// cross street, a square whose middle is left clear round (0, <paramref name="site"/>), and the skyline.
        /// </summary>
        public void Vista(float from, float site)
        {
            var square = site - SquareFront;
            scenery.CrossStreet(from);
            scenery.CrossStreet(square - CrossStreetWidth);
            scenery.Boulevard(from + CrossStreetWidth, square - CrossStreetWidth);
            scenery.Square(site);
            scenery.TownSkyline((-TownHalfWidth, -26), (TownHalfWidth, site + SquareBack + 10));
        }

        /// <summary>A street 12 m wide from west to east. Its lanes lie 4.25 and 7.75 m north of <paramref name="south"/>.</summary>
        public void CrossStreet(float south)
        {
            var middle = south + CrossStreetWidth / 2;
            scenery.Pave((-TownHalfWidth, south), (TownHalfWidth, south + CrossStreetWidth), Surfaces.Slabs);
            scenery.Road((-TownHalfWidth - 2, middle - RoadHalfWidth), (TownHalfWidth + 2, middle + RoadHalfWidth));
            foreach (var x in (float[])[-ClearHalfWidth, ClearHalfWidth])
                scenery.Ground(Surfaces.Crossing, (x - 1.5, middle - 3.2), (x + 1.5, middle + 3.2));
        }

        /// <summary>A road between wide pavements, trees and tall houses, joined to a cross street at each end.</summary>
        public void Boulevard(float south, float north)
        {
            const float Junction = CrossStreetWidth / 2 - RoadHalfWidth + 0.7f;
            scenery.Pave((-BoulevardHalfWidth, south), (BoulevardHalfWidth, north), Surfaces.Slabs);
            scenery.Road((-RoadHalfWidth, south - Junction), (RoadHalfWidth, north + Junction));
            scenery.Houses((-BoulevardHalfWidth, south), (-BoulevardHalfWidth, north), floors: 3, extraFloors: 1, Detail.Plain);
            scenery.Houses((BoulevardHalfWidth, north), (BoulevardHalfWidth, south), floors: 3, extraFloors: 1, Detail.Plain);
            foreach (var (i, offset) in Sketch.Spread(north - south, 7f).Index())
                FurnishBoulevard(scenery, (south + north) / 2 + offset, i);
        }

        /// <summary>A square closed by the hotel, whose front stands 8 m north of the site.</summary>
        public void Square(float site)
        {
            const float HotelEnd = Landmarks.HotelWidth / 2;
            var (south, north) = (site - SquareFront, site + SquareBack);
            scenery.Pave((-SquareHalfWidth, south), (SquareHalfWidth, north), Surfaces.Slabs);
            scenery.Inlay(Surfaces.Tiles, (-8, site - 5), (8, north));
            scenery.Place(Landmarks.Hotel, (0, north));
            scenery.Place(Landmarks.ClockTower, (HotelEnd + 2.7, north + 2));
            scenery.Houses((-SquareHalfWidth - 3, north), (-HotelEnd, north), floors: 3);
            scenery.Houses((HotelEnd + 5.4, north), (SquareHalfWidth + 3, north), floors: 3);
            scenery.Houses((-SquareHalfWidth, south), (-SquareHalfWidth, north - 0.5), floors: 2, extraFloors: 1, Detail.Plain);
            scenery.Houses((SquareHalfWidth, north - 0.5), (SquareHalfWidth, south), floors: 2, extraFloors: 1, Detail.Plain);
            FurnishSquare(scenery, site);
        }

        /// <summary>The rest of the town and its hills, round the rectangle between two corners.</summary>
        public void TownSkyline(Spot from, Spot to)
        {
            var area = Area.Between(from, to);
            scenery.Surround(Surfaces.Plain(Color.Lerp(scenery.Palette.Paving, scenery.Palette.Grass, 0.3f)));
            scenery.DistantHouses(from, to);
            scenery.Backdrop(Landmarks.Basilica, (-16, area.North + 48), turn: 15, scale: 1.25f);
            scenery.Backdrop(Landmarks.ClockTower, (14, area.South - 40), turn: 30, scale: 1.2f);
            scenery.Hills(area.Center, Color.Hex(0x7FAE68));
        }
    }

    private static void FurnishBoulevard(Scenery scenery, float z, int bay)
    {
        if (bay % 3 == 1)
            scenery.Line(Town.Bunting, (-BoulevardHalfWidth, z), (BoulevardHalfWidth, z + 3), height: 2.4f);

        foreach (var side in (int[])[-1, 1])
        {
            if (bay % 2 == 0)
            {
                scenery.Place(bay % 4 == 0 ? Plants.Tree : Plants.Palm, (side * 8.5, z), turn: scenery.Random.Range(0f, 360f));
                continue;
            }

            scenery.Place(Street.Lamp, (side * 7, z));
            scenery.Place(scenery.Random.Pick([Street.Bench, Town.PosterColumn, Street.Bench, Plants.Planter]), (side * 8, z + 2), side * 90);
        }
    }

    private static void FurnishSquare(Scenery scenery, float site)
    {
        scenery.Place(Town.RedParasol, (-5.4, site + 3.6));
        scenery.Place(Town.RedParasol, (5.4, site + 3.6), turn: 20);
        scenery.Row(Town.CafeTable, (-2.2, site + 5.2), (2.2, site + 5.2), count: 2);
        scenery.Place(Town.MenuBoard, (-3.6, site + 2.8), turn: -15);
        scenery.Row(Plants.LemonTree, (-7.3, site + 6.8), (7.3, site + 6.8), count: 2);
        scenery.Row(Street.Lamp, (-8.6, site - 4), (8.6, site - 4), count: 2);
        scenery.Place(Town.Fountain, (-12.2, site - 1));
        scenery.Place(Market.FruitStall, (12.5, site + 1), turn: 70);
        scenery.Place(Market.FlowerStall, (13, site - 3.5), turn: 90);
        scenery.Row(Plants.BlossomTree, (-13.5, site - 10), (13.5, site - 10), count: 2);
    }
}
