/*
 * Draws one warehouse of a row from its `Lot`, with the front at z = 0 facing -Z and the building
 * running back along +Z. `Design` wraps it as a prop, and building the mesh creates a `Warehouse`
 * and calls `Draw`, which works from the shell outwards. Variety comes partly from the lot's
 * number, by remainders, and partly from `lot.Random`. The random picks are made in drawing order,
 * so moving a step can change which windows are lit.
 */
namespace Nightjar.Content;

/// <summary>A store with its gable to the quay: boarded walls on a brick foot, a loading door, a hoist and a ribbed metal roof.</summary>
public sealed class Warehouse(MeshBuilder mesh, Lot lot)
{
    private const float GroundFloorHeight = 3.9f;
    private const float FloorHeight = 2.2f;
    private const float Pitch = 0.62f;

    /// <summary>Deeper than lamplight, which is lost on a wall in this sun.</summary>
    private static readonly Color Amber = Color.Hex(0xFFB94F).Glowing();

    private static readonly string[] Trades = ["SALT", "ROPES", "COLD STORE", "SAILS", "TEA", "CHANDLER", "NETS", "SPICE", "CANNERY"];

    /// <summary>
    /// The remainder cycles through the palette. It needs a lot number of zero or more and a list
    /// that isn't empty, or the index or the division throws.
    /// </summary>
    private readonly Color _wall = lot.Palette.Walls[lot.Number % lot.Palette.Walls.Count];
    private readonly Color _accent = lot.Random.Pick(lot.Palette.Accents);
    /// <summary>
    /// Adds 0, 0.3 or 0.6 m by number, so lots next to each other in number differ in height even
    /// with equal floors. The solid in `Design` leaves this extra out.
    /// </summary>
    private readonly float _eaves = HeightOf(lot.Floors) + lot.Number % 3 * 0.3f;

    private Color Trim => lot.Palette.Trim;
    private float Rise => lot.Width / 2 * Pitch;
    private bool IsFull => lot.Detail == Detail.Full;

    /// <summary>
    /// The solid reaches from 0.3 m in front of the wall to the back of the lot, which is why its
    /// centre is shifted by half of that.
    /// </summary>
    public static Prop Design(Lot lot) => new(
        "Warehouse",
        mesh => new Warehouse(mesh, lot).Draw(),
        Solid.Cover(lot.Width, HeightOf(lot.Floors), lot.Depth + 0.3f, at: (0, lot.Depth / 2 - 0.15f)));

    /// <summary>
    /// One floor gives 3.9 m, two 6.1 and three 8.3. `HeightOf(n)` is thus also the level on which
    /// the storey above the nth stands.
    /// </summary>
    private static float HeightOf(int floors) => GroundFloorHeight + (floors - 1) * FloorHeight;

    private void Draw()
    {
        DrawShell();
        DrawLoadingDoor();
        DrawLofts();
        DrawRoof();
        DrawEndWall(-1, lot.IsFirst);
        DrawEndWall(1, lot.IsLast);
    }

    private void DrawShell()
    {
        var half = lot.Width / 2;
        mesh.Extrude([new(-half, 0), new(-half, _eaves), new(0, _eaves + Rise), new(half, _eaves), new(half, 0)], 0, lot.Depth, _wall);
        mesh.Block(new(0, 0, lot.Depth / 2), new(lot.Width + 0.04f, 0.9f, lot.Depth + 0.12f), lot.Palette.Stone.Shade(0.78f));
        mesh.BothSides(() => mesh.Block(new(half - 0.12f, 0.9f, 0), new(0.26f, _eaves - 0.9f, 0.16f), Trim));
        if (!IsFull)
            return;

        mesh.Masonry(new(0, 0, -0.08f), lot.Width, 0.9f, lot.Palette.Stone);
        foreach (var x in Sketch.Spread(lot.Width - 0.5f, 0.42f))
        {
            // Battens stop 0.1 m under the roof's slope. With a width of 8 and eaves at 6.1, the
            // one at x = 2 ends at 6.1 + 2 * 0.62 - 0.1 = 7.24 m.
            var top = _eaves + (half - MathF.Abs(x)) * Pitch - 0.1f;
            mesh.Panel(new(x, (top + 0.9f) / 2, -0.03f), 0.07f, top - 0.9f, _wall.Shade(0.84f));
        }
    }

    private void DrawLoadingDoor()
    {
        const float Width = 2.9f;
        const float Height = 2.7f;
        mesh.Block(new(0, 0, -0.04f), new(Width + 0.36f, Height + 0.18f, 0.16f), Trim);
        mesh.Panel(new(0, Height / 2, -0.15f), Width, Height, _accent);
        if (lot.Number % 2 == 0)
        {
            foreach (var y in Sketch.Spread(Height, 0.3f))
                mesh.Panel(new(0, Height / 2 + y, -0.18f), Width, 0.07f, _accent.Shade(1.35f));
        }
        else
        {
            mesh.BothSides(() => mesh
                .Beam(new(0.12f, 0.1f, -0.16f), new(Width / 2 - 0.05f, Height - 0.1f, -0.16f), 0.06f, 0.13f, Trim)
                .Panel(new(0.08f, Height / 2, -0.2f), 0.12f, Height, Trim));
        }

        var trade = Trades[lot.Number % Trades.Length];
        mesh.Box(new(0, 3.35f, -0.08f), new(trade.Length * 0.36f + 0.5f, 0.64f, 0.14f), _accent);
        mesh.Write(trade, new(0, 3.35f, -0.18f), 0.36f, Trim.Glowing(0.5f));
        mesh.BothSides(() =>
        {
            // Halfway between the door's edge and the corner of the wall: 2.725 for a width of 8.
            var x = (Width / 2 + lot.Width / 2) / 2;
            Window(new(x, 1.75f, 0), 0.8f);
            mesh.Put(Quayside.WallLamp, new(x, 2.9f, 0));
        });
    }

