/*
 * Draws the houses of the city with the roof at y = 0 and the street at minus the height. Walls
 * has EachSide lay the mesh along one side after another, with X along the wall and -Z pointing
 * out to the street; DrawWall, DrawWindow and DrawShops rely on that frame. Panes and awnings are
 * picked from one random stream in the order of drawing, so an added pick changes those after it.
 * Lid, Parapet and LitEdge finish the top of a house.
 */
namespace Nightjar.Content;

/// <summary>The flat-roofed buildings that the city is made of. Each is drawn from its roof, at the origin, down to the street.</summary>
public static class Tenements
{
    public const float PavementWidth = 1f;

    /// <summary>
    /// The step between windows. Shops take two bays and their pools of light four, so the three
    /// change together.
    /// </summary>
    private const float Bay = 2.3f;
    private const float StreetGlowHeight = 6f;

    /// <summary>
    /// Read once, when this type is first used.
    /// </summary>
    private static readonly Color Trim = City.Setting.Palette.Trim;
    private static readonly Color StreetGlow = Color.Hex(0xF09468).Glowing(0.7f);

    /// <summary>Walls and pavement, with no roof. No window is put near a <paramref name="blanks"/> point, where a ladder hangs.</summary>
    public static Prop Walls(
        Area plan, float height, Color wall, Detail detail, RandomStream random, params Vector3[] blanks) => new("Walls", mesh =>
    {
        var pavement = plan.Grown(PavementWidth);
        mesh.Block(Vector3.Up * -height, new(pavement.Width, 0.14f, pavement.Length), Color.Hex(0xA87C88).Glowing(0.6f));
        mesh.EachSide(plan.Width, plan.Length, length =>
        {
            DrawWall(mesh, length, height, wall);
            foreach (var x in Sketch.Spread(length - 0.8f, Bay))
            {
                // The blanks are measured from the middle of the plan, so the window's place along
                // this side is first brought into that space by the matrix. Height is left out, as
                // both lie at 0.
                var isBlank = blanks.Any(blank => Vector3.Distance(Vector3.Transform(new Vector3(x, 0, 0), mesh.Matrix), blank) < 1.3f);
                // A blank column loses just its top window. The end of the loop keeps the shop
                // floor free: with storeys of 3 and a height of 14, windows sit at -1.05, -4.05,
                // -7.05 and -10.05, and -13.05 is past the limit of -10.5.
                for (var y = isBlank ? -1.05f - City.Storey : -1.05f; y > City.Storey + 0.5f - height; y -= City.Storey)
                    DrawWindow(mesh, new(x, y, -0.04f), City.PickPane(random), detail);
            }

            if (detail == Detail.Full)
                DrawShops(mesh, length, -height, random);
        });
    })
        {
            Halo = detail == Detail.Full ? ShopLight(plan, -height) : null,
        };

    /// <summary>A roof that nobody walks on: a dark deck within a low rim.</summary>
    public static Prop Lid(Area plan, Color deck, Color wall) => new("Lid", mesh =>
    {
        const float Rim = 0.4f;
        var roof = Area.Around(default, plan.Width, plan.Length);
        mesh.Patch(default, roof.Width, roof.Length, deck);
        // Seams lifted 0.03 off the deck. They stop 0.2 short of the roof's edge, which is hidden
        // beneath the rim.
        foreach (var z in Sketch.Spread(roof.Length, 2.6f))
            mesh.Patch(new(0, 0.03f, z), roof.Width - Rim, 0.07f, deck.Shade(0.84f));
        foreach (var edge in roof.Grown(0.1f).Without(roof.Grown(-Rim)))
            mesh.Block(edge.Center.AtHeight(-0.1f), new(edge.Width, 0.55f, edge.Length), Color.Lerp(wall, deck, 0.4f));
    });

    /// <summary>A knee-high wall under a stone coping, along the longer side of its plan.</summary>
    public static Prop Parapet(Area plan, Color wall) => new("Parapet", mesh =>
    {
        var (length, width) = (Math.Max(plan.Width, plan.Length), Math.Min(plan.Width, plan.Length));
        // The wall is drawn along X and turned if the plan runs along Z. The solid below takes the
        // plan's own width and length, as the turn affects the mesh alone.
        using var along = mesh.At(default, turn: plan.Width > plan.Length ? 0 : 90);
        mesh.Block(Vector3.Up * -0.03f, new(length, 0.45f, width), wall);
        var stones = Sketch.Spread(length, 1.3f);
        foreach (var (i, x) in stones.Index())
        {
            // Dividing by the actual number of stones makes them fill the length exactly. They
            // rest on the wall's top at 0.42 and overhang it by 0.07 on either side.
            var size = new Vector2(length / stones.Length, width + 0.14f);
            mesh.Taper(new(x, 0.42f, 0), size, new(x, 0.55f, 0), size - new Vector2(0.07f), Trim.Shade(i % 2 == 0 ? 0.94f : 0.88f));
        }
    }, Solid.Obstacle(plan.Width, 0.55f, plan.Length));

