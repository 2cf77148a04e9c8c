/*
 * Builds the things worn on the head as Garment functions, which add their geometry when they are
 * given a figure. The banded and crowned hats go through Hat, which opens a frame on the head bone
 * and runs their shape inside it, so their coordinates are measured from the seat of the hat.
 * Headband, Hood, Foliage and Headphones bypass that frame and use the figure's own heights, which
 * is why their numbers lie between about 1.3 and 1.9 instead of near zero. Round, Peak and Brim
 * are the shared shapes, and they rely on whatever frame the caller has open.
 */
namespace Nightjar.Content;

/// <summary>Everything worn on the head. From above, a hat is most of what tells one person from another.</summary>
public static class Hats
{
    /// <summary>Hats are shaped about the middle of their band, which sits here, tipped back to show the brows.</summary>
    private static readonly Vector3 Seat = new(0, 1.685f, 0);
    private static readonly Quaternion Tilt = Quaternion.Euler(-9, 0, 0);

    public static Garment Beanie(Color color, Color band) => Hat(mesh =>
    {
        // The band starts on the inside, passes under the edge and climbs the outside. It ends at
        // radius 0.21, inside the 0.214 where the crown begins, so no gap shows between them.
        Round(mesh, band, new(0.19f, -0.02f), new(0.232f, -0.02f), new(0.228f, 0.05f), new(0.21f, 0.055f));
        Round(mesh, color, new(0.214f, 0.05f), new(0.19f, 0.13f), new(0.12f, 0.195f), new(0, 0.22f));
        mesh.Sphere(new Vector3(0, 0.25f, 0), 0.06f, Dye.Snow, sides: 8);
    });

    public static Garment Cap(Color color, Color peak) => Hat(mesh =>
    {
        Round(mesh, color, new(0.19f, -0.005f), new(0.222f, -0.005f), new(0.205f, 0.075f), new(0.135f, 0.15f), new(0, 0.18f));
        Peak(mesh, peak, reach: 0.17f);
    });

    public static Garment PeakedCap(Color color, Color band) => Hat(mesh =>
    {
        // Band and crown share the point (0.218, 0.05). Move it in both profiles or a slit opens
        // between the colours.
        Round(mesh, band, new(0.19f, -0.005f), new(0.218f, -0.005f), new(0.218f, 0.05f));
        Round(mesh, color, new(0.218f, 0.05f), new(0.275f, 0.115f), new(0.265f, 0.14f), new(0, 0.165f));
        Peak(mesh, Dye.Coal, reach: 0.125f);
        // At height 0.075 the flaring crown has a radius of about 0.24. The badge spans 0.215 to
        // 0.255 in depth, so it is rooted in the cloth and stands out by about 0.015.
        mesh.Ellipsoid(new Vector3(0, 0.075f, 0.235f), new Vector3(0.036f, 0.042f, 0.02f), Dye.Gold, sides: 6);
    });

    public static Garment Beret(Color color, Color? badge) => Hat(mesh =>
    {
        Round(mesh, color.Shade(0.7f), new(0.19f, -0.005f), new(0.218f, -0.005f), new(0.212f, 0.05f));
        // The cloth is moved toward +X and rolled so that the same side hangs lower. The frame
        // covers just the next statement, so the badge below is placed in the untilted hat frame,
        // on the raised side.
        using (mesh.At(new Vector3(0.035f, 0.075f, 0), Quaternion.Euler(0, 0, -12)))
            mesh.Ellipsoid(Vector3.Zero, new Vector3(0.262f, 0.085f, 0.24f), color, sides: 14);
        if (badge is { } metal)
            mesh.Ellipsoid(new Vector3(-0.09f, 0.085f, 0.195f), new Vector3(0.03f, 0.036f, 0.02f), metal, sides: 6);
    });

    public static Garment Helmet(Color color, Color stripe) => Hat(mesh =>
    {
        Round(mesh, stripe, new(0.19f, -0.015f), new(0.262f, -0.025f), new(0.243f, 0.025f));
        Round(mesh, color, new(0.243f, 0.025f), new(0.226f, 0.105f), new(0.17f, 0.18f), new(0.09f, 0.222f), new(0, 0.232f));
    });

