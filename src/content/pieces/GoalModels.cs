/*
 * Draws the goal pieces and their solids as static props, which Goals then fits with interactions,
 * panels and animation. Pieces made of two or more drawings share constants, so the case, its
 * hinge, its lid and the rifle's resting place move together. Painted layers are lifted a few
 * millimetres over the surface below, since faces in one plane would flicker. DrawSight and
 * DrawChevrons supply the markings that recur on several pieces. Fronts face -Z, the side from
 * which the player comes.
 */
namespace Nightjar.Content;

/// <summary>The things that the player heads for. Yellow marks what can be used, and green the way out.</summary>
public static class GoalModels
{
    public const float LedgeHeight = 2f;

    /// <summary>
    /// CaseFloor is both the top of the trestle and the underside of the case. CaseRim is the top
    /// of the open case and the height of the hinge, so the case is 0.18 m deep.
    /// </summary>
    private const float CaseFloor = 0.62f;
    private const float CaseRim = 0.8f;
    private const float CaseWidth = 1.7f;
    private const float CaseDepth = 0.7f;

    /// <summary>
    /// Static fields are set in the order they are written. The colours stay above the props so
    /// that they have their values before any drawing can run.
    /// </summary>
    private static readonly Color Shell = Color.Hex(0x39424F);
    private static readonly Color Foam = Color.Hex(0xB9C6D6).Glowing(0.3f);
    private static readonly Color Marker = Paint.Yellow.Glowing(0.7f);
    private static readonly Color ExitGreen = Color.Hex(0x3DDC73).Glowing(0.8f);

    /// <summary>The middle of the hollow in which a rifle lies, along X.</summary>
    public static Vector3 RifleRest => new(0, CaseRim + 0.02f, 0);

    /// <summary>A hard case on a trestle, opened from -Z.</summary>
    public static JointedModel RifleCase { get; } = new(
        new Prop("Rifle case", DrawCase, Solid.Obstacle(CaseWidth, 0.95f, CaseDepth + 0.1f)),
        new Prop("Rifle case lid", DrawLid),
        Pivot: new(0, CaseRim, CaseDepth / 2),
        OpenAngles: new(105, 0, 0));

    /// <summary>Hangs on the south face of a 2 m terrace, with its origin at the foot of the wall.</summary>
    public static Prop Ladder { get; } = new("Ladder", mesh =>
    {
        // The wall's face is z = 0, so a negative value holds the rails and rungs out from it.
        const float Out = -0.16f;
        const float Top = LedgeHeight + 0.5f;
        mesh.Panel(new(0, LedgeHeight / 2 - 0.09f, -0.05f), 0.84f, LedgeHeight - 0.18f, Shell);
        // Each rail climbs past the ledge, bends back over it and comes down on the terrace at z =
        // 0.45. Each length starts where the last one ends, so the round caps close the corners.
        mesh.BothSides(() => mesh
            .Capsule(new(0.42f, 0, Out), new(0.42f, Top, Out), 0.055f, Paint.Yellow, sides: 6)
            .Capsule(new(0.42f, Top, Out), new(0.42f, Top, 0.35f), 0.055f, Paint.Yellow, sides: 6)
            .Capsule(new(0.42f, Top, 0.35f), new(0.42f, LedgeHeight, 0.45f), 0.055f, Paint.Yellow, sides: 6));
        // Spread gives offsets on both sides of zero. Half the ledge height moves them to the
        // middle of the wall, and 0.1 lifts the whole set.
        foreach (var y in Sketch.Spread(LedgeHeight, 0.33f))
            mesh.Box(new(0, LedgeHeight / 2 + y + 0.1f, Out), new(0.84f, 0.06f, 0.09f), Paint.Yellow);
        // The mat is 0.022 m thick, so the chevrons at 0.028 lie just above it.
        mesh.Block(new(0, 0, -0.95f), new(1.05f, 0.022f, 1.15f), Shell);
        DrawChevrons(mesh, new(0, 0.028f, -1.22f), Marker);
    });

    /// <summary>An open gateway 2.4 m wide, walked through along +Z.</summary>
    public static Prop ExitGate { get; } = new("Exit gate", DrawExitGate, GatePost(-1.5f), GatePost(1.5f));

