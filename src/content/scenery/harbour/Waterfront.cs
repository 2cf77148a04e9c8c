namespace Nightjar.Content;

/// <summary>
/// Whole parts of the harbour, so that a level need only furnish its own quay. The town lies to the south and east, the basin to the
/// north with the far quay beyond it, and the open sea to the west.
/// </summary>
public static class Waterfront
{
    private const float TownFront = -16f;
    private const float EastShore = 34f;
    private const float Inland = 420f;
    private const float FarQuayWest = -22f;
    private const float FarQuayDepth = 26f;
    private const float EdgeInset = 0.45f;
    private const float PileRadius = 0.16f;
    private const float PileSpacing = 2.8f;

    private static readonly Color Hillside = Color.Hex(0x7A7FA6);
    private static readonly Prop Boulder =
        new("Boulder", mesh => mesh.Lump(default, new Vector3(1.3f, 1f, 1.1f), Color.Hex(0x8F8AA0), sides: 6));

    extension(Level level)
    {
        public void Quay(Spot from, Spot to, Surface? surface = null) => level.Ground(surface ?? Docks.Concrete, from, to, height: 0f);

        /// <summary>A boarded walk on piles, level with the quays.</summary>
        public void Jetty(Spot from, Spot to)
        {
            var area = Area.Between(from, to);
            var size = new Vector3(area.Width, 0.26f, area.Length);
            var joists = new Prop("Joists", mesh => mesh.Block(new(0, -0.3f, 0), size, Docks.Timber.Shade(0.7f)));
            level.Deck(Docks.Boards, from, to, height: 0f);
            level.Place(joists, area.Center);
        }

        /// <summary>Containers packed side by side from a south-west corner, whose lids can be walked on.</summary>
        public void ContainerDeck(Spot corner, int along, int across)
        {
            var size = new Vector2(Freight.ContainerLength, Freight.ContainerWidth);
            level.Deck(Surfaces.Unseen, corner, corner + (Spot)(size * new Vector2(along, across)), Freight.ContainerHeight);
            for (var i = 0; i < along * across; i++)
            {
                var (column, row) = (i % along, i / along);
                var container = Freight.Containers[(column + row * 2) % Freight.Containers.Count];
                var lid = new Prop(container.Name, mesh => mesh.Append(container.Mesh));
                level.Place(lid, corner + (Spot)(size * new Vector2(column + 0.5f, row + 0.5f)), height: 0f);
            }
        }

        /// <summary>Rows of containers that run north from a south-west corner, the farther ones piled two high here and there.</summary>
        public void ContainerWall(Spot corner, int along)
        {
            const int Rows = 3;
            for (var i = 0; i < along * Rows; i++)
            {
                var (row, place) = (i / along, i % along);
                var spot = corner + (Freight.ContainerWidth / 2 + row * 2.5, Freight.ContainerLength / 2 + place * 5.1);
                level.Place(level.Random.Pick(Freight.Containers), spot, turn: 90);
                if (row > 0 && (place + row) % 3 == 0)
                    level.Place(level.Random.Pick(Freight.Containers), spot, turn: 90, height: Freight.ContainerHeight);
            }
        }

        /// <summary>Fenders and bollards along a quay's edge, with the water to the right of its direction.</summary>
        public void Moorings(Spot from, Spot to)
        {
            Spot inward = Sketch.Around(from.HeadingTo(to) - 90f, EdgeInset).XZ;
            level.Line(Quayside.Fenders, from, to, height: 0f);
            foreach (var spot in Along(from, to, 5.5f))
                level.Place(level.Random.Chance(0.25f) ? Quayside.GullOnBollard : Quayside.Bollard, spot + inward);
        }

        /// <summary>Boulders heaped in the water along a line.</summary>
        public void Boulders(Spot from, Spot to)
        {
            var random = level.Random;
            foreach (var spot in Along(from, to, 1.5f))
            {
                var near = Area.Around(spot, 0.8f, 0.8f).RandomSpot(random);
                level.Place(Boulder, near, random.Range(0f, 360f), random.Range(0.7f, 1.1f), Sea.Surface);
            }
        }

        /// <summary>A bush to hide in, in a bed of its own: nothing else grows on a quay.</summary>
        public void Shrub(Spot at)
        {
            level.Lawn(at + (-1.2, -1.2), at + (1.2, 1.2));
            level.Bush(at);
        }

        /// <summary>
        /// All that surrounds a level's own grounds, which begin at Z = -3 and must have been laid. The far quay's edge is at
        /// Z = <paramref name="farQuay"/>; its first 8 m are left clear near X = 0, and a road runs behind them.
        /// </summary>
        /// <param name="farQuay">The far side of the basin.</param>
        /// <param name="lighthouse">By default, at the end of the far quay's breakwater.</param>
        public void Port(float farQuay, Spot? lighthouse = null)
        {
            LayShores(level, farQuay);
            DrivePiles(level);
            level.Flood();
            level.Light(lighthouse ?? (-53, farQuay));
            BuildTown(level, farQuay);
            BuildFarQuay(level, farQuay);
            FillBasin(level, farQuay);
        }
    }

