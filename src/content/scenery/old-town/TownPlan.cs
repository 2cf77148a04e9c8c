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
    private const float HouseDepth = Scenery.HouseDepth;
    private const float GardenDepth = 13f;
    private const float GutterWidth = 1.16f;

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
            scenery.Pave((west, south), (west + GutterWidth, north), Surfaces.Cobbles);
            scenery.Pave((east - GutterWidth, south), (east, north), Surfaces.Cobbles);
            scenery.Ground(Surfaces.Grass, (west, gardenEnd), (east, south), walkable: false);
            scenery.Houses((west, south - HouseDepth), (west, north));
            scenery.Houses((east, north), (east, south - HouseDepth));
            scenery.Houses((east + HouseDepth, gardenEnd), (west - HouseDepth, gardenEnd), detail: Detail.Plain);
            scenery.LowWall((west, south - 0.3), (east, south - 0.3));
            scenery.Scatter([Plants.Lavender, Plants.Roses], (west + 1, south - 3), (east - 1, south - 1.1), count: (int)(east - west));
            scenery.Row(Plants.Cypress, (west - 1, gardenEnd + 3), (east + 1, gardenEnd + 3), count: 2);
        }

        /// <summary>
        /// All that lies north of a playing area that ends at Z = <paramref name="from"/>: a cross street, a boulevard along X = 0, another
        /// cross street, a square whose middle is left clear round (0, <paramref name="site"/>), and the skyline.
        /// </summary>
        public void Vista(float from, float site, SquareKind kind = SquareKind.Cafe)
        {
            var square = site - SquareFront;
            scenery.CrossStreet(from);
            scenery.CrossStreet(square - CrossStreetWidth);
            scenery.Boulevard(from + CrossStreetWidth, square - CrossStreetWidth);
            scenery.Square(site, kind);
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

            var (north, corner) = (south + CrossStreetWidth, SquareHalfWidth + HouseDepth + 0.2f);
            foreach (var side in (int[])[-1, 1])
            {
                var (near, far) = side > 0 ? (corner, TownHalfWidth) : (-TownHalfWidth, -corner);
                scenery.Houses((near, north), (far, north), floors: 3, detail: Detail.Plain);
                scenery.Houses((far, south), (near, south), detail: Detail.Plain);
                scenery.Place(Landmarks.Gateway, (side * (TownHalfWidth + 1), middle), turn: side * 90);
                scenery.Place(Plants.Cypress, (side * (corner - 2.5), north + 0.5));
            }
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

        /// <summary>A square whose north side stands 8 m behind the site.</summary>
        public void Square(float site, SquareKind kind = SquareKind.Cafe)
        {
            var (south, north) = (site - SquareFront, site + SquareBack);
            scenery.Pave((-SquareHalfWidth, south), (SquareHalfWidth, north), Surfaces.Slabs);
            scenery.Place(Landmarks.ClockTower, (Squares.HalfWidth + 2.7, north + 2));
            scenery.Houses((-SquareHalfWidth - 3, north), (-Squares.HalfWidth, north), floors: 3);
            scenery.Houses((Squares.HalfWidth + 5.4, north), (SquareHalfWidth + 3, north), floors: 3);
            scenery.Houses((-SquareHalfWidth, south), (-SquareHalfWidth, north - 0.5), floors: 2, extraFloors: 1, Detail.Plain);
            scenery.Houses((SquareHalfWidth, north - 0.5), (SquareHalfWidth, south), floors: 2, extraFloors: 1, Detail.Plain);
            Squares.Furnish(scenery, kind, site, north);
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
                scenery.Place(bay % 4 == 0 ? Plants.Tree : Plants.Palm, (side * 8.6, z), turn: scenery.Random.Range(0f, 360f), 0.9f);
                continue;
            }

            scenery.Place(Street.Lamp, (side * 7, z));
            var furniture = scenery.Random.Pick([Street.Bench, Town.PosterColumn, Street.Bench, Plants.Planter]);
            scenery.Place(furniture, (side * 8, z + 2), turn: side * 90);
        }
    }
}