    /// <summary>A sight painted on the ground, with knee-high sandbags to the north of it.</summary>
    public static Prop SniperNest { get; } = new("Sniper nest", DrawNest, Solid.Obstacle(2f, 0.6f, 0.5f, at: (0, 1.3)));

    /// <summary>A flat arrow 0.9 m long, centred on its origin and pointing along +Z.</summary>
    public static Prop Arrow { get; } = new("Arrow", mesh =>
    {
        // The outline is drawn upright. A quarter turn about X lays its +Y along +Z, and brings
        // the near face to the top.
        using var flat = mesh.At(Vector3.Zero, Quaternion.Euler(90, 0, 0));
        // The points run clockwise as seen from -Z, like the other outlines drawn here. Keep that
        // order when adding one.
        mesh.Extrude(
            [new(0, 0.5f), new(0.42f, 0), new(0.16f, 0), new(0.16f, -0.4f), new(-0.16f, -0.4f), new(-0.16f, 0), new(-0.42f, 0)],
            near: -0.05f,
            far: 0.05f,
            Marker);
    });

    /// <summary>
    /// A post 0.6 m wide at x = 1.5 has its inner face at 1.2, which leaves the 2.4 m opening.
    /// </summary>
    private static Solid GatePost(float x) => Solid.Cover(0.6f, 2.9f, 0.6f, at: (x, 0));

    private static void DrawCase(MeshBuilder mesh)
    {
        mesh.Block(new(0, CaseFloor - 0.08f, 0), new(CaseWidth + 0.16f, 0.08f, CaseDepth + 0.2f), Paint.PaleWood, bevel: 0.02f);
        mesh.Block(new(0, CaseFloor, 0), new(CaseWidth, CaseRim - CaseFloor, CaseDepth), Shell, bevel: 0.03f);
        // Pale foam first, then a darker strip 0.004 m higher for the hollow. RifleRest lies above
        // both.
        mesh.Patch(new(0, CaseRim + 0.004f, 0), CaseWidth - 0.14f, CaseDepth - 0.14f, Foam);
        mesh.Patch(new(0, CaseRim + 0.008f, 0), CaseWidth - 0.3f, 0.24f, Foam.Shade(0.8f));
        mesh.Box(new(0, CaseRim - 0.09f, -CaseDepth / 2 - 0.05f), new(0.36f, 0.05f, 0.08f), Paint.Steel, bevel: 0.015f);
        // The two legs on a side slope opposite ways. They are set 0.09 m apart in X so that they
        // cross side by side and not through each other.
        mesh.BothSides(() => mesh
            .Beam(new(0.72f, 0, -0.38f), new(0.72f, CaseFloor - 0.08f, 0.3f), 0.09f, 0.08f, Paint.Wood)
            .Beam(new(0.63f, 0, 0.38f), new(0.63f, CaseFloor - 0.08f, -0.3f), 0.09f, 0.08f, Paint.Wood)
            .Box(new(0.5f, CaseRim - 0.05f, -CaseDepth / 2), new(0.14f, 0.12f, 0.05f), Paint.Gold, bevel: 0.01f));
    }

    private static void DrawLid(MeshBuilder mesh)
    {
        const float Thickness = 0.15f;
        // The lid's origin is the hinge at the back edge, so its drawing is moved half a depth
        // towards -Z to cover the case at angle zero. The 0.012 lift keeps it off the foam strip
        // at 0.008.
        using var middle = mesh.At(new Vector3(0, 0.012f, -CaseDepth / 2));
        mesh.Block(default, new(CaseWidth, Thickness, CaseDepth), Shell, bevel: 0.035f);
        mesh.Box(default, new(CaseWidth - 0.14f, 0.01f, CaseDepth - 0.14f), Foam.Shade(0.8f));
        // The ribs straddle the underside and hang 0.02 m below it, so they show as the lid lifts.
        foreach (var z in Sketch.Spread(CaseDepth - 0.16f, 0.135f))
            mesh.Box(new(0, 0, z), new(CaseWidth - 0.2f, 0.04f, 0.08f), Foam);
        mesh.BothSides(() => mesh.Block(new(0.6f, 0.01f, 0), new(0.16f, Thickness + 0.01f, CaseDepth + 0.03f), Paint.Yellow, bevel: 0.03f));
        DrawSight(mesh, new(0, Thickness + 0.006f, 0), radius: 0.23f);
    }

