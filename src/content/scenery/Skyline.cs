namespace Nightjar.Content;

/// <summary>What closes the view on every side: cheap blocks of houses, and hills behind them.</summary>
public static class Skyline
{
    private const float BlockSpacing = 15f;
    private const int HouseRings = 2;
    private const float HillDistance = 300f;
    private const int HillCount = 18;

    extension(Scenery scenery)
    {
        /// <summary>Rings of far houses round the rectangle between two corners, each ring taller than the one inside it.</summary>
        public void DistantHouses(Spot from, Spot to)
        {
            for (var ring = 0; ring < HouseRings; ring++)
            {
                var corners = Area.Between(from, to).Grown((ring + 0.5f) * BlockSpacing * 1.2f).Corners;
                for (var side = 0; side < corners.Length; side++)
                    scenery.DistantRow(corners[side], corners[(side + 1) % corners.Length], floors: 3 + ring);
            }
        }

        /// <summary>One line of far houses, facing right of its direction.</summary>
        public void DistantRow(Spot from, Spot to, int floors = 3)
        {
            var (random, count) = (scenery.Random, MathF.Ceiling(from.DistanceTo(to) / BlockSpacing));
            for (var i = 0; i < count; i++)
            {
                var spot = Spot.Lerp(from, to, i / count) + (random.Range(-1.5f, 1.5f), random.Range(-1.5f, 1.5f));
                var house = DistantHouse(scenery.Palette, random, floors + random.Range(0, 2));
                scenery.Backdrop(house, spot, from.HeadingTo(to) - 90f + random.Range(-6f, 6f));
            }
        }

        /// <summary>A ring of hills about a spot. A shorter arc, measured clockwise from north, leaves room for a sea.</summary>
        public void Hills(Spot center, Color color, float fromDegrees = 0f, float toDegrees = 360f)
        {
            var random = scenery.Random;
            for (var degrees = fromDegrees; degrees < toDegrees; degrees += 360f / HillCount)
            {
                var radii = new Vector3(random.Range(85f, 120f), random.Range(38f, 72f), 75f);
                var tone = color.Shade(random.Range(0.88f, 1.05f));
                var spot = center + (Spot)Sketch.Around(degrees, HillDistance + random.Range(-20f, 30f)).XZ;
                scenery.Backdrop(new Prop("Hill", mesh => mesh.Lump(new(0, -6, 0), radii, tone, sides: 10)), spot, degrees);
            }
        }
    }

    private static Prop DistantHouse(Palette palette, RandomStream random, int floors)
    {
        var (wall, roof) = (random.Pick(palette.Walls), random.Pick(palette.Roofs));
        var size = new Vector3(random.Range(11f, 14.5f), TownHouse.HeightOf(floors) + random.Value(), 10f);
        return new Prop("Distant house", mesh =>
        {
            mesh.Block(default, size, wall);
            for (var floor = Math.Max(0, floors - 3); floor < floors; floor++)
            {
                var y = TownHouse.HeightOf(floor) + 1.3f;
                foreach (var x in Sketch.Spread(size.X - 1f, 3.2f))
                    mesh.Panel(new(x, y, -size.Z / 2 - 0.1f), 1.1f, 1.5f, palette.PickWindow(random));
            }

            using (mesh.At(Vector3.Up * size.Y))
                mesh.HippedRoof(size.X, size.Z, 2.4f, roof);
        });
    }
}
