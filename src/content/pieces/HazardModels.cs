/*
 * Draws the explosive barrel and the security camera, with the solids that block the way. The
 * barrel is a single prop, while the camera is a fixed pole and a separate head, joined at a pivot
 * so that the head can turn alone. Glowing reds and the flame signs make both stand out.
 */
namespace Nightjar.Content;

/// <summary>What is dangerous, marked in red.</summary>
public static class HazardModels
{
    /// <summary>
    /// Sets the drawn pole, its solid and the head's pivot, so the head stays on top when this
    /// changes.
    /// </summary>
    private const float PoleHeight = 2.7f;

    /// <summary>A fuel drum 0.85 m across and 1.2 m high, standing on its origin.</summary>
    public static Prop ExplosiveBarrel { get; } = new("Explosive barrel", mesh =>
    {
        var red = Color.Hex(0xF02F2A).Glowing(0.3f);
        mesh.Post(default, 0.41f, 1.16f, red, sides: 16).Post(new(0.2f, 1.16f, 0), 0.07f, 0.05f, Paint.Steel);
        foreach (var y in (float[])[0.03f, 0.27f, 0.93f, 1.17f])
            mesh.Torus(new(0, y, 0), Vector3.Up, 0.41f, 0.028f, red.Shade(0.72f), tubeSides: 4);
        // The drum's radius is 0.41, so a sign at 0.412 just clears it. Four signs, a quarter turn
        // apart, keep one in view from any side.
        mesh.Radial(4, _ => DrawFlameSign(mesh, new(0, 0.6f, -0.412f)));
    }, Solid.Obstacle(0.85f, 1.2f, 0.85f));

    /// <summary>A pole with a head that turns about Y. At rest the head looks along +Z, dipped towards the ground.</summary>
    public static JointedModel SecurityCamera { get; } = new(
        new Prop("Camera pole", DrawPole, Solid.Obstacle(0.36f, PoleHeight, 0.36f)),
        new Prop("Camera head", DrawCameraHead),
        Pivot: new(0, PoleHeight, 0));

    private static void DrawFlameSign(MeshBuilder mesh, Vector3 center)
    {
        using var sign = mesh.At(center);
        mesh.Disc(default, 0.27f, Paint.Yellow.Glowing(0.5f), sides: 4);
        // The flame stands 0.012 m out from the yellow plate, towards the viewer.
        mesh.Extrude(
            [new(0, -0.14f), new(-0.09f, -0.09f), new(-0.1f, 0.04f), new(-0.05f, 0), new(0.01f, 0.17f), new(0.1f, 0), new(0.09f, -0.09f)],
            -0.012f,
            0,
            Paint.Ink);
    }

    private static void DrawPole(MeshBuilder mesh)
    {
        mesh.Block(default, new(0.46f, 0.12f, 0.46f), Paint.Iron, bevel: 0.03f).Post(default, 0.075f, PoleHeight, Paint.Steel);
        // The bands start on top of the 0.12 m base and end at 1.02. Even ones are red, so the
        // five begin and end in red.
        for (var band = 0; band < 5; band++)
            mesh.Post(new(0, 0.12f + band * 0.18f, 0), 0.12f, 0.18f, band % 2 == 0 ? Paint.Red : Paint.White);
        mesh.Box(new(0, 1.6f, -0.1f), new(0.26f, 0.36f, 0.16f), Paint.Iron, bevel: 0.02f);
    }

    private static void DrawCameraHead(MeshBuilder mesh)
    {
        var alarm = Color.Hex(0xFF3B30).Glowing();
        // The ball is drawn before the tilt and centred on the pivot, so it stays in place as the
        // head turns.
        mesh.Sphere(default, 0.14f, Paint.Iron, sides: 8);
        // A positive turn about X dips the +Z end by 20 degrees. The housing, hood, lens and lamp
        // that follow share this frame and tilt as one.
        using var dipped = mesh.At(new(0, 0.24f, 0.12f), Quaternion.Euler(20, 0, 0));
        mesh.Box(default, new(0.4f, 0.34f, 0.8f), Paint.White, bevel: 0.05f);
        mesh.Box(new(0, 0.18f, 0.1f), new(0.48f, 0.06f, 0.86f), Paint.Iron, 0.02f);
        // The hood widens from 0.12 to 0.17 towards its mouth, which leaves a dark rim round the
        // glowing lens of radius 0.11.
        mesh.Cone(new(0, 0, 0.38f), new(0, 0, 0.62f), 0.12f, 0.17f, Paint.Ink).Sphere(new(0, 0, 0.58f), 0.11f, alarm, sides: 8);
        mesh.Sphere(new(0, 0.24f, -0.16f), 0.08f, alarm, sides: 8);
    }
}