    private static void DrawExitGate(MeshBuilder mesh)
    {
        mesh.BothSides(() => mesh
            .Block(new(1.5f, 0, 0), new(0.7f, 0.4f, 0.7f), Paint.Stone, bevel: 0.04f)
            .Block(new(1.5f, 0.4f, 0), new(0.52f, 2.4f, 0.52f), Paint.PaleStone)
            .Panel(new(1.5f, 1.55f, -0.275f), 0.14f, 1.9f, ExitGreen)
            .Block(new(1.5f, 2.8f, 0), new(0.7f, 0.14f, 0.7f), Paint.Stone, bevel: 0.04f)
            .Sphere(new(1.5f, 3.14f, 0), 0.23f, ExitGreen));
        mesh.Box(new(0, 2.66f, 0), new(2.5f, 0.1f, 0.12f), Paint.Iron);
        // The tilt turns the sign's face upwards, towards a view from above. The block ends it
        // before the chevrons, which must lie flat on the ground.
        using (mesh.At(new(0, 2.95f, -0.05f), Quaternion.Euler(28, 0, 0)))
        {
            mesh.Box(default, new(2.1f, 0.78f, 0.12f), Paint.White, bevel: 0.04f);
            mesh.Panel(new(0, 0, -0.07f), 1.94f, 0.62f, ExitGreen.Shade(0.68f));
            mesh.Write("EXIT", new(0, 0, -0.085f), 0.4f, Paint.White.Glowing());
        }

        DrawChevrons(mesh, new(0, 0.025f, -0.9f), ExitGreen, scale: 1.7f);
    }

    private static void DrawNest(MeshBuilder mesh)
    {
        mesh.Post(default, 0.98f, 0.022f, Shell, sides: 24);
        DrawSight(mesh, new(0, 0.028f, 0), radius: 0.72f);
        for (var layer = 0; layer < 3; layer++)
        {
            // The layers hold 5, 5 and 4 bags. At radius 1.35, a step of 27 degrees is about 0.64
            // m, so bags 0.66 m long just overlap.
            var count = layer == 0 ? 5 : 6 - layer;
            foreach (var (i, degrees) in Sketch.Spread(count * 27f, 27f).Index())
            {
                // The middle layer is shifted 6 degrees to break up the joints, and odd bags are
                // twisted 7 degrees more. Layers rise by 0.19 while a bag is 0.22 high, so each
                // sinks into the one below, and the top comes to 0.6, the height of the solid.
                using var bag = mesh.At(Sketch.Around(degrees + (layer == 1 ? 6 : 0), 1.35f, layer * 0.19f), turn: degrees + i % 2 * 7);
                mesh.Block(default, new(0.66f, 0.22f, 0.42f), Paint.Burlap.Shade(0.82f + (i + layer) % 3 * 0.07f), bevel: 0.08f);
            }
        }
    }

    /// <summary>A ring with four ticks and a dot, lying flat.</summary>
    private static void DrawSight(MeshBuilder mesh, Vector3 center, float radius)
    {
        // Drawn at a radius of 1 and scaled. The radius is that of the ring: the ticks reach 1.225
        // times as far, or 0.88 m on the nest's 0.98 m disc.
        using var flat = mesh.At(center, turn: 0, scale: radius);
        mesh.Lathe(default, [new(1f, 0), new(0.84f, 0)], Marker, sides: 24).Lathe(default, [new(0.14f, 0), new(0, 0)], Marker);
        mesh.Radial(4, _ => mesh.Patch(new(0, 0, 0.85f), 0.15f, 0.75f, Marker));
    }

    private static void DrawChevrons(MeshBuilder mesh, Vector3 start, Color color, float scale = 1f)
    {
        for (var i = 0; i < 2; i++)
        {
            // The step is taken outside the scaled frame, so it must be multiplied by scale
            // itself: 0.38 m normally, 0.646 m at 1.7. Both chevrons point along +Z.
            using var flat = mesh.At(start + Vector3.Forward * (i * 0.38f * scale), turn: 0, scale);
            mesh.BothSides(() => mesh.Quad(new(0, 0, 0.12f), new(0, 0, 0.32f), new(0.38f, 0, 0.04f), new(0.38f, 0, -0.16f), color));
        }
    }
}
