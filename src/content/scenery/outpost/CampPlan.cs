namespace Nightjar.Content;

/// <summary>The outpost's fences and decks, by name.</summary>
public static class CampPlan
{
    private const float RampartDepth = 4.5f;
    private const float NestHalfWidth = 1.5f;
    private static readonly Color Weathered = Color.Hex(0xC2A886);

    extension(Level level)
    {
        /// <summary>The same fence along the west and the east bounds, from one Z to another.</summary>
        public void Sides(Func<float, Prop> fence, float south, float north)
        {
            foreach (var x in (float[])[level.PlayingArea.West, level.PlayingArea.East])
                level.Line(fence, (x, south), (x, north), height: 0f);
        }

        /// <summary>Lengths of fence along one Z, each between two values of X.</summary>
        public void Across(Func<float, Prop> fence, float z, params (double West, double East)[] lengths)
        {
            foreach (var (west, east) in lengths)
                level.Line(fence, (west, z), (east, z));
        }

        /// <summary>A floor of planks on logs, one climb above what lies under it.</summary>
        public void Deck(Spot from, Spot to)
        {
            var area = Area.Between(from, to);
            var (corners, foot) = (area.Corners, level.HeightAt(area.Center));
            level.Platform(from, to, foot + GoalModels.LedgeHeight, Boards);
            for (var side = 0; side < corners.Length; side++)
                level.Line(Cribbing, corners[(side + 1) % corners.Length], corners[side], foot);

            static Prop Cribbing(float length) => Timberwork.Cribbing(length, GoalModels.LedgeHeight);
        }

        public void Rail(params Spot[] way)
        {
            foreach (var (start, end) in way.Zip(way.Skip(1)))
                level.Line(Defences.Rail, start, end);
        }

        /// <summary>Closes the north of the playing area with a railed deck, and puts the sniper point on it.</summary>
        public void Rampart()
        {
            var (west, _, east, north) = level.PlayingArea;
            var rail = new Area(west, north - RampartDepth, east, north).Grown(-0.15f).Corners;
            level.Deck((west, north - RampartDepth), (east, north));
            level.Rail((NestHalfWidth, rail[1].Z), rail[2], rail[3], rail[0], rail[1], (-NestHalfWidth, rail[1].Z));
            level.Place(Camp.Munitions, (-4.5, north - 1.4));
            level.Place(Camp.Flagpole, (5, north - 1));
            level.Place(Depot.DrabDrum, (-2.7, north - 3.6));
            level.Place(Camp.MapTable, (3, north - 3.4));
            level.SniperPoint(at: (0, north - 1.7));
        }
    }

    private static void Boards(GroundPainter ground)
    {
        ground.Fill(Weathered.Shade(0.62f));
        foreach (var cell in ground.Cells(3.4f, 0.5f, stagger: 0.37f))
        {
            var board = ground.Vary(ground.Random.Chance(0.12f) ? Color.Lerp(Weathered, Camp.Bark, 0.35f) : Weathered, 0.05f);
            ground.Paint(cell.Grown(-0.018f), board);
            foreach (var x in (float[])[cell.West + 0.16f, cell.East - 0.16f])
                ground.Paint(Area.Around((x, cell.Center.Z), 0.06f, 0.06f), Paint.DarkWood, Coat.Marking);
        }
    }
}
