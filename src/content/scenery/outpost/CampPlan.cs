namespace Nightjar.Content;

/// <summary>Sets a level into the hills. The terrain is only drawn, so what is stood on and shot into is laid here, unseen.</summary>
public static class CampPlan
{
    /// <summary>Over the terrain, which may lie 2 cm high, and under the view cones.</summary>
    private const float EarthHeight = 0.03f;

    private const float RampartDepth = 4.5f;
    private const float HillCell = 8f;
    private const float HillDepth = 40f;
    private static readonly Surface Unseen = _ => { };

    extension(Level level)
    {
        /// <summary>
        /// The hills, and a playing area between two corners with a rail and a boom to the south and woods to the west and east. The
        /// sides and the north are left for the level to close.
        /// </summary>
        /// <param name="site">Where in the hills the level lies.</param>
        /// <param name="from">The south-west corner.</param>
        /// <param name="to">The north-east corner.</param>
        /// <param name="outside">What stands among the trees, and where.</param>
        public void HillYard(HillSite site, Spot from, Spot to, params (Prop Prop, Spot At)[] outside)
        {
            var yard = Area.Between(from, to);
            level.Bounds(from, to);
            level.Piece(root => HillLandscape.AddTo(root, site.Yard));
            level.Ground(Unseen, from + (-2, -2), to + (2, 2), height: 0f, walkable: false);
            level.Ground(Unseen, from, to);
            level.Groves(site);
            level.Verges(site, yard with { South = yard.South - 10f }, [.. outside.Select(thing => thing.At)]);
            foreach (var (prop, at) in outside)
                level.Place(prop, at);

            level.Rail((yard.West, yard.South), (-Defences.BoomWidth / 2 - 0.4, yard.South));
            level.Place(Defences.ShutBoom, (0, yard.South));
            level.Rail((Defences.BoomWidth / 2 + 0.3, yard.South), (yard.East, yard.South));
            level.Undergrowth(site, (yard.West + 0.8, yard.South), (yard.West + 0.8, yard.North));
            level.Undergrowth(site, (yard.East - 0.8, yard.South), (yard.East - 0.8, yard.North));
            level.Undergrowth(site, (yard.West, yard.South - 1), (yard.East, yard.South - 1));
        }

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
            level.Platform(from, to, foot + GoalModels.LedgeHeight, Surfaces.Planks);
            for (var side = 0; side < corners.Length; side++)
                level.Line(length => Timberwork.Cribbing(length, GoalModels.LedgeHeight), corners[(side + 1) % corners.Length], corners[side], foot);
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
            var deck = new Area(west, north - RampartDepth, east, north);
            level.Deck((west, deck.South), (east, north));
            level.Rail([.. deck.Grown(-0.15f).Corners, deck.Grown(-0.15f).Corners[0]]);
            level.Place(Camp.Munitions, (-4.5, north - 1.4));
            level.Place(Camp.Flagpole, (5, north - 1));
            level.Place(Depot.DrabDrum, (-2.7, north - 3.6));
            level.Place(Camp.MapTable, (3, north - 3.4));
            level.SniperPoint(at: (0, north - 2));
        }

        /// <summary>A ragged oval of bare earth. All are one colour, so they may overlap.</summary>
        public void Trodden(Spot at, float width, float length)
        {
            const int Corners = 22;
            var rim = Enumerable.Range(0, Corners)
                .Select(i => Sketch.Around(i * 360f / Corners, level.Random.Range(0.46f, 0.52f)) * new Vector3(width, 0, length))
                .ToArray();
            var patch = new Prop("Bare earth", mesh =>
            {
                for (var i = 0; i < Corners; i++)
                    mesh.Triangle(default, rim[i], rim[(i + 1) % Corners], level.Palette.Earth);
            });
            level.Backdrop(patch, at, height: level.HeightAt(at) + EarthHeight);
        }

        /// <summary>A bush to hide in, on bare earth that sets it off from the grass.</summary>
        public void Brake(Spot at)
        {
            level.Trodden(at, width: 3.1f, length: 3.1f);
            level.Bush(at);
        }

        /// <summary>The flat of the target site, with woods round its far side and hills that stop a bullet. Returns its centre.</summary>
        public Spot FarCamp(HillSite site)
        {
            Spot center = site.TargetOffset.XZ;
            var flat = Area.Around(center, HillCell * 6, HillCell * 5);
            level.Ground(Unseen, flat.Corners[0], flat.Corners[2], site.TargetOffset.Y);
            level.Thicket(site, flat with { South = flat.North - 3f, North = flat.North + 5f }, clearings: []);
            level.Thicket(site, flat with { East = flat.West + 7f }, clearings: []);
            level.Thicket(site, flat with { West = flat.East - 7f }, clearings: []);

            var hills = CoarseHills(site, flat, level.PlayingArea.North);
            level.Piece(root =>
            {
                var holder = root.AddChild("Hill solids");
                (holder.Layer, holder.Tag) = (Layers.Ground, GameContent.Tags.GroundTag);
                foreach (var box in hills)
                    holder.Add(new BoxCollider { Center = box.Center, Size = box.Size });
            });
            return center;
        }
    }

    /// <summary>A column for each cell of the land before, beside and behind the flat.</summary>
    private static Solid[] CoarseHills(HillSite site, Area flat, float south) =>
    [
        .. from column in Enumerable.Range(-5, 10)
           from row in Enumerable.Range(-12, 26)
           let cell = Area.Around(((column + 0.5f) * HillCell, flat.South + (row + 0.5f) * HillCell), HillCell, HillCell)
           where cell.South > south && !flat.Contains(cell.Center)
           let top = site.HeightAt(cell.Center.X, cell.Center.Z)
           select Fences.Box(cell, top - HillDepth, top),
    ];
}
