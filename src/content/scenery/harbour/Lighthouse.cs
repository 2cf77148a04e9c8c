/*
 * Builds a lighthouse tower and the pair of light beams that turn above it. `Light` is the way in:
 * it places the tower as a fixed prop, then hands the beams to `Circling` in `Sea`, which spins
 * them over the same spot. Both props are drawn in their own space, the tower from its foot and
 * the beams from the lamp.
 */
namespace Nightjar.Content;

/// <summary>The banded tower at the harbour's mouth, and its turning light.</summary>
public static class Lighthouse
{
    private const float Gallery = 14f;
    private const float LampHeight = Gallery + 1.5f;
    private const int Bands = 5;

    private static readonly Prop Tower = new("Lighthouse", DrawTower, Solid.Cover(4.6f, Gallery, 4.6f));
    private static readonly Prop Beams = new("Lighthouse beams", mesh => mesh.Radial(2, _ => DrawBeam(mesh)));

    public static void Light(this Level level, Spot at)
    {
        level.Place(Tower, at);
        // `Circling` takes a height in the level, so the ground's own height is added to the
        // lamp's 15.5 m. Passing a material also turns the beams' shadows off.
        level.Circling(Beams, at, level.HeightAt(at) + LampHeight, degreesPerSecond: 28f, Halos.Material);
    }

    private static void DrawTower(MeshBuilder mesh)
    {
        var band = Color.Hex(0xD9584A);
        mesh.Arch(new(0, 0.6f, -Radius(0f) - 0.02f), 1f, 1.9f, Docks.Navy);
        mesh.Lathe(default, [new(2.7f, 0), new(2.6f, 0.5f), new(2.2f, 0.6f)], Paint.Stone, sides: 16);
        for (var i = 0; i < Bands; i++)
        {
            // With five bands of 2.8 m, band 1 runs from 2.8 to 5.6 m and narrows from a radius of
            // 2.07 to 1.89 m, where band 2 takes over.
            var (low, high) = (Gallery * i / Bands, Gallery * (i + 1) / Bands);
            mesh.Lathe(default, [new(Radius(low), low), new(Radius(high), high)], i % 2 == 0 ? Paint.White : band, sides: 16);
            if (i > 0)
                mesh.Arch(new(0, low + 0.6f, -Radius(low) - 0.02f), 0.5f, 1f, Paint.Lamplight);
        }

        using var top = mesh.At(Vector3.Up * Gallery);
        mesh.Lathe(default, [new(1.3f, -0.7f), new(2.1f, 0), new(2.1f, 0.2f), new(0, 0.2f)], Docks.Navy, sides: 16);
        mesh.Torus(new(0, 1.1f, 0), Vector3.Up, 2f, 0.06f, Docks.Navy, tubeSides: 4).Post(default, 1.1f, 2.4f, Paint.Lamplight);
        mesh.Radial(8, _ => mesh
            .Rod(new(0, 0.2f, 2f), new(0, 1.1f, 2f), 0.05f, Docks.Navy)
            .Rod(new(0, 0.2f, 1.12f), new(0, 2.4f, 1.12f), 0.07f, Docks.Navy));
        mesh.Lathe(default, [new(0, 2.4f), new(1.5f, 2.4f), new(0.8f, 3.2f), new(0.12f, 3.6f), new(0, 4.4f)], band);

        static float Radius(float height) => float.Lerp(2.25f, 1.35f, height / Gallery);
    }

    /// <summary>A cone that fades to nothing at its wide end.</summary>
    private static void DrawBeam(MeshBuilder mesh)
    {
        const int Sides = 8;
        var light = Color.Hex(0xFFE3A0);
        var lamp = mesh.AddVertex(default, Vector3.Up, light.WithAlpha(0.4f));
        for (var i = 0; i < Sides; i++)
        {
            mesh.AddVertex(Quaternion.Euler(0, 0, 360f * i / Sides) * new Vector3(2.6f, 0, 32f), Vector3.Up, light.WithAlpha(0f));
            // The last index belongs to the next pass's vertex; on the final pass the remainder
            // turns 8 into 0 and closes the cone.
            mesh.AddTriangle(lamp, lamp + 1 + i, lamp + 1 + (i + 1) % Sides);
        }
    }
}
