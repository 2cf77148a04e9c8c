/*
 * Builds small fixtures for streets: a lamp and its lantern, a bench, a manhole and a roadblock.
 * Lamp puts the Lantern prop on top of its post, so a change to the lantern shows in both. The
 * supports of the bench and the roadblock are drawn for one end and mirrored by BothSides. Lantern
 * and Manhole have no Solid, so they block nobody.
 */
namespace Nightjar.Content;

/// <summary>Street furniture that suits any town.</summary>
public static class Street
{
    /// <summary>
    /// Moves the post's end, the crossbar, the lantern and the top of the Solid together. The
    /// lantern stands above this height.
    /// </summary>
    private const float LampHeight = 3.1f;

    public static Prop Lantern { get; } = new("Lantern", mesh =>
    {
        mesh.Taper(default, new(0.2f), new(0, 0.4f, 0), new(0.34f), Paint.Lamplight);
        mesh.Block(new(0, -0.05f, 0), new(0.24f, 0.06f, 0.24f), Paint.Iron);
        mesh.Taper(new(0, 0.4f, 0), new(0.46f), new(0, 0.6f, 0), new(0.08f), Paint.Iron).Bud(new(0, 0.65f, 0), 0.07f, Paint.Gold);
    });

    public static Prop Lamp { get; } = new("Lamp", mesh =>
    {
        Vector2[] post = [new(0.2f, 0), new(0.13f, 0.2f), new(0.11f, 0.8f), new(0.06f, 0.9f), new(0.05f, LampHeight)];
        mesh.Lathe(default, post, Paint.Iron, sides: 6);
        mesh.Box(new(0, LampHeight - 0.3f, 0), new(0.6f, 0.05f, 0.05f), Paint.Iron).Put(Lantern, new(0, LampHeight, 0), scale: 1.15f);
    }, Solid.Obstacle(0.3f, LampHeight, 0.3f));

    public static Prop Bench { get; } = new("Bench", mesh =>
    {
        for (var slat = 0; slat < 3; slat++)
            mesh.Box(new(0, 0.45f, -0.2f + slat * 0.17f), new(1.8f, 0.05f, 0.14f), Paint.Wood.Shade(1.1f));
        // The upper slat sits 0.03 m further back, to follow the leaning iron supports.
        for (var slat = 0; slat < 2; slat++)
            mesh.Box(new(0, 0.66f + slat * 0.19f, 0.24f + slat * 0.03f), new(1.8f, 0.15f, 0.05f), Paint.Wood.Shade(1.1f));
        mesh.BothSides(() => mesh
            .Beam(new(0.76f, 0, 0.25f), new(0.76f, 0.92f, 0.33f), 0.07f, 0.07f, Paint.Iron)
            .Block(new(0.76f, 0, -0.22f), new(0.07f, 0.64f, 0.07f), Paint.Iron)
            .Box(new(0.76f, 0.66f, 0), new(0.09f, 0.05f, 0.58f), Paint.Iron));
    }, Solid.Obstacle(1.8f, 0.9f, 0.65f));

    public static Prop Manhole { get; } = new("Manhole", mesh =>
    {
        mesh.Post(default, 0.48f, 0.012f, Paint.Steel.Shade(0.6f), sides: 12);
        mesh.Post(default, 0.4f, 0.018f, Paint.Steel.Shade(0.74f), sides: 12);
        // Rim, lid and bars end at 0.012, 0.018 and 0.024, so no two share a plane and flicker.
        // Bars shorten away from the middle to stay on the round lid.
        foreach (var z in Sketch.Spread(0.56f, 0.14f))
            mesh.Patch(new(0, 0.024f, z), 0.66f - MathF.Abs(z), 0.05f, Paint.Iron);
    });

    /// <summary>A striped trestle, 2.2 m wide, that closes a street.</summary>
    public static Prop Roadblock { get; } = new("Roadblock", mesh =>
    {
        // A spacing of 0.315 gives seven boards, and the board width has that 7 written in, so
        // change both together. The odd count puts red at both ends.
        foreach (var (i, x) in Sketch.Spread(2.2f, 0.315f).Index())
            mesh.Box(new(x, 0.85f, 0), new(2.2f / 7, 0.28f, 0.08f), i % 2 == 0 ? Paint.Red : Paint.White);
        mesh.BothSides(() => mesh
            .Beam(new(0.9f, 0, -0.3f), new(0.9f, 1.02f, 0), 0.08f, 0.08f, Paint.Steel)
            .Beam(new(0.9f, 0, 0.3f), new(0.9f, 1.02f, 0), 0.08f, 0.08f, Paint.Steel)
            .Bud(new(0.9f, 1.12f, 0), 0.12f, Paint.Orange.Glowing()));
    }, Solid.Obstacle(2.2f, 1f, 0.6f));
}
