namespace Nightjar.Content;

/// <summary>Things that a clip puts in the right hand.</summary>
public static class HandProps
{
    public static Mesh Pistol => Sidearms.Pistol.Mesh;

    public static Mesh Phone { get; } = Weapon.Model("Phone", mesh => mesh
        .Box(new Vector3(-0.02f, 0.08f, 0.02f), new Vector3(0.06f, 0.28f, 0.1f), Dye.Steel, bevel: 0.012f)
        .Cylinder(new Vector3(0, 0.2f, 0), new Vector3(0.02f, 0.34f, 0), 0.012f, Dye.Coal, sides: 5));

    /// <summary>Held by the right barrel, with the fingers pointing up and forward.</summary>
    public static Mesh Binoculars { get; } = Weapon.Model("Binoculars", mesh =>
    {
        using var level = mesh.At(new Vector3(-0.14f, 0, 0.02f), Quaternion.Euler(60, 0, 0));
        mesh.Box(Vector3.Zero, new Vector3(0.1f, 0.035f, 0.07f), Dye.Steel);
        foreach (var side in Rig.Sides)
        {
            var eye = new Vector3(side * 0.072f, 0, -0.1f);
            mesh.Cone(eye, eye with { Z = 0.12f }, 0.04f, 0.062f, Dye.Coal)
                .Ellipsoid(eye with { Z = 0.12f }, new(0.05f, 0.05f, 0.012f), Dye.Sky, 8);
        }
    });
}
