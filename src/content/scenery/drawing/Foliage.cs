namespace Nightjar.Content;

/// <summary>Faceted lumps for crowns, shrubs, rocks and clouds. The same centre always gives the same lump.</summary>
public static class Foliage
{
    extension(MeshBuilder mesh)
    {
        /// <summary>An uneven ball that is lighter on top. It has 2 x sides x (sides / 2 - 1) triangles: 24 for 6, 48 for 8.</summary>
        public MeshBuilder Lump(Vector3 center, Vector3 radii, Color color, int sides = 8)
        {
            var random = new RandomStream((long)(Vector3.Dot(center, new Vector3(731, 1777, 389)) + radii.X * 97));
            var bands = Math.Max(sides / 2, 2);
            var below = Ring(0);
            for (var band = 1; band <= bands; band++)
            {
                var above = Ring(band);
                var tone = float.Lerp(0.74f, 1.12f, (float)band / bands);
                for (var i = 0; i < sides; i++)
                {
                    var next = (i + 1) % sides;
                    mesh.Triangle(below[i], below[next], above[i], color.Shade(tone * random.Range(0.95f, 1.01f)));
                    mesh.Triangle(below[next], above[next], above[i], color.Shade(tone * random.Range(0.99f, 1.05f)));
                }

                below = above;
            }

            return mesh;

            Vector3[] Ring(int band)
            {
                var (radius, depth) = float.SinCosPi((float)band / bands);
                return [.. Enumerable.Range(0, sides).Select(i => center + radii * Bump(radius)
                    * Sketch.Around((i + band * 0.5f) * 360f / sides, radius, -depth))];
            }

            float Bump(float radius) => radius == 0f ? 0.92f : random.Range(0.9f, 1.1f);
        }

        public MeshBuilder Lump(Vector3 center, float radius, Color color, int sides = 8) =>
            mesh.Lump(center, new Vector3(radius, radius * 0.85f, radius), color, sides);

        /// <summary>A speck of 8 triangles: a blossom, a berry, a small fruit.</summary>
        public MeshBuilder Bud(Vector3 center, float radius, Color color) =>
            mesh.Lathe(center, [new(0, -radius * 0.8f), new(radius, 0), new(0, radius * 0.8f)], color, sides: 4);

        /// <summary>Buds spread over the upper part of a lump.</summary>
        public MeshBuilder Buds(Vector3 center, Vector3 radii, int count, float size, Color color)
        {
            const float GoldenAngle = 137.5f;
            for (var i = 0; i < count; i++)
            {
                var y = 0.9f * (i + 0.5f) / count;
                mesh.Bud(center + radii * Sketch.Around(i * GoldenAngle + center.X * 90, MathF.Sqrt(1 - y * y), y), size, color);
            }

            return mesh;
        }

        /// <summary>A pointed leaf, folded along its rib, that arches from its root to its tip.</summary>
        public MeshBuilder Frond(Vector3 root, Vector3 tip, float width, float arch, Color color)
        {
            var middle = Vector3.Lerp(root, tip, 0.55f) + Vector3.Up * arch;
            var across = Vector3.Cross(Vector3.Up, tip - root).Normalized() * (width / 2);
            var droop = Vector3.Up * (width * 0.2f);
            return mesh.Sheet([root, middle - across - droop, middle], color).Sheet([middle, middle - across - droop, tip], color)
                .Sheet([root, middle, middle + across - droop], color.Shade(0.88f))
                .Sheet([middle, tip, middle + across - droop], color.Shade(0.88f));
        }
    }
}
