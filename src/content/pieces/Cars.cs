/*
 * Turns a few measurements and colours into complete car models, ready to drive or to park. Car is
 * the one path to them: it draws the body and cabin, then an optional extra such as the taxi sign,
 * wraps the drawing and its cover solid in a Prop, and adds four wheel hubs. Lengths are metres,
 * with the car's middle at the origin, the ground at y = 0 and the front towards +Z. Body, cabin,
 * hubs and solid take their sizes from the same Proportions, but the extras have positions of
 * their own, fitted to one car.
 */
namespace Nightjar.Content;

/// <summary>Small, round-shouldered cars, 1.7 m wide.</summary>
public static class Cars
{
    private const float Width = 1.7f;
    /// <summary>
    /// The body block runs from Sill up to Waist, and the cabin starts at Waist. The cargo box and
    /// the pickup's load are also placed from Waist, so a change here moves them too.
    /// </summary>
    private const float Sill = 0.28f;
    private const float Waist = 0.98f;

    public static CarModel RedCompact { get; } = Car("Compact", Paint.Red, Paint.White, new(3.3f, 2f, -0.25f, 1.55f));
    public static CarModel MintCompact { get; } = Car("Compact", Color.Hex(0x7FD6BE), Paint.White, new(3.3f, 2f, -0.25f, 1.55f));
    public static CarModel BlueSaloon { get; } = Car("Saloon", Paint.Blue, Paint.Blue, new(4.1f, 2.2f, -0.15f, 1.5f));
    public static CarModel BlackSaloon { get; } = Car("Saloon", Paint.Iron, Paint.Ink, new(4.6f, 2.7f, -0.2f, 1.48f));
    public static CarModel Taxi { get; } = Car("Taxi", Paint.Yellow, Paint.Yellow, new(4.1f, 2.2f, -0.15f, 1.5f), DrawTaxiSign);
    public static CarModel Van { get; } = Car("Van", Paint.Teal, Paint.Teal, new(4.4f, 1.5f, 0.75f, 1.7f), DrawCargoBox);
    public static CarModel Pickup { get; } = Car("Pickup", Paint.Orange, Paint.Cream, new(4.3f, 1.5f, 0.4f, 1.6f), DrawLoad);

    /// <summary>
    /// Static initialisers run from top to bottom, so this list must stay below the cars. Above
    /// them it would hold nulls.
    /// </summary>
    public static IReadOnlyList<CarModel> All { get; } = [RedCompact, Taxi, BlueSaloon, Van, MintCompact, Pickup, BlackSaloon];

    private static CarModel Car(string name, Color body, Color roof, Proportions shape, Action<MeshBuilder>? drawExtras = null)
    {
        // Hubs lie 0.1 m inside the flanks, at x = 0.75. The wheel drawing reaches about 0.14 m
        // outwards from its hub, to 0.89, so it shows beyond the body side at 0.85.
        var (x, z) = (Width / 2 - 0.1f, shape.Axle);
        var prop = new Prop(name, mesh =>
        {
            // Gloss stays set on the builder for what is drawn after it. It goes back to 0 before
            // the extras, so that signs and cargo don't shine like paintwork.
            mesh.Gloss = 0.5f;
            DrawBody(mesh, shape, body);
            DrawCabin(mesh, shape, roof);
            mesh.Gloss = 0f;
            drawExtras?.Invoke(mesh);
        }, Solid.Cover(Width + 0.1f, shape.Height, shape.Length + 0.1f));
        // A hub one radius above the ground lets the tyre just touch y = 0.
        const float Y = CarModel.WheelRadius;
        return new CarModel(prop, [new(-x, Y, z), new(x, Y, z), new(-x, Y, -z), new(x, Y, -z)]);
    }

    private static void DrawBody(MeshBuilder mesh, Proportions shape, Color color)
    {
        var end = shape.Length / 2;
        mesh.Block(new(0, Sill, 0), new(Width, Waist - Sill, shape.Length), color, bevel: 0.15f);
        // Half a turn gives the second bumper and the second flank. Within the flank's frame X
        // runs along the car, so mirroring the arch at shape.Axle puts one over each wheel on that
        // side. An arch of radius 0.45 leaves 0.09 m of dark gap round a 0.36 wheel.
        mesh.Radial(2, _ =>
        {
            mesh.Box(new(0, 0.4f, -end), new(Width - 0.06f, 0.15f, 0.2f), Paint.Steel, bevel: 0.04f);
            using var flank = mesh.At(new(-Width / 2 - 0.008f, 0, 0), turn: 90);
            mesh.BothSides(() => mesh.Disc(new(shape.Axle, 0.36f, 0), 0.45f, Paint.Ink, sides: 8, degrees: 180f));
            mesh.Panel(new(0, 0.78f, 0), 0.22f, 0.05f, Paint.White);
        });
        mesh.Box(new(0, 0.64f, end), new(0.66f, 0.2f, 0.04f), Paint.Ink).Panel(new(0, 0.64f, -end - 0.01f), 0.44f, 0.16f, Paint.White);
        mesh.BothSides(() => mesh
            .Cylinder(new(0.56f, 0.72f, end - 0.15f), new(0.56f, 0.72f, end + 0.04f), 0.14f, Paint.Lamplight, sides: 8)
            .Box(new(0.58f, 0.72f, -end), new(0.24f, 0.14f, 0.06f), Paint.Red.Glowing(0.7f))
            .Box(new(Width / 2, Waist + 0.08f, shape.CabinZ + shape.CabinLength / 2 - 0.3f), new(0.2f, 0.12f, 0.07f), color));
    }

