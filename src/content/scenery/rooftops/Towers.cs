/*
 * Builds the mesh of one random tower for the skyline. Design wraps the work in a prop, whose
 * function stacks the tiers, narrowing as it climbs, and DrawTier puts up the walls and windows of
 * each. Both draw from one random stream, so an extra draw changes what follows it.
 */
namespace Nightjar.Content;

/// <summary>The skyline: towers in receding tiers, of which only the lit windows are drawn.</summary>
public static class Towers
{
    private const int Tiers = 3;
    private const float WindowStep = 3.2f;

    private static readonly Color[] Walls = Paint.Set(0x4A4488, 0x3D4A8C, 0x5A4484, 0x39397A);

    /// <summary>Stands on its origin. Its back, which no camera sees, has no windows.</summary>
    public static Prop Design(float width, float height, RandomStream random) => new("Tower", mesh =>
    {
        var (wall, crown) = (random.Pick(Walls), random.Pick(City.Neons));
        var (foot, side) = (0f, width);
        for (var tier = 0; tier < Tiers; tier++)
        {
            // Lower tiers take 60 to 80% of what is left and the last takes the rest, so the tiers
            // end exactly at height: at 0.7, a height of 100 splits into 70, 21 and 9.
            var rise = (height - foot) * (tier == Tiers - 1 ? 1f : random.Range(0.6f, 0.8f));
            DrawTier(mesh, foot, new(side, rise, side), wall, random);
            foot += rise;
            if (tier > 0)
                mesh.Block(Vector3.Up * (foot - 0.7f), new(side + 0.4f, 0.45f, side + 0.4f), crown);
            side *= random.Range(0.66f, 0.82f);
        }

        if (random.Chance(0.5f))
            mesh.Taper(Vector3.Up * height, new(side), Vector3.Up * (height + side), new(0.4f), Color.Lerp(wall, crown, 0.35f));
        mesh.Rod(Vector3.Up * height, Vector3.Up * (height + side * 1.5f), 0.2f, wall);
        mesh.Bud(Vector3.Up * (height + side * 1.5f), 0.6f, City.Pink);
    });

    private static void DrawTier(MeshBuilder mesh, float foot, Vector3 size, Color wall, RandomStream random)
    {
        mesh.Block(Vector3.Up * foot, size, wall);
        foreach (var turn in (float[])[-90, 0, 90])
        {
            using var face = mesh.At(Vector3.Up * foot, turn);
            for (var y = 1.6f; y < size.Y - 1.5f; y += WindowStep)
            {
                // One colour serves the whole row. If its alpha is full, the row gets no panes and
                // draws no chances.
                var light = City.PickPane(random);
                foreach (var x in Sketch.Spread(size.X - 1.4f, WindowStep).Where(_ => light.A < 1f && random.Chance(0.72f)))
                    mesh.Panel(new(x, y, -size.X / 2 - 0.2f), 1.9f, 1.3f, light);
            }
        }
    }
}
