/*
 * Builds crates, sacks, casks and boxes, and piles some of them into stacks. The stacks reuse the
 * meshes of Crate, Sack and Barrel, moved, turned and scaled, so a change to a single item also
 * shows in the stacks that hold it. DrawCrate keeps the crate to 1 m each way, which lets its
 * scale be read as a size in metres. FruitBox takes a colour, so it is a method that makes a new
 * Prop on each call.
 */
namespace Nightjar.Content;

/// <summary>Things that are stacked and carted. The stacks are cover.</summary>
public static class Goods
{
    public static Prop Crate { get; } = new("Crate", DrawCrate, Solid.Obstacle(1f, 1f, 1f));

    public static Prop Sack { get; } = new("Sack", mesh =>
    {
        mesh.Lathe(default, [new(0.26f, 0), new(0.36f, 0.2f), new(0.3f, 0.5f), new(0.08f, 0.66f)], Paint.Burlap, sides: 7);
        mesh.Lathe(default, [new(0.07f, 0.64f), new(0.16f, 0.8f), new(0, 0.74f)], Paint.Burlap.Shade(0.85f), sides: 5);
    }, Solid.Obstacle(0.6f, 0.7f, 0.6f));

    /// <summary>1.5 m each way.</summary>
    public static Prop BigCrate { get; } = new("Big crate", mesh => mesh.Put(Crate, default, scale: 1.5f), Solid.Cover(1.5f, 1.5f, 1.5f));

    /// <summary>2.4 by 1.3 m, and 2 m high.</summary>
    public static Prop CrateStack { get; } = new("Crate stack", mesh =>
    {
        mesh.Put(Crate, new(-0.58f, 0, 0), scale: 1.2f).Put(Crate, new(0.62f, 0, 0.02f), turn: 93, scale: 1.15f);
        // Each upper item starts at the scale of the crate under it, 1.2 or 1.15, because a crate
        // is 1 m high. Rescale a lower one and these heights must follow.
        mesh.Put(Crate, new(-0.3f, 1.2f, 0), turn: 14, scale: 0.85f).Put(Sack, new(0.7f, 1.15f, 0), turn: 40, scale: 0.85f);
    }, Solid.Cover(2.4f, 1.8f, 1.25f));

    public static Prop Barrel { get; } = new("Barrel", mesh =>
    {
        mesh.Lathe(default, [new(0.34f, 0), new(0.43f, 0.35f), new(0.43f, 0.7f), new(0.34f, 1.05f)], Paint.Wood, sides: 10, smooth: false);
        mesh.Lathe(default, [new(0.34f, 1.05f), new(0.29f, 1.05f)], Paint.DarkWood, sides: 10);
        // Goes down inside the rim to a lid sunk by 0.05 m. The barrel has no bottom, which shows
        // once it lies on its side.
        mesh.Lathe(default, [new(0.29f, 1.05f), new(0.29f, 1f), new(0, 1f)], Paint.PaleWood, sides: 10);
        // The staves have a radius of 0.386 and 0.409 at these heights, so the hoop stands about
        // 0.015 proud of them.
        mesh.Lathe(default, [new(0.4f, 0.18f), new(0.425f, 0.27f)], Paint.Iron, sides: 10);
        mesh.Lathe(default, [new(0.425f, 0.78f), new(0.4f, 0.87f)], Paint.Iron, sides: 10);
    }, Solid.Obstacle(0.8f, 1.05f, 0.8f));

    /// <summary>Three casks on their sides: 1.9 by 1.2 m, and 1.7 m high.</summary>
    public static Prop BarrelStack { get; } = new("Barrel stack", mesh =>
    {
        // The upper cask rests in the groove: 0.44 across and 0.73 up put the axes 0.85 apart,
        // about twice the radius of 0.43.
        foreach (var end in (Vector3[])[new(-0.44f, 0.53f, 0.52f), new(0.44f, 0.53f, 0.52f), new(0, 1.26f, 0.52f)])
        {
            using (mesh.At(end, Quaternion.Euler(-90, 0, 0)))
                mesh.Append(Barrel.Mesh).Post(default, 0.34f, 0.01f, Paint.PaleWood).Post(new(0, 1f, -0.14f), 0.04f, 0.12f, Paint.Iron, 4);
            // Closes the open foot of the barrel, which now faces outwards.
            using (mesh.At(end, turn: 180))
                mesh.Disc(default, 0.35f, Paint.PaleWood, sides: 10);
        }

        mesh.Radial(2, _ => mesh.Block(new(0, 0, 0.33f), new(1.9f, 0.2f, 0.14f), Paint.DarkWood));
    }, Solid.Cover(1.9f, 1.65f, 1.15f));

    public static Prop Pallet { get; } = new("Pallet", mesh =>
    {
        foreach (var x in Sketch.Spread(1.3f, 0.26f))
            mesh.Block(new(x, 0.1f, 0), new(0.2f, 0.04f, 1.2f), Paint.PaleWood);
        mesh.Radial(2, _ => mesh.Block(new(0, 0, 0.48f), new(1.22f, 0.1f, 0.12f), Paint.Wood));
    }, Solid.Obstacle(1.3f, 0.5f, 1.2f));

    /// <summary>A shallow box heaped with round fruit, 0.7 by 0.55 m.</summary>
    public static Prop FruitBox(Color fruit) => new("Fruit box", mesh =>
    {
        mesh.Block(default, new(0.7f, 0.16f, 0.55f), Paint.PaleWood).Patch(new(0, 0.17f, 0), 0.62f, 0.47f, fruit.Shade(0.6f));
        for (var i = 0; i < 6; i++)
        {
            // Integer division picks the row and the remainder the column: fruit 4 gets x = 0 and
            // z = 0.11.
            var foot = new Vector3((i % 3 - 1) * 0.2f, 0.17f, (i / 3 - 0.5f) * 0.22f);
            mesh.Lathe(foot, [new(0.115f, 0), new(0.09f, 0.09f), new(0, 0.13f)], fruit.Shade(1f - i % 2 * 0.08f), sides: 5);
        }
    }, Solid.Obstacle(0.7f, 0.5f, 0.55f));

    private static void DrawCrate(MeshBuilder mesh)
    {
        mesh.Block(default, new(0.92f, 0.96f, 0.92f), Paint.DarkWood);
        foreach (var (i, offset) in Sketch.Spread(0.78f, 0.26f).Index())
        {
            var plank = Paint.PaleWood.Shade(1f - i % 2 * 0.07f);
            mesh.Patch(new(offset, 0.97f, 0), 0.24f, 0.8f, plank);
            mesh.Radial(4, _ => mesh.Panel(new(0, 0.5f + offset, -0.47f), 0.8f, 0.24f, plank));
        }

        mesh.Radial(4, _ =>
        {
            mesh.Block(new(0.44f, 0, -0.44f), new(0.12f, 1f, 0.12f), Paint.Wood);
            mesh.Box(new(0, 0.94f, -0.44f), new(0.76f, 0.12f, 0.12f), Paint.Wood);
            mesh.Panel(new(0, 0.06f, -0.495f), 0.76f, 0.12f, Paint.Wood);
            // The brace spans the diagonal of the 0.76 opening: 0.76 * 1.414 = 1.075. At 0.485 it
            // lies between the planks at 0.47 and the frame at 0.5, so each layer shows.
            using (mesh.At(new(0, 0.5f, -0.485f), Quaternion.Euler(0, 0, 45)))
                mesh.Panel(default, 1.08f, 0.12f, Paint.Wood);
        });
    }
}
