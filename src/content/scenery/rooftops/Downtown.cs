/*
 * Surrounds a level with a city that is mostly looked at: streets with traffic, neighbouring
 * roofs, and two rings of towers. Neighbours cuts the quarter into lots, leaves out the taken
 * ground, and for each lot picks a roof height, builds walls and a lid, adds a fence, and
 * furnishes the top. The random draws come from the level's one stream, so a draw added or moved
 * changes what the later ones yield. Heights count from the starting roof, with the street at
 * City.StreetLevel.
 */
namespace Nightjar.Content;

/// <summary>The city round a level: its streets, the neighbours, and the towers behind them.</summary>
public static class Downtown
{
    public const float AvenueHalfWidth = 5.5f;

    private const float LotPitch = 19f;
    private const float LotGap = 4f;
    private const float SmallestLot = 4f;
    private const float RoomyLot = 8f;
    private const float Reach = 66f;
    private const float CloseBy = 9f;
    private const float LaneOffset = 1.15f;
    private const float Kerb = AvenueHalfWidth - 0.9f;
    private const float LampHeight = 4f;
    private const float TowerSpacing = 30f;

    private static readonly Prop[] LowClutter = [Machinery.Chimney, Machinery.Skylight, Machinery.AirConditioner, Machinery.BlueSkylight];
    /// <summary>
    /// Takes from LowClutter, which must stay declared above it, since static fields are set in the
    /// order of the text. The last entry, the blue skylight, is left out.
    /// </summary>
    private static readonly Prop[] Clutter = [Machinery.WaterTower, .. LowClutter[..^1], Machinery.Stairhead, Machinery.Aerial];
    private static readonly string[] Trades = ["HOTEL", "JAZZ", "DINER", "CINEMA", "RADIO", "NOODLES", "DANCE", "TAXI", "SODA"];

    private static readonly Prop Asphalt =
        new("Asphalt", mesh => mesh.Patch(default, 1800f, 1800f, City.Setting.Palette.Asphalt.Glowing(0.6f)));

    /// <summary>Lamps and trees by turns, down both sides of the avenue.</summary>
    public static Prop Lamps(float length)
    {
        // Worked out once for both the lamps and their halo, so that they agree. The trees use
        // Spread over the same length and step, which puts them between the lamps.
        var bays = Sketch.Posts(length - 4f, 11f);
        return new("Avenue lamps", mesh => mesh.Radial(2, _ =>
        {
            foreach (var x in bays)
            {
                mesh.Rod(new(x, 0, Kerb), new(x, LampHeight, Kerb), 0.09f, City.DarkMetal);
                mesh.Bud(new(x, LampHeight, Kerb), 0.35f, Paint.Lamplight);
            }
            foreach (var x in Sketch.Spread(length - 4f, 11f))
                mesh.Rod(new(x, 0, Kerb), new(x, 2f, Kerb), 0.14f, Paint.DarkWood).Lump(new(x, 2.9f, Kerb), 1.4f, Paint.DarkLeaf, sides: 7);
        }))
        {
            Halo = new("Lamplight", mesh => mesh.Radial(2, _ =>
            {
                foreach (var x in bays)
                {
                    using var facingUpTheStreet = mesh.At(new(x, LampHeight, Kerb), turn: 90);
                    mesh.Aura(default, 3f, 3f, City.Amber.WithAlpha(0.6f), sides: 8);
                }
            })),
        };
    }

    extension(Level level)
    {
        /// <summary>A lit street along the longer side of its plan, with cars going both ways, under any bridges.</summary>
        public void Street(Area plan, int carsEachWay)
        {
            // Half the street as a vector, less 2 m at the end: a plan 40 m wide and 11 m long
            // gives (18, 0). A square plan runs along Z.
            var along = plan.Width > plan.Length ? new Vector2(plan.Width / 2 - 2f, 0) : new Vector2(0, plan.Length / 2 - 2f);
            level.Underpasses.Add(new Floor(plan, City.StreetLevel, IsWalkable: true));
            level.Line(Markings, (Vector2)plan.Center - along, plan.Center + (Spot)along, City.StreetLevel);
            foreach (var way in carsEachWay > 0 ? [along, -along] : Array.Empty<Vector2>())
            {
                // The lane lies to the right of the way its cars go: heading for +X, it is shifted
                // to z -1.15. The opposite way flips the sign, so the two streams pass side by
                // side.
                var lane = (Vector2)plan.Center + new Vector2(way.Y, -way.X).Normalized() * LaneOffset;
                level.Traffic([lane - way, lane + way], carsEachWay, City.StreetLevel);
            }
        }

        /// <summary>
        /// Builds on every lot that is not <paramref name="taken"/>, keeping low wherever a camera or a bullet must pass.
        /// </summary>
        public void Neighbours(Area play, Area site, IReadOnlyList<Area> taken)
        {
            var quarter = new Area(-Reach, play.South - 44f, Reach, site.North + 26f);
            level.Backdrop(Asphalt, default, height: City.StreetLevel);
            foreach (var lot in Lots(quarter, taken))
                level.Neighbour(lot, RoofHeight(lot, play, site, level.Random), isClose: !lot.Overlap(play.Grown(CloseBy)).IsEmpty);

            level.RingOfTowers(quarter.Grown(14f), lowest: 30f, highest: 62f);
            level.RingOfTowers(quarter.Grown(80f), lowest: 45f, highest: 110f);
        }