    private static void LayShores(Level level, float farQuay)
    {
        var (land, back) = (Surfaces.Plain(level.Palette.Paving.Shade(0.92f)), farQuay + FarQuayDepth);
        level.Ground(land, (-60, -Inland), (Inland, TownFront), height: 0f, walkable: false);
        level.Ground(land, (EastShore, TownFront), (Inland, Inland), height: 0f, walkable: false);
        level.Quay((-40, TownFront), (EastShore, -3), Surfaces.Slabs);
        level.Road((-40, -11.5), (EastShore, -4.5));
        level.Quay((FarQuayWest, farQuay), (EastShore + 20, back), Surfaces.Slabs);
        level.Road((FarQuayWest + 1, farQuay + 8), (EastShore + 20, farQuay + 15));
        level.Quay((-58, farQuay - 4), (FarQuayWest, farQuay + 4), Surfaces.Slabs);
    }

    /// <summary>Along every edge of a jetty that has open water beside it.</summary>
    private static void DrivePiles(Level level)
    {
        Floor[] floors = [.. level.Floors];
        foreach (var jetty in floors.Where(floor => floor is { IsWalled: false, Height: 0f }))
        {
            var corners = jetty.Area.Grown(PileRadius).Corners;
            var spots = corners.Zip([.. corners[1..], corners[0]]).SelectMany(edge => Along(edge.First, edge.Second, PileSpacing));
            foreach (var spot in spots.Where(spot => !floors.Any(floor => floor.Area.Contains(spot))))
                level.Place(Quayside.Pile, spot, height: Sea.Surface);
        }
    }

    private static IEnumerable<Spot> Along(Spot from, Spot to, float spacing) =>
        Sketch.Spread(from.DistanceTo(to), spacing).Select(offset => Spot.Lerp(from, to, 0.5f + offset / from.DistanceTo(to)));

    private static void BuildTown(Level level, float farQuay)
    {
        level.Houses((EastShore, TownFront), (-38, TownFront), floors: 2, extraFloors: 1, Detail.Plain);
        level.Houses((EastShore + 12, farQuay - 2), (EastShore + 12, -3), floors: 2, extraFloors: 1, Detail.Plain);
        level.DistantRow((60, -36), (-50, -36), floors: 4);
        level.DistantRow((64, farQuay + 50), (64, -30), floors: 4);
        level.Backdrop(Landmarks.ClockTower, (-12, -50), turn: 180, scale: 1.2f);
        level.Hills((20, farQuay / 2), Hillside, fromDegrees: 22f, toDegrees: 205f);
    }

    private static void BuildFarQuay(Level level, float edge)
    {
        level.Moorings((FarQuayWest, edge), (-5, edge));
        level.Line(Quayside.Fenders, (-5, edge), (5, edge), height: 0f);
        level.Moorings((5, edge), (EastShore, edge));
        level.Houses((-10.5, edge + 17), (10.5, edge + 17), floors: 2);
        level.Houses((FarQuayWest + 0.5, edge + 17), (-10.6, edge + 17), floors: 1, detail: Detail.Plain);
        level.Houses((10.6, edge + 17), (EastShore, edge + 17), floors: 2, extraFloors: 1, Detail.Plain);
        level.Place(Freight.Stack(along: 2, across: 3, tiers: 4, level.Index), (-16, edge + 4.3));
        level.Place(Freight.Stack(along: 3, across: 2, tiers: 4, level.Index + 7), (23, edge + 5));
        level.Backdrop(Cranes.Gantry, (24, edge + 5));
        level.Backdrop(Cranes.Gantry, (EastShore + 5, edge - 30), turn: 90);
        level.Place(Cranes.Jib, (11, edge + 2.2), turn: 40, scale: 1.5f);
        level.Traffic([(-17, edge + 9.75), (EastShore + 14, edge + 9.75)], count: 2);
        level.Boulders((-59, edge - 5), (FarQuayWest - 1, edge - 5));
    }

    private static void FillBasin(Level level, float farQuay)
    {
        level.Backdrop(Ships.Freighter, (EastShore - 7, farQuay - 34), turn: 90, scale: 0.85f, Sea.Surface);
        level.Backdrop(Ships.Freighter, (-210, farQuay + 190), turn: 170, height: Sea.Surface);
        level.Moor(Boats.SloopUnderSail, (-26, farQuay - 26), turn: 200);
        level.Moor(Boats.SloopUnderSail, (-78, farQuay + 30), turn: 160);
        level.Moor(Boats.NavyTrawler, (-14, farQuay - 2.2));
        level.Moor(Boats.Buoy, (-9, farQuay - 38));
        level.Moor(Boats.Buoy, (13, farQuay - 26));
        level.Gulls(over: (-9, farQuay - 30), height: 9f);
    }
}