    /// <summary>A brimmed hat: the proportions make it a trilby, a sun hat, a top hat or a cowboy's.</summary>
    public static Garment Brimmed(Color color, Color band, float brim = 0.33f, float crown = 0.19f, float curl = 0.02f) => Hat(mesh =>
    {
        // A tall crown widens upward from the band's 0.21 to 0.22, as on a top hat, while others
        // taper to 0.175. The crown has to exceed 0.085, or its wall would run downward from the
        // band's top at 0.07.
        var top = crown > 0.25f ? 0.22f : 0.175f;
        Brim(mesh, color, brim, curl);
        Round(mesh, band, new(0.216f, 0.01f), new(0.21f, 0.07f));
        // The last point lies 0.02 below the rim, which dents the top. A crown of 0.19 has its rim
        // at 0.19 and its centre at 0.17.
        Round(mesh, color, new(0.21f, 0.07f), new(top, crown - 0.015f), new(top - 0.04f, crown), new(0, crown - 0.02f));
    });

    public static Garment Crown(Color color) => Hat(mesh =>
    {
        const int Points = 7;
        // No point of this profile reaches radius 0, so the ring stays open at the top.
        Round(mesh, color, new(0.17f, 0.06f), new(0.19f, 0.06f), new(0.195f, 0.14f), new(0.17f, 0.14f), new(0.16f, 0.08f));
        for (var point = 0; point < Points; point++)
        {
            // The points stand 360 / 7, about 51.4 degrees, apart. Their feet at 0.13 are sunk
            // below the ring's upper edge at 0.14, and the first one faces +Z, right above the red
            // stone.
            using (mesh.At(Vector3.Zero, turn: point * 360f / Points))
                mesh.Cone(new Vector3(0, 0.13f, 0.165f), new Vector3(0, 0.26f, 0.21f), 0.055f, 0f, color, sides: 4, smooth: false);
        }

        mesh.Sphere(new Vector3(0, 0.105f, 0.19f), 0.03f, Dye.Red, sides: 6);
    });

    /// <summary>A band round the brow, knotted behind with two flying ends.</summary>
    public static Garment Headband(Color color) => figure =>
    {
        figure.Mesh.Cover(figure.Head, color, new Hem(1.665f, 1.61f), new Hem(1.715f, 1.66f), thickness: 0.032f);
        // The ends start at height 1.64, between the 1.61 and 1.66 that the band has behind, and
        // widen from 0.014 to 0.04 as they fly off.
        foreach (var side in Rig.Sides)
            figure.On(Bone.Head)
                .Cone(new Vector3(0, 1.64f, -0.21f), new Vector3(side * 0.1f, 1.5f, -0.36f), 0.014f, 0.04f, color, sides: 4);
    };

    /// <summary>Covers the whole head but for a window whose lower edge lies at <paramref name="opening"/>.</summary>
    public static Garment Hood(Color color, float thickness, float opening) => figure =>
    {
        const float Ears = 1.55f;
        // Both hems are 1.55 from the fourth value on, so the upper and lower pieces meet there
        // and part just at the face. The lower hem's third value is at least 1.47, which eases a
        // low opening up to the ears: 1.4 gives 1.4, 1.4, 1.47, 1.55. Keep the opening below 1.66,
        // or the hems cross and the window closes.
        var (brow, chin) = (new Hem(1.69f, 1.685f, 1.66f, Ears, Ears, Ears, Ears, Ears, Ears), MathF.Max(opening, 1.47f));
        figure.Mesh.Cover(figure.Head, color, brow, Rig.Height, thickness);
        figure.Mesh.Cover(figure.Head, color, 1.355f, new Hem(opening, opening, chin, Ears, Ears, Ears, Ears, Ears, Ears), thickness);
    };