    private static void DrawCabin(MeshBuilder mesh, Proportions shape, Color color)
    {
        // The roof is smaller than the waist and sits 0.08 m further back, which slopes the glass.
        // A compact goes from 1.4 by 2 m at the waist to 1.2 by 1.35 m at the roof.
        var (low, high) = (new Vector3(0, Waist, shape.CabinZ), new Vector3(0, shape.Height - 0.06f, shape.CabinZ - 0.08f));
        var (lowSize, highSize) = (new Vector2(Width - 0.3f, shape.CabinLength), new Vector2(Width - 0.5f, shape.CabinLength - 0.65f));
        mesh.Taper(low, lowSize, high, highSize, Paint.Glass);
        mesh.Box(high, new(highSize.X + 0.12f, 0.13f, highSize.Y + 0.14f), color, bevel: 0.05f);
        mesh.BothSides(() =>
        {
            foreach (var along in (float[])[-0.5f, -0.05f, 0.5f])
            {
                // A pillar is a fraction of the cabin's size, applied to both the low and the high
                // rectangle, so the rod follows the glass whatever the proportions. On a compact,
                // (0.5, 0.5) gives (0.7, 1) below and (0.6, 0.675) above. The foot starts 0.02 m
                // under the waist to leave no gap.
                var pillar = new Vector2(0.5f, along);
                mesh.Rod(low + (lowSize * pillar).AtHeight(-0.02f), high + (highSize * pillar).AtHeight(0), 0.06f, color);
            }
        });
    }

    private static void DrawTaxiSign(MeshBuilder mesh)
    {
        // The 1.5 is the taxi's own Height, written out again: change both together or the sign
        // floats or sinks.
        using var roof = mesh.At(new Vector3(0, 1.5f, -0.2f));
        mesh.Block(default, new(0.66f, 0.22f, 0.24f), Paint.White, bevel: 0.03f);
        mesh.Radial(2, _ => mesh.Write("TAXI", new(0, 0.11f, -0.13f), 0.12f, Paint.Ink));
    }

    private static void DrawCargoBox(MeshBuilder mesh)
    {
        using var box = mesh.At(new Vector3(0, Waist - 0.12f, -0.92f));
        mesh.Block(default, new(Width + 0.04f, 1.25f, 2.55f), Paint.White, bevel: 0.08f);
        mesh.Panel(new(0, 0.62f, -1.285f), 0.03f, 1.05f, Paint.Steel);
        // The sides are turned, not mirrored with BothSides, because a mirror would reverse the
        // lettering. The box is 0.87 m from middle to side, so the panel at 0.88 and the text at
        // 0.895 each lie just clear of the layer beneath.
        foreach (var turn in (float[])[-90f, 90f])
        {
            using var side = mesh.At(Vector3.Zero, turn);
            mesh.Panel(new(0, 0.65f, -0.88f), 2.2f, 0.6f, Paint.Teal).Write("FRESH", new(0, 0.65f, -0.895f), 0.34f, Paint.White);
        }
    }

    private static void DrawLoad(MeshBuilder mesh)
    {
        // The planks cover z from -2.02 to -0.42, just behind the pickup's cabin, which ends at
        // -0.35. Goods stand at 0.16, the top of the planks.
        using var bed = mesh.At(new Vector3(0, Waist, -1.22f));
        mesh.Block(default, new(1.44f, 0.16f, 1.6f), Paint.Wood).Put(Goods.Crate, new(-0.25f, 0.16f, 0.35f), turn: 8, scale: 0.62f);
        mesh.Put(Goods.FruitBox(Paint.Yellow), new(-0.25f, 0.16f, -0.42f)).Put(Goods.Sack, new(0.42f, 0.16f, 0), scale: 0.75f);
    }

    /// <summary>
    /// CabinZ is the cabin's middle, measured from the car's middle: 0.75 pushes the van's cabin
    /// forward and leaves the rear for its box. Axle keeps a fixed 0.72 m from wheel to bumper, so
    /// a longer car gets a longer wheelbase: 3.3 m gives 0.93, and 4.6 m gives 1.58.
    /// </summary>
    private readonly record struct Proportions(float Length, float CabinLength, float CabinZ, float Height)
    {
        /// <summary>From the car's middle to either axle.</summary>
        public float Axle => Length / 2 - 0.72f;
    }
}
