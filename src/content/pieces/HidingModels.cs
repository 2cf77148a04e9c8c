namespace Nightjar.Content;

/// <summary>The places that the player hides in.</summary>
public static class HidingModels
{
    private const float BoothWidth = 1.4f;
    private const float BoothHeight = 2.3f;
    private const float DoorWidth = 1.12f;
    private const float Front = -BoothWidth / 2;

    // The bush's sign: a board above the leaves, a little to the front, leant back to face a camera that looks down on it.
    private const float SignHeight = 1.85f;
    private const float SignSetBack = -0.25f;
    private const float SignTilt = 35f;

    private static readonly Color BoothBlue = Color.Hex(0x2F86E8);
    private static readonly Color BushGreen = Color.Hex(0x9ADE45).Glowing(0.3f);

    /// <summary>A hollow cabin, 1.4 m square, with a shut eye on its roof. The door swings out towards -Z.</summary>
    public static JointedModel Booth { get; } = new(
        new Prop("Booth", DrawBooth, Solid.Cover(BoothWidth, BoothHeight, BoothWidth)),
        new Prop("Booth door", DrawDoor),
        Pivot: new(-DoorWidth / 2, 0, Front),
        OpenAngles: new(0, 110, 0));

    /// <summary>Bright, round and shaggy, 2.2 m across and 1.4 m high.</summary>
    public static Prop Bush { get; } = new("Hiding bush", mesh =>
    {
        mesh.Lump(new(0, 0.4f, 0), new Vector3(0.85f, 0.7f, 0.85f), BushGreen.Shade(0.72f));
        DrawLeafRing(mesh, count: 13, new(0, 0.15f, 0.45f), new(0, 0.4f, 1.2f), BushGreen.Shade(0.8f));
        DrawLeafRing(mesh, count: 11, new(0, 0.45f, 0.35f), new(0, 0.9f, 1.05f), BushGreen.Shade(0.92f));
        DrawLeafRing(mesh, count: 8, new(0, 0.75f, 0.2f), new(0, 1.25f, 0.75f), BushGreen);
        DrawLeafRing(mesh, count: 5, new(0, 0.95f, 0), new(0, 1.48f, 0.36f), BushGreen.Shade(1.1f));
        mesh.Buds(new(0, 0.55f, 0), new(0.85f, 0.78f, 0.85f), count: 9, size: 0.085f, Paint.White);
    });

    /// <summary>
    /// The booth's "HIDE", on a board that stands up out of a hiding bush, so that a bush reads as cover before anyone steps in. It stands
    /// facing -Z, and above the height of a head.
    /// </summary>
    public static Prop HideSign { get; } = new("Hide sign", mesh =>
    {
        mesh.Post(new(0, 0.9f, SignSetBack), 0.035f, SignHeight - 0.9f, Paint.White, sides: 6);
        using (mesh.At(new(0, SignHeight, SignSetBack), Quaternion.Euler(SignTilt, 0, 0)))
        {
            mesh.Box(Vector3.Zero, new(1.16f, 0.48f, 0.07f), Paint.White, bevel: 0.03f);
            mesh.Panel(new(0, 0, -0.04f), 1.06f, 0.38f, BoothBlue);
            mesh.Write("HIDE", new(-0.02f, 0, -0.046f), 0.25f, Paint.White);
        }
    });

    private static void DrawLeafRing(MeshBuilder mesh, int count, Vector3 root, Vector3 tip, Color color) => mesh.Radial(count, i =>
        mesh.Frond(root, tip + new Vector3(0.1f, i % 3 * 0.07f, 0), width: 0.5f, arch: 0.22f, color.Shade(1f + i % 2 * 0.07f)));

    private static void DrawBooth(MeshBuilder mesh)
    {
        mesh.Block(default, new(BoothWidth + 0.1f, 0.06f, BoothWidth + 0.1f), Paint.Iron);
        mesh.Radial(4, side =>
        {
            mesh.Block(new(0.64f, 0, -0.64f), new(0.16f, BoothHeight, 0.16f), Paint.White, bevel: 0.03f);
            if (side == 0)
                return;

            mesh.Block(new(0, 0, -0.64f), new(1.2f, BoothHeight, 0.06f), BoothBlue);
            foreach (var x in Sketch.Spread(1.1f, 0.28f))
                mesh.Panel(new(x, 1.15f, -0.68f), 0.05f, 1.9f, BoothBlue.Shade(0.8f));
        });
        mesh.Block(new(0, BoothHeight - 0.1f, 0), new(1.56f, 0.16f, 1.56f), Paint.White, bevel: 0.04f);
        mesh.Taper(new(0, BoothHeight + 0.06f, 0), new(1.44f), new(0, BoothHeight + 0.18f, 0), new(1.2f), BoothBlue);
        using (mesh.At(new(0, BoothHeight + 0.19f, 0), Quaternion.Euler(90, 0, 0)))
            DrawShutEye(mesh);
    }

    private static void DrawDoor(MeshBuilder mesh)
    {
        using var middle = mesh.At(new Vector3(DoorWidth / 2, 0, 0));
        mesh.Block(new(0, 0.08f, 0), new(DoorWidth, 2.1f, 0.07f), BoothBlue.Shade(1.1f), bevel: 0.02f);
        foreach (var y in Sketch.Spread(0.45f, 0.15f))
            mesh.Box(new(0, 1.72f + y, -0.04f), new(0.7f, 0.06f, 0.03f), Paint.Ink);
        mesh.Write("HIDE", new(-0.02f, 1.15f, -0.045f), 0.19f, Paint.White);
        mesh.Panel(new(0, 0.48f, -0.045f), 0.8f, 0.5f, BoothBlue.Shade(0.85f));
        mesh.Box(new(0.46f, 1.05f, -0.07f), new(0.07f, 0.32f, 0.08f), Paint.Gold, bevel: 0.02f);
    }

    /// <summary>An eye with a stroke through it, 1 m wide.</summary>
    private static void DrawShutEye(MeshBuilder mesh)
    {
        var white = Paint.White.Glowing(0.6f);
        Vector3[] half = [new(0, 0.3f, 0), new(0.26f, 0.23f, 0), new(0.5f, 0, 0), new(0.26f, -0.23f, 0), new(0, -0.3f, 0)];
        mesh.BothSides(() => mesh.Face(half, white));
        mesh.Disc(new(0, 0, -0.008f), 0.19f, Paint.Ink);
        using (mesh.At(Vector3.Zero, Quaternion.Euler(0, 0, 45)))
            mesh.Panel(new(0, 0, -0.016f), 1.1f, 0.19f, BoothBlue).Panel(new(0, 0, -0.024f), 1.05f, 0.09f, white);
    }
}