    /// <summary>An ankle-high edge with a strip of light, for a roof on which the scope should show people down to their shoes.</summary>
    public static Prop LitEdge(float length) => new("Lit edge", mesh => mesh
        .Block(Vector3.Up * -0.25f, new(length, 0.36f, 0.5f), Trim.Shade(0.8f), bevel: 0.04f)
        .Panel(new(0, -0.08f, -0.27f), length - 0.3f, 0.08f, City.Blue));

    /// <summary>The street's lamps warm the foot of every wall.</summary>
    private static void DrawWall(MeshBuilder mesh, float length, float height, Color wall)
    {
        // The glow ends 6 m above the street or at the roof, whichever is lower. For a height of
        // 14 it fades from -14 up to -8 and a plain panel covers the rest; for 5 it reaches the
        // roof and the panel shrinks to nothing.
        var (half, glowTop) = (length / 2, Math.Min(0f, StreetGlowHeight - height));
        var foot = Color.Lerp(wall, StreetGlow, 0.75f);
        mesh.Fade(new(-half, -height, 0), new(-half, glowTop, 0), new(half, glowTop, 0), new(half, -height, 0), foot, wall);
        mesh.Panel(new(0, glowTop / 2, 0), length, -glowTop, wall);
        for (var y = -0.12f; y > City.Storey - 0.5f - height; y -= City.Storey)
            mesh.Panel(new(0, y, -0.03f), length, 0.2f, Color.Lerp(wall, Trim, 0.45f));
    }

    private static void DrawWindow(MeshBuilder mesh, Vector3 center, Color pane, Detail detail)
    {
        // Moves the origin to the window until the method ends, by the early return too.
        using var window = mesh.At(center);
        if (detail == Detail.Plain)
        {
            mesh.Panel(new(0, -0.3f, -0.04f), 1.15f, 1.5f, pane);
            return;
        }

        mesh.Panel(default, 1.3f, 1.3f, Trim.Shade(0.85f));
        // Each layer lies further out than the last, so none flicker. The panes start 0.03 from
        // the middle, and the frame behind shows between them as a bar of 0.06.
        mesh.BothSides(() => mesh.Panel(new(0.29f, 0, -0.02f), 0.52f, 1.1f, pane));
        mesh.Panel(new(0, 0.18f, -0.035f), 1.2f, 0.06f, Trim.Shade(0.85f));
        mesh.Patch(new(0, -0.62f, -0.07f), 1.44f, 0.2f, Trim).Panel(new(0, -0.67f, -0.17f), 1.44f, 0.1f, Trim);
    }

    private static Prop ShopLight(Area plan, float street) => new("Shop light", mesh => mesh.EachSide(plan.Width, plan.Length, length =>
    {
        // Pools 10 wide at steps of about 9.2 overlap into one band. They lie level with the
        // pavement's top, centred on its outer edge.
        foreach (var x in Sketch.Spread(length, Bay * 4))
            mesh.Pool(new(x, street + 0.14f, -PavementWidth), 10f, 7f, City.Amber.WithAlpha(0.3f));
    }));

    private static void DrawShops(MeshBuilder mesh, float length, float street, RandomStream random)
    {
        foreach (var x in Sketch.Spread(length - 0.6f, Bay * 2))
        {
            var awning = random.Pick(City.Neons).Shade(0.8f).Glowing(0.6f);
            mesh.Panel(new(x, street + 1.2f, -0.04f), 3f, 1.7f, Paint.Lamplight);
            // One colour per shop, alternating with the trim. The awning falls from 2.7 to 2.2
            // above the street, clear of the shop window's top at 2.05.
            foreach (var (i, offset) in Sketch.Spread(3f, 0.6f).Index())
                mesh.AwningStripe(new(x + offset, street + 2.7f, 0), new(0, -0.5f, -0.8f), 0.6f, i % 2 == 0 ? awning : Trim.Glowing(0.5f));
        }
    }
}