    private void DrawLofts()
    {
        // Starts at 1 because the loading door takes the ground floor, so a single storey gets no
        // loft windows here.
        for (var floor = 1; floor < lot.Floors; floor++)
        {
            foreach (var x in Sketch.Spread(lot.Width - 0.8f, 2f))
                Window(new(x, HeightOf(floor) + 1f, 0), 1.1f);
        }

        var loft = new Vector3(0, _eaves + Rise * 0.3f, -0.08f);
        mesh.Disc(loft, 0.55f, Trim).Disc(loft with { Z = -0.12f }, 0.42f, PickGlass());
        var hoist = new Vector3(0, _eaves + Rise - 0.55f, -1.1f);
        mesh.Beam(hoist with { Z = 0 }, hoist, 0.18f, 0.2f, Docks.Tar).Bud(hoist + new Vector3(0, -0.25f, 0.15f), 0.16f, Paint.Iron);
    }

    private void DrawRoof()
    {
        var sheet = lot.Palette.Roofs[lot.Number % lot.Palette.Roofs.Count];
        var (ridge, eave) = (new Vector3(0, _eaves + Rise + 0.08f, 0), new Vector3(lot.Width / 2 + 0.08f, _eaves + 0.03f, 0));
        var back = Vector3.Forward;
        mesh.BothSides(() =>
        {
            // The sheet is 0.5 m longer than the building and centred on it, so it overhangs 0.25
            // m at front and back.
            mesh.Beam(ridge + back * (lot.Depth / 2), eave + back * (lot.Depth / 2), lot.Depth + 0.5f, 0.12f, sheet);
            mesh.Beam(ridge - back * 0.3f, eave - back * 0.3f, 0.14f, 0.3f, Trim);
            foreach (var z in IsFull ? Sketch.Spread(lot.Depth, 0.7f) : [])
                mesh.Beam(ridge + back * (lot.Depth / 2 + z), eave + back * (lot.Depth / 2 + z), 0.1f, 0.24f, sheet.Shade(1.12f));
            foreach (var z in IsFull ? Sketch.Spread(lot.Depth, 3.5f) : [])
                DrawSkylight(ridge + back * (lot.Depth / 2 + z), eave + back * (lot.Depth / 2 + z));
        });
        // The cap runs from -0.45 to 0.25 m past the back, which covers the front trim and ends
        // level with the sheet.
        mesh.Box(ridge + new Vector3(0, 0.08f, lot.Depth / 2 - 0.1f), new(0.36f, 0.2f, lot.Depth + 0.7f), sheet.Shade(0.85f));
    }

    /// <summary>
    /// The glass is shorter and narrower than its frame but 4 cm thicker, so it stands 2 cm proud
    /// and the frame shows as a border.
    /// </summary>
    private void DrawSkylight(Vector3 ridge, Vector3 eave) => mesh
        .Beam(Vector3.Lerp(ridge, eave, 0.28f), Vector3.Lerp(ridge, eave, 0.66f), 1.3f, 0.34f, Trim)
        .Beam(Vector3.Lerp(ridge, eave, 0.31f), Vector3.Lerp(ridge, eave, 0.63f), 1.06f, 0.38f, PickGlass());

    private void DrawEndWall(int side, bool shows)
    {
        if (!shows)
            return;

        // Turns the space so that -Z points out of the side wall, which lets `Window` serve here
        // as it does on the front. Walls between neighbours are skipped above.
        using var wall = mesh.At(new(side * lot.Width / 2, 0, lot.Depth / 2), turn: side * -90);
        foreach (var x in Sketch.Spread(lot.Depth - 1f, 2.2f))
        {
            for (var floor = 0; floor < lot.Floors; floor++)
                Window(new(x, HeightOf(floor + 1) - 1.4f, 0), 1.1f);
        }
    }

    private Color PickGlass() => lot.Random.Chance(lot.Palette.LitWindows) ? Amber : lot.Palette.Glass;

    /// <summary>
    /// The Z of `center` is ignored: the layers have fixed depths, which keeps them apart and in
    /// order from frame to glazing bars.
    /// </summary>
    private void Window(Vector3 center, float size)
    {
        mesh.Panel(center with { Z = -0.07f }, size + 0.22f, size + 0.22f, Trim);
        mesh.Panel(center with { Z = -0.11f }, size, size, PickGlass());
        if (IsFull)
            mesh.Panel(center with { Z = -0.14f }, 0.06f, size, Trim).Panel(center with { Z = -0.14f }, size, 0.06f, Trim);
    }
}
