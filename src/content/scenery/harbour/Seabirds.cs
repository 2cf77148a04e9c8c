/*
 * Draws gulls as two props, one standing with its feet at the origin and one a flock of three set
 * out for circling. Both share `DrawBody` for the body, head, beak and tail, and add their own
 * wings. The flock doesn't move by itself; `Gulls` in `Sea` spins the whole prop.
 */
namespace Nightjar.Content;

/// <summary>Gulls, perched and on the wing.</summary>
public static class Seabirds
{
    private static readonly Color Mantle = Color.Hex(0xB4BED0);

    public static Prop Perched { get; } = new("Gull", mesh =>
    {
        DrawBody(mesh, new(0, 0.2f, 0), neck: 0.15f);
        mesh.BothSides(() => mesh
            .Ellipsoid(new(0.07f, 0.23f, 0.07f), new(0.05f, 0.07f, 0.2f), Mantle, sides: 5)
            .Rod(new(0.04f, 0, 0), new(0.04f, 0.14f, 0), 0.012f, Paint.Orange));
    });

    /// <summary>Three birds banked into a clockwise circle round the origin.</summary>
    public static Prop Flock { get; } = new("Gulls", mesh => mesh.Radial(3, i =>
    {
        // Bird 0 sits at (3, 0, 0) and bird 2 at (4.6, 1, 2), turned -24 degrees to keep its
        // heading roughly along its wider circle. Birds head towards -Z, so a reversed spin would
        // fly them tail first.
        using var bird = mesh.At(new Vector3(3f + i * 0.8f, i * 0.5f, i), Quaternion.Euler(0, -i * 12, 16));
        DrawBody(mesh, default, neck: 0.02f);
        mesh.BothSides(() => mesh
            .Sheet([new(0, 0.04f, -0.1f), new(0.35f, 0.16f, -0.17f), new(0.35f, 0.16f, 0.03f), new(0, 0.04f, 0.12f)], Paint.White)
            .Sheet([new(0.35f, 0.16f, -0.17f), new(0.62f, 0.12f, -0.02f), new(0.6f, 0.12f, 0.08f), new(0.35f, 0.16f, 0.03f)], Mantle)
            .Sheet([new(0.62f, 0.12f, -0.02f), new(0.78f, 0.09f, 0.13f), new(0.6f, 0.12f, 0.08f)], Paint.Ink));
    }));

    private static void DrawBody(MeshBuilder mesh, Vector3 center, float neck)
    {
        var head = center + new Vector3(0, neck, -0.17f);
        mesh.Ellipsoid(center, new(0.1f, 0.1f, 0.22f), Paint.White, sides: 6).Sphere(head, 0.075f, Paint.White, sides: 6);
        mesh.Cone(head, head + new Vector3(0, -0.02f, -0.17f), 0.035f, 0, Paint.Orange, sides: 4);
        mesh.Cone(center + new Vector3(0, 0.02f, 0.15f), center + new Vector3(0, 0.05f, 0.36f), 0.06f, 0.01f, Paint.Iron, sides: 4);
    }
}
