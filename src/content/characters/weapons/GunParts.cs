/*
 * Adds gun pieces to a MeshBuilder through extension methods that return the builder, so a whole
 * gun can be written as one chain. Slab and Turned turn the side view and the lathe axis onto the
 * gun, and most other pieces are made of them or of plain boxes. The pieces carry fixed positions
 * round the grip and share the heights of barrel and scope, so stocks, receivers, magazines and
 * scopes fit together without being told of each other. Neighbours overlap by a few thousandths to
 * hide the joints.
 */
namespace Nightjar.Content;

/// <summary>The pieces that guns are put together from. Side views are in (z, y), with the grip at the origin.</summary>
public static class GunParts
{
    /// <summary>The height of every barrel above the grip.</summary>
    public const float Bore = 0.1f;

    /// <summary>The height of every scope's axis above the grip.</summary>
    public const float SightLine = 0.205f;

    /// <summary>Where every scope's eyepiece is, along the gun.</summary>
    public const float Eyepiece = -0.06f;

    private const float Chamfer = 0.008f;
    /// <summary>
    /// Slabs narrower than this stay sharp, since a bevel on both edges would eat up a thin plate:
    /// 0.012 twice is more than a width of 0.016.
    /// </summary>
    private const float NarrowestChamfered = 0.042f;

    private static readonly Color Glass = Color.Hex(0x5FB8F0);

    extension(MeshBuilder mesh)
    {
        /// <summary>A side view given a width. A wide one has its edges chamfered.</summary>
        public MeshBuilder Slab(Color color, float width, params ReadOnlySpan<Vector2> side)
        {
            // The turn carries the side view's first coordinate onto Z and the extrusion onto X,
            // centred on the gun. The frame closes on return, so the next piece in the chain is
            // not turned.
            using (mesh.At(Vector3.Zero, turn: -90))
                return mesh.Extrude(side, -width / 2f, width / 2f, color, bevel: width < NarrowestChamfered ? 0f : Chamfer * 1.5f);
        }

        /// <summary>A chamfered box between two corners of the side view.</summary>
        public MeshBuilder Block(Color color, float width, Vector2 from, Vector2 to) =>
            mesh.Box(new Vector3(0, (from.Y + to.Y) / 2f, (from.X + to.X) / 2f), new Vector3(width, to.Y - from.Y, to.X - from.X), color,
                Chamfer);

        /// <summary>A profile of (radius, z) spun about a line along the gun.</summary>
        public MeshBuilder Turned(Color color, float height, params ReadOnlySpan<Vector2> profile)
        {
            // Lays the lathe's axis along Z, so the second number of a profile point is a distance
            // along the gun. Scope parts get 20 sides as they are seen close up. The comparison is
            // exact, so pass SightLine itself and not a computed height.
            using (mesh.At(Vector3.Up * height, Quaternion.Euler(90, 0, 0)))
                return mesh.Lathe(Vector3.Zero, profile, color, sides: height == SightLine ? 20 : 10);
        }

        // Starting and ending at radius 0 closes both ends of the tube.
        public MeshBuilder Tube(Color color, float radius, float from, float to) =>
            mesh.Turned(color, Bore, new(0, from), new(radius, from), new(radius, to), new(0, to));

        /// <summary>Rings round the barrel, evenly spaced.</summary>
        public MeshBuilder Bands(Color color, float radius, float from, float to, int count, float width = 0.022f)
        {
            for (var band = 0; band < count; band++)
            {
                // From and to are where the first and last rings begin, so the last one reaches a
                // width further: 0.46 to 0.85 with two rings ends at 0.872. The count has to be
                // two or more, as a single ring would divide zero by zero.
                var z = float.Lerp(from, to, band / (count - 1f));
                mesh.Tube(color, radius, z, z + width);
            }

            return mesh;
        }

        /// <summary>Slots that show on both sides of a part of that width.</summary>
        public MeshBuilder Vents(Color color, float width, float from, float to, int count, float height = Bore)
        {
            // The slots go right through and stand out by 0.002 on either side, so width has to
            // match the part they are on. From and to are the centres of the outer slots, and the
            // count has to be two or more here too.
            for (var vent = 0; vent < count; vent++)
                mesh.Box(new Vector3(0, height, float.Lerp(from, to, vent / (count - 1f))), new Vector3(width + 0.004f, 0.018f, 0.032f),
                    color);
            return mesh;
        }

        /// <summary>The action, with the trigger and its guard below.</summary>
        public MeshBuilder Receiver(Color color, float width = 0.062f) => mesh
            .Block(color, width, new(-0.08f, 0.055f), new(0.2f, 0.14f))
            .Slab(Dye.Coal, 0.016f, new(0.03f, 0.0f), new(0.1f, 0.0f), new(0.115f, 0.06f), new(0.1f, 0.06f), new(0.09f, 0.012f),
                new(0.03f, 0.012f))
            .Slab(Dye.Steel, 0.01f, new(0.05f, 0.06f), new(0.07f, 0.02f), new(0.068f, 0.06f));

        // The top at 0.06 reaches into the receiver, whose underside is at 0.055.
        public MeshBuilder PistolGrip(Color color) =>
            mesh.Slab(color, 0.045f, new(-0.058f, -0.08f), new(0.006f, -0.088f), new(0.042f, 0.06f), new(-0.028f, 0.06f));