    /// <summary>Rows of leaves that hang over head and shoulders like tiles.</summary>
    public static Garment Foliage(Color light, Color dark) => figure =>
    {
        void Row(Hull hull, Bone bone, float y, float lift, int leaves, float gap)
        {
            for (var leaf = 0; leaf < leaves; leaf++)
            {
                // The half step centres the leaves in equal shares of the arc, leaving the gap
                // bare on either side of angle 0. Seven leaves with a gap of 62 share 236 degrees,
                // so the first sits at about 79 and the last at about 281.
                var angle = float.Lerp(gap, 360f - gap, (leaf + 0.5f) / leaves);
                // Tipping the normal upward makes the lower end of a leaf stand off the body, so
                // that it can hang over the row below.
                var normal = (hull.Normal(angle, y) + Vector3.Up * 0.45f).Normalized();
                // Gives -14, 0 and 14 degrees in turn. It is multiplied on the right below, so it
                // turns a leaf about its own normal and keeps it flat on the slope.
                var askew = Quaternion.Euler(0, 0, leaf % 3 * 14 - 14);
                using (figure.On(bone).At(hull.Point(angle, y, lift), Quaternion.LookRotation(normal) * askew))
                    figure.Mesh.Ellipsoid(Vector3.Zero, new Vector3(0.085f, 0.105f, 0.02f), leaf % 2 == 0 ? light : dark, sides: 4);
            }
        }

        // The rows run from top to bottom with a shrinking lift, so upper leaves lie over lower
        // ones. The last row uses the torso and the chest bone, and so does not turn with the
        // head.
        Row(figure.Head, Bone.Head, 1.785f, 0.07f, leaves: 5, gap: 0f);
        Row(figure.Head, Bone.Head, 1.725f, 0.06f, leaves: 10, gap: 0f);
        Row(figure.Head, Bone.Head, 1.6f, 0.055f, leaves: 7, gap: 62f);
        Row(figure.Torso, Bone.Chest, 1.275f, 0.045f, leaves: 11, gap: 0f);
    };

    public static Garment Headphones(Color color) => figure =>
    {
        const int Links = 6;
        // Points on a half circle of radius 0.25: link 0 is at x 0.25, link 3 at the top at height
        // 1.85, link 6 at x -0.25. The cast keeps the division from being done in integers.
        static Vector3 Band(int link) =>
            new(0.25f * float.CosPi((float)link / Links), 1.6f + 0.25f * float.SinPi((float)link / Links), 0.02f);
        for (var link = 0; link < Links; link++)
            figure.On(Bone.Head).Cylinder(Band(link), Band(link + 1), 0.022f, color, sides: 4);
        foreach (var side in Rig.Sides)
            figure.Mesh.Ellipsoid(new Vector3(side * 0.225f, 1.55f, 0.01f), new Vector3(0.06f, 0.095f, 0.085f), color, sides: 8);
    };

    /// <summary>
    /// The shape runs when the garment is applied, not when it is created. The frame widens it
    /// slightly, by 3% across and 2% in depth, and closes afterwards so that later garments are not
    /// placed in it.
    /// </summary>
    private static Garment Hat(Action<MeshBuilder> shape) => figure =>
    {
        using (figure.On(Bone.Head).At(Seat, Tilt, new Vector3(1.03f, 1f, 1.02f)))
            shape(figure.Mesh);
    };

    /// <summary>
    /// The profile is in (radius, height). The fixed number of sides makes the facets of
    /// neighbouring rings line up where they share a point.
    /// </summary>
    private static void Round(MeshBuilder mesh, Color color, params ReadOnlySpan<Vector2> profile) =>
        mesh.Lathe(Vector3.Zero, profile, color, sides: 16);

    private static void Peak(MeshBuilder mesh, Color color, float reach)
    {
        // The 10 degrees all but cancel the hat's tilt of -9, so the peak comes out nearly level.
        // Its centre is at 0.19 and reach is a half length, so a reach of 0.17 ends at 0.36.
        using (mesh.At(new Vector3(0, 0.008f, 0.19f), Quaternion.Euler(10, 0, 0)))
            mesh.Ellipsoid(Vector3.Zero, new Vector3(0.175f, 0.018f, reach), color, sides: 10);
    }

    /// <summary>A disc whose sides rise by <paramref name="curl"/>.</summary>
    private static void Brim(MeshBuilder mesh, Color color, float radius, float curl)
    {
        // The disc gets a builder of its own so that the bend touches no other vertices and
        // measures X from the middle of the hat.
        var flat = new MeshBuilder();
        Round(flat, color, new(0.19f, -0.006f), new(radius, -0.006f), new(radius, 0.012f), new(0.205f, 0.018f));
        var disc = flat.ToMesh("Brim");
        // The rise depends on the sideways distance alone, so front and back stay flat. With a
        // radius of 0.33 and a curl of 0.02, the outermost edge is about 0.81 of the way along the
        // step and rises by about 0.018. Other vertex fields keep the values of the flat disc.
        Vertex Curled(Vertex vertex) =>
            vertex with
            {
                Position = vertex.Position + Vector3.Up * curl * Scalar.SmoothStep(0.19f, radius * 1.1f, MathF.Abs(vertex.Position.X)),
            };
        // Curling moves vertices without adding or reordering them, so the old indices still fit.
        mesh.Append(new Mesh(disc.Name).Set([.. disc.Vertices.ToArray().Select(Curled)], disc.Indices));
    }
}
