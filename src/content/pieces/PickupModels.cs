namespace Nightjar.Content;

/// <summary>What the player collects. Each is centred on its origin, to spin about Y, and is large enough to read from above.</summary>
public static class PickupModels
{
    private static readonly Color Brass = Color.Hex(0xFFC933).Glowing(0.45f);

    /// <summary>0.95 m long, and leaning so that it shows its outline to a camera above.</summary>
    public static Prop Key { get; } = new("Key", mesh =>
    {
        mesh.Gloss = 1f;
        using var lean = mesh.At(Vector3.Zero, Quaternion.Euler(35, 0, 50));
        mesh.Torus(new(0, 0.27f, 0), Vector3.Forward, 0.17f, 0.065f, Brass, sides: 12);
        mesh.Capsule(new(0, -0.42f, 0), new(0, 0.08f, 0), 0.055f, Brass, sides: 8);
        mesh.Torus(new(0, 0.02f, 0), Vector3.Up, 0.06f, 0.035f, Brass, 8, 4);
        mesh.Box(new(0.12f, -0.37f, 0), new(0.22f, 0.09f, 0.08f), Brass, 0.015f);
        mesh.Box(new(0.1f, -0.21f, 0), new(0.17f, 0.09f, 0.08f), Brass, 0.015f);
    });

    /// <summary>A rifle cartridge, 0.9 m long.</summary>
    public static Prop Bullet { get; } = new("Bullet", mesh =>
    {
        mesh.Gloss = 1f;
        using var lean = mesh.At(Vector3.Zero, Quaternion.Euler(0, 0, -35));
        mesh.Post(new(0, -0.45f, 0), 0.15f, 0.05f, Brass, sides: 12);
        mesh.Lathe(default, [new(0, -0.45f), new(0.15f, -0.45f)], Brass.Shade(0.8f));
        mesh.Lathe(default, [new(0.11f, -0.4f), new(0.14f, -0.35f), new(0.135f, 0.05f), new(0.09f, 0.13f), new(0.09f, 0.19f)], Brass);
        mesh.Lathe(default, [new(0.09f, 0.19f), new(0.075f, 0.32f), new(0, 0.48f)], Color.Hex(0xE8703A).Glowing(0.45f));
    });

    /// <summary>Three banded wads of notes, 0.75 m long.</summary>
    public static Prop Money { get; } = new("Money", mesh =>
    {
        var green = Color.Hex(0x4CC45C).Glowing(0.35f);
        for (var wad = -1; wad <= 1; wad++)
        {
            using var layer = mesh.At(new(0, wad * 0.125f, 0), turn: wad * 22);
            mesh.Box(default, new(0.75f, 0.12f, 0.38f), green.Shade(0.85f), bevel: 0.015f);
            mesh.Patch(new(0, 0.063f, 0), 0.64f, 0.28f, green.Shade(1.2f));
            mesh.Box(default, new(0.17f, 0.136f, 0.396f), Paint.Cream.Glowing(0.35f));
            mesh.BothSides(() => mesh.Post(new(0.2f, 0.06f, 0), 0.07f, 0.007f, green.Shade(0.7f)));
        }
    });
}