        /// <summary>A hunter's one-piece stock, which runs on under the barrel to <paramref name="end"/>.</summary>
        public MeshBuilder SportingStock(Color color, Color pad, float end) => mesh
            .Slab(color, 0.072f, new(-0.34f, -0.075f), new(-0.1f, 0f), new(-0.045f, -0.05f), new(0.005f, -0.04f), new(0.035f, 0.035f),
                new(end - 0.04f, 0.048f), new(end, 0.095f), new(-0.05f, 0.095f), new(-0.1f, 0.06f), new(-0.15f, 0.095f),
                    new(-0.34f, 0.085f))
            .Block(pad, 0.08f, new(-0.37f, -0.082f), new(-0.335f, 0.092f));

        // The front end at -0.07 is sunk 0.01 into the receiver. The second pad is the cheek rest,
        // which rises to 0.15 above the stock's 0.125.
        public MeshBuilder SolidStock(Color color, Color pad) => mesh
            .Slab(color, 0.056f, new(-0.32f, -0.04f), new(-0.24f, -0.04f), new(-0.15f, 0.05f), new(-0.07f, 0.06f), new(-0.07f, 0.125f),
                new(-0.32f, 0.125f))
            .Block(pad, 0.07f, new(-0.35f, -0.05f), new(-0.315f, 0.135f))
            .Block(pad, 0.066f, new(-0.28f, 0.11f), new(-0.14f, 0.15f));

        // The lower strut starts inside the pistol grip, so this stock needs a PistolGrip beside
        // it or the strut hangs in the air.
        public MeshBuilder FrameStock(Color color, Color pad) => mesh
            .Block(color, 0.045f, new(-0.33f, 0.085f), new(-0.07f, 0.125f))
            .Beam(new Vector3(0, -0.06f, -0.03f), new Vector3(0, -0.025f, -0.33f), 0.036f, 0.03f, color)
            .Block(pad, 0.062f, new(-0.355f, -0.055f), new(-0.315f, 0.135f));

        // Curve pushes the bottom forward, and the middle by 0.3 of that, so the bend grows toward
        // the bottom. A depth of 0.2 with a curve of 0.06 takes the rear edge from z 0.115 through
        // 0.133 to 0.175. Without a curve it is a straight box.
        public MeshBuilder Magazine(Color color, float depth, float curve = 0f) => mesh.Slab(
            color, 0.044f, new(0.115f, 0.06f), new(0.115f + curve * 0.3f, 0.06f - depth / 2f), new(0.115f + curve, 0.06f - depth),
            new(0.19f + curve, 0.06f - depth + curve * 0.5f), new(0.19f + curve * 0.3f, 0.06f - depth / 2f), new(0.19f, 0.06f));

        public MeshBuilder Bipod(Color color, float z)
        {
            foreach (var side in Rig.Sides)
            {
                // The feet are spread sideways and set 0.1 ahead of the hinge, so a bipod at 0.48
                // stands at 0.58.
                var foot = new Vector3(side * 0.07f, -0.09f, z + 0.1f);
                mesh.Cylinder(new Vector3(side * 0.015f, 0.07f, z), foot, 0.011f, color, sides: 6).Sphere(foot, 0.02f, Dye.Coal, sides: 6);
            }

            return mesh;
        }

        // Built from the eye forward in rings that start on the point where the last one ended.
        // The eyepiece stays put and length moves the front. It has to exceed 0.185, or the narrow
        // tube would run backwards from 0.015 to end - 0.11.
        public MeshBuilder Scope(Color body, Color trim, float length = 0.34f, float bell = 0.046f)
        {
            const float Waist = 0.025f;
            const float Rim = 0.038f;
            var end = Eyepiece + length;
            mesh.Turned(Glass.Shade(0.4f), SightLine, new(0, Eyepiece + 0.008f), new(0.03f, Eyepiece + 0.008f));
            // The hairs lie 0.001 nearer the eye than the glass behind them, so the disc does not
            // cover them.
            foreach (var hair in new[] { new Vector3(0.06f, 0.001f, 0), new Vector3(0.001f, 0.06f, 0) })
                mesh.Box(new Vector3(0, SightLine, Eyepiece + 0.007f), hair, Glass);
            mesh.Turned(trim, SightLine, new(0.03f, Eyepiece + 0.008f), new(0.031f, Eyepiece), new(Rim, Eyepiece),
                new(Rim, Eyepiece + 0.018f));
            mesh.Turned(body, SightLine, new(Rim, Eyepiece + 0.018f), new(0.034f, Eyepiece + 0.05f), new(Waist, Eyepiece + 0.075f),
                new(Waist, end - 0.11f), new(bell, end - 0.06f), new(bell, end - 0.018f));
            mesh.Turned(trim, SightLine, new(bell, end - 0.018f), new(bell + 0.004f, end), new(bell - 0.007f, end));
            mesh.Turned(Glass, SightLine, new(bell - 0.007f, end), new(0, end + 0.004f));

            // Turrets and mounts keep their place whatever the length, because they belong over
            // the receiver.
            var turret = new Vector3(0, SightLine, 0.085f);
            mesh.Cylinder(turret, turret + Vector3.Up * 0.048f, 0.018f, trim, sides: 8);
            mesh.Cylinder(turret - Vector3.Right * 0.044f, turret + Vector3.Right * 0.044f, 0.016f, trim, sides: 8);
            // The mounts span heights 0.135 to 0.195, from just inside the receiver's top at 0.14
            // to inside the tube, whose underside is at 0.18.
            foreach (var z in new[] { 0.035f, 0.135f })
                mesh.Box(new Vector3(0, 0.165f, z), new Vector3(0.03f, 0.06f, 0.022f), Dye.Coal);
            return mesh;
        }
    }
}