        private void Neighbour(Area lot, float height, bool isClose)
        {
            var (random, wall) = (level.Random, level.Random.Pick(level.Palette.Walls).Shade(0.82f));
            var rise = height - City.StreetLevel;
            // The walls are placed at the roof and given the whole rise down to the street: a roof
            // at -2 has 7 m of wall. Walls, lid and fence must share one lot and one height.
            level.Backdrop(Tenements.Walls(lot, rise, wall, isClose ? Detail.Full : Detail.Plain, random), lot.Center, height: height);
            level.Backdrop(Tenements.Lid(lot, random.Pick(level.Palette.Roofs), wall), lot.Center, height: height);
            level.Add(Fences.Box(lot, City.StreetLevel, height));
            level.Furnish(lot, height, isClose);
        }

        /// <summary>Signs face the shooter along the avenue; all other roofs have a water tower or some machinery.</summary>
        private void Furnish(Area lot, float height, bool isClose)
        {
            var random = level.Random;
            var isRoomy = Math.Min(lot.Width, lot.Length) > RoomyLot;
            // Near the avenue means a centre less than 28.5 m from x 0, and a lot wholly beyond
            // the playing area's north edge.
            var isByTheAvenue = MathF.Abs(lot.Center.X) < LotPitch * 1.5f && lot.South > level.PlayingArea.North;
            if (isRoomy && isByTheAvenue && random.Chance(0.6f))
            {
                var sign = Lights.Sign(random.Pick(Trades), random.Pick(City.Neons));
                level.Backdrop(sign, (lot.Center.X, lot.South + 1), scale: 1.3f, height: height);
            }

            // Nothing tall may hide a sign, or stand between the third-person camera and the start.
            var clutter = isByTheAvenue || (isClose && lot.North < level.PlayingArea.South) ? LowClutter : Clutter;
            var (first, count) = (random.Range(0, clutter.Length), !isRoomy ? 1 : isByTheAvenue ? 2 : isClose ? 4 : 1);
            // Spots lie 2 m in from the edges, corners first and the centre last. A lot of the
            // smallest width, 4 m, shrinks to a line and no further. At most four pieces are taken
            // in turn from lists of four or six, so none comes twice on a roof.
            foreach (var (i, corner) in lot.Grown(-SmallestLot / 2).Corners.Skip(1).Append(lot.Center).Take(count).Index())
                level.Backdrop(clutter[(first + i) % clutter.Length], corner, height: height);
        }

        private void RingOfTowers(Area ring, float lowest, float highest)
        {
            var (random, corners) = (level.Random, ring.Corners);
            foreach (var (side, from) in corners.Index())
            {
                var to = corners[(side + 1) % corners.Length];
                // Stays a float so that i / count below is a fraction and not 0. A side of 160 m
                // gets 5 towers, 32 m apart; the far corner is left to the next side.
                var count = MathF.Round(from.DistanceTo(to) / TowerSpacing);
                for (var i = 0; i < count; i++)
                {
                    var tower = Towers.Design(random.Range(15f, 23f), random.Range(lowest, highest), random);
                    var spot = Spot.Lerp(from, to, i / count) + (random.Range(-4f, 4f), random.Range(-4f, 4f));
                    level.Backdrop(tower, spot, from.HeadingTo(to) - 90f, height: City.StreetLevel);
                }
            }
        }
    }

    /// <summary>
    /// A plot is 15 m square, the pitch less the gap. Every taken area is cut out of all the parts
    /// left by the ones before it, so one plot may yield several lots; parts narrower than 4 m are
    /// dropped.
    /// </summary>
    private static IEnumerable<Area> Lots(Area quarter, IReadOnlyList<Area> taken) =>
        from x in Sketch.Spread(quarter.Width, LotPitch)
        from z in Sketch.Spread(quarter.Length, LotPitch)
        let plot = Area.Around(quarter.Center + (x, z), LotPitch - LotGap, LotPitch - LotGap)
        from lot in taken.Aggregate<Area, IEnumerable<Area>>([plot], (left, hole) => left.SelectMany(part => part.Without(hole)))
        where Math.Min(lot.Width, lot.Length) >= SmallestLot
        select lot;

    /// <summary>The city is a bowl: lower than the player beside him and along the avenue, and higher the farther out it lies.</summary>
    private static float RoofHeight(Area lot, Area play, Area site, RandomStream random)
    {
        // The gap in X between lot and playing area, or 0 where they overlap in X.
        var aside = Math.Max(0f, Math.Max(play.West - lot.East, lot.West - play.East));
        // Lots past the far end of the site count as 30 m farther out, which gives them at least
        // two storeys in the sum below.
        var beyond = Math.Max(0f, play.South - lot.North) + (lot.South > site.North - 1f ? 30f : 0f);
        var storeys = (int)((aside + beyond) / 11f);
        // A lot 24 m aside makes 2 storeys, so the draw is Range(1, 3), at 3 m a storey. The base
        // of -3 to -1 keeps the nearest roofs below the player's.
        return random.Range(-3f, -1f) + City.Storey * random.Range(storeys / 2, storeys + 1);
    }

    private static Prop Markings(float length) => new("Street markings", mesh =>
    {
        foreach (var x in Sketch.Spread(length, 3f))
            mesh.Patch(new(x, 0.03f, 0), 1.4f, 0.14f, Paint.Cream.Glowing(0.6f));
    })
    {
        Halo = new("Street light", mesh =>
        {
            foreach (var (i, x) in Sketch.Spread(length, 6f).Index())
                mesh.Pool(new(x, 0.14f, i % 2 * 3f - 1.5f), 9f, 8f, (i % 3 == 2 ? City.Pink : City.Amber).WithAlpha(0.5f));
        }),
    };
}
