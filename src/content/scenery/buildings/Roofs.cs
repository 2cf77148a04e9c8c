/*
 * Builds tiled and hipped roofs and chimneys as extensions of the mesh builder, which they return
 * for chaining. A caller first moves the origin to the height of the eaves. TiledRoof lays slabs
 * and has DrawRibs put the tiles on them, while the other two are made of simple blocks and
 * tapers.
 */
namespace Nightjar.Content;

/// <summary>Roofs, drawn with the middle of their eaves' plane at the origin.</summary>
public static class Roofs
{
    private const float Pitch = 0.42f;
    private const float Overhang = 0.4f;
    private const float TileWidth = 0.38f;

    extension(MeshBuilder mesh)
    {
        /// <summary>Two slopes of ribbed tiles with the ridge along X, over gables in the wall's colour.</summary>
        public MeshBuilder TiledRoof(float width, float depth, Color tile, Color wall, Detail detail)
        {
            // Pitch is the rise per unit of depth: a depth of 7 gives 3.5 * 0.42 = 1.47.
            var rise = depth / 2 * Pitch;
            // The eave drops by Overhang * Pitch, so the slope runs on unbroken past the wall.
            var (eave, ridge) = (new Vector3(0, 0.1f - Overhang * Pitch, -depth / 2 - Overhang), new Vector3(0, rise + 0.1f, 0));
            // Each pass draws one slope and one gable. Pass 0 is the front, and the back slope
            // gets only plain ribs.
            mesh.Radial(2, side =>
            {
                mesh.Triangle(new(width / 2, 0, -depth / 2), new(width / 2, rise, 0), new(width / 2, 0, depth / 2), wall);
                mesh.Beam(eave, ridge, width + 0.2f, 0.14f, tile.Shade(0.8f));
                using (mesh.At(Vector3.Up * 0.08f))
                    DrawRibs(mesh, width + 0.2f, eave, ridge, tile, side == 0 ? detail : Detail.Plain);
            });
            return mesh.Box(ridge + Vector3.Up * 0.13f, new(width + 0.3f, 0.2f, 0.3f), tile.Shade(1.1f));
        }

        /// <summary>Four plain slopes: for towers, kiosks and houses far away.</summary>
        public MeshBuilder HippedRoof(float width, float depth, float rise, Color tile)
        {
            // The ridge is as long as the sides differ: 12 by 10 gives 2 along X, and a square
            // gives a point.
            var ridge = Vector2.Max(new Vector2(width - depth, depth - width), Vector2.Zero);
            return mesh.Taper(default, new(width + Overhang * 2, depth + Overhang * 2), new(0, rise, 0), ridge, tile);
        }

        public MeshBuilder Chimney(Vector3 foot, float height, Color wall, Color tile)
        {
            var top = foot + Vector3.Up * height;
            mesh.Block(foot, new(0.6f, height, 0.6f), wall).Block(top, new(0.44f, 0.16f, 0.44f), Paint.Ink);
            return mesh.Taper(top + Vector3.Up * 0.16f, new(0.8f), top + Vector3.Up * 0.42f, new(0.8f, 0), tile);
        }
    }

    private static void DrawRibs(MeshBuilder mesh, float width, Vector3 eave, Vector3 ridge, Color tile, Detail detail)
    {
        // Seeded by the width, so shading the tiles takes nothing from the lot's stream.
        var random = new RandomStream((long)(width * 100));
        var courses = detail == Detail.Full ? 7 : 1;
        var spacing = detail == Detail.Full ? TileWidth : TileWidth * 1.8f;
        var (half, crest) = (Vector3.Right * (spacing * 0.38f), Vector3.Up * (spacing * 0.22f));
        foreach (var x in Sketch.Spread(width, spacing))
        {
            for (var course = 0; course < courses; course++)
            {
                var low = Vector3.Lerp(eave, ridge, (float)course / courses) + Vector3.Right * x;
                // Ribs narrow towards the high end, so the next course's low end stands out as a
                // step, closed by the dark triangle.
                var high = low + (ridge - eave) / courses;
                var color = tile.Shade(random.Range(0.9f, 1.08f));
                mesh.Quad(low - half, high - half * 0.8f, high + crest * 0.7f, low + crest, color);
                mesh.Quad(low + crest, high + crest * 0.7f, high + half * 0.8f, low + half, color);
                mesh.Triangle(low - half, low + crest, low + half, tile.Shade(0.65f));
            }
        }
    }
}
