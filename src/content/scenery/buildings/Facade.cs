/*
 * Adds windows, doors, shop fronts and ornaments to a mesh, measured in the frame of a wall: X
 * runs along it, Y up, and a lower Z is further out. Flat pieces are layered by small steps in Z,
 * so one moved back can vanish behind the piece it decorates. The larger fittings are put together
 * from Pane, Shutter and Plate, which leave out relief and ornament unless the lot asks for full
 * detail. Colours come from the lot's random stream, so the order of calls affects the look.
 */
namespace Nightjar.Content;

/// <summary>Draws the fittings of one building on a wall that lies in the XY plane and faces -Z.</summary>
public sealed class Facade(MeshBuilder mesh, Lot lot, Color accent)
{
    private const float WindowWidth = 0.85f;
    private const float WindowHeight = 1.35f;

    private Color Trim => lot.Palette.Trim;
    private bool IsFull => lot.Detail == Detail.Full;

    /// <summary>A framed window whose sill is at <paramref name="sill"/>.</summary>
    public void Window(Vector3 sill, bool shutters, float height = WindowHeight)
    {
        // The sill becomes the origin until the method returns, so the measures below count from
        // it.
        using var place = mesh.At(sill);
        Plate(0, height / 2, WindowWidth + 0.24f, height + 0.24f, 0.06f, Trim);
        Pane(new(0, height / 2, -0.08f), WindowWidth, height);
        if (IsFull)
        {
            mesh.Panel(new(0, height / 2, -0.11f), 0.05f, height, Trim).Panel(new(0, height * 0.64f, -0.11f), WindowWidth, 0.05f, Trim);
            Plate(0, -0.1f, WindowWidth + 0.4f, 0.1f, 0.18f, Trim);
        }

        // A shutter is 0.42 wide and centred at 0.425 + 0.34 = 0.765, so it begins at 0.555, just
        // clear of the frame's edge at 0.545.
        if (shutters)
            mesh.BothSides(() => Shutter(WindowWidth / 2 + 0.34f, height));
    }

    public void FlowerBox(Vector3 sill)
    {
        using var place = mesh.At(sill + new Vector3(0, -0.1f, -0.3f));
        // Picked once, outside the loop, so that the buds of one box share a colour.
        var blossom = lot.Random.Pick(Paint.Blossoms);
        mesh.Block(new(0, -0.16f, 0), new(1.05f, 0.22f, 0.28f), Paint.Clay);
        mesh.Lump(new(0, 0.1f, 0), new Vector3(0.6f, 0.2f, 0.22f), Paint.Leaf, sides: 5);
        foreach (var x in Sketch.Spread(1f, 0.33f))
            mesh.Bud(new(x, 0.22f, lot.Random.Range(-0.14f, 0f)), 0.11f, blossom);
    }

    /// <summary>An iron balcony whose floor is at <paramref name="floor"/>.</summary>
    public void Balcony(Vector3 floor, float width, float depth = 0.7f)
    {
        using var place = mesh.At(floor);
        // The underside is smaller than the floor but also touches the wall, so the slab slopes
        // inwards below its front edge.
        mesh.Taper(new(0, -0.26f, -depth * 0.3f), new(width - 0.3f, depth * 0.6f), new(0, 0, -depth / 2), new(width, depth), Trim);
        // The rail's right front corner, set in 0.05 from the slab's edges. The rails and posts
        // are all derived from it.
        var corner = new Vector3(width / 2 - 0.05f, 0.9f, 0.05f - depth);
        mesh.Box(corner with { X = 0 }, new(width - 0.04f, 0.06f, 0.07f), Paint.Iron);
        mesh.BothSides(() => mesh.Rod(corner, corner with { Z = 0 }, 0.035f, Paint.Iron));
        foreach (var x in Sketch.Posts(width - 0.1f, IsFull ? 0.28f : 0.5f))
            mesh.Rod(corner with { X = x, Y = 0 }, corner with { X = x }, 0.024f, Paint.Iron);
    }

    public void Door(Vector3 foot)
    {
        using var place = mesh.At(foot);
        mesh.Arch(new(0, 0, -0.08f), 1.55f, 2.7f, Trim).Arch(new(0, 0, -0.1f), 1.15f, 2.5f, accent.Shade(0.85f));
        if (!IsFull)
            return;

        mesh.Disc(new(0, 1.98f, -0.12f), 0.43f, lot.Palette.Glass, sides: 6, degrees: 180f);
        mesh.Bud(new(0.08f, 1.05f, -0.14f), 0.06f, Paint.Gold);
        mesh.BothSides(() => mesh
            .Panel(new(0.28f, 1.42f, -0.12f), 0.34f, 0.8f, accent)
            .Panel(new(0.28f, 0.56f, -0.12f), 0.34f, 0.6f, accent));
        mesh.Block(new(0, 0, -0.17f), new(1.7f, 0.1f, 0.34f), lot.Palette.Stone);
    }

    /// <summary>Display windows and a glazed door under a striped awning and a name board.</summary>
    public void ShopFront(float width, string name)
    {
        Plate(0, 1.25f, width, 2.5f, 0.1f, accent);
        var bays = Sketch.Spread(width - 0.2f, 1.4f);
        var paneWidth = (width - 0.2f) / bays.Length - 0.18f;
        foreach (var (i, x) in bays.Index())
        {
            // The middle bay is the door, so its glass reaches lower. With an even count it is the
            // one right of the middle: index 2 of 4.
            var sill = i == bays.Length / 2 ? 0.25f : 0.75f;
            mesh.Panel(new(x, (sill + 2.3f) / 2, -0.115f), paneWidth + 0.08f, 2.38f - sill, Trim);
            Pane(new(x, (sill + 2.3f) / 2, -0.13f), paneWidth, 2.3f - sill);
            if (IsFull && i != bays.Length / 2)
                mesh.Panel(new(x, 0.38f, -0.115f), paneWidth, 0.36f, accent.Shade(0.78f));
        }

        // The awning drops 0.42 from 2.72 to 2.3, the top edge of the panes.
        Awning(new(0, 2.72f, 0), width + 0.1f);
        Sign(new(0, 3.08f, 0), name);
    }

    public void Sign(Vector3 center, string name)
    {
        const float LetterHeight = 0.3f;
        // The board grows with the name: six letters give 6 * 0.3 + 0.5 = 2.3. It sits against the
        // wall whatever the Z of the center, and its face at -0.16 stays behind the letters at
        // -0.18.
        Plate(center.X, center.Y, name.Length * LetterHeight + 0.5f, 0.54f, 0.16f, accent.Shade(0.7f));
        mesh.Write(name, center with { Z = -0.18f }, LetterHeight, Trim.Glowing(0.5f));
    }

    public void Awning(Vector3 top, float width)
    {
        var stripes = Sketch.Spread(width, IsFull ? 0.4f : 0.6f);
        foreach (var (i, x) in stripes.Index())
            mesh.AwningStripe(top + Vector3.Right * x, new(0, -0.42f, -0.95f), width / stripes.Length, i % 2 == 0 ? accent : Paint.White);
    }

    public void WallLamp(Vector3 bracket)
    {
        mesh.Beam(bracket, bracket with { Z = -0.4f }, 0.05f, 0.05f, Paint.Iron);
        mesh.Put(Street.Lantern, bracket + new Vector3(0, 0.05f, -0.36f), scale: 0.8f);
    }

    /// <summary>A flowering climber that goes up the wall from <paramref name="root"/> and leans towards its middle.</summary>
    public void Climber(Vector3 root)
    {
        var blossom = lot.Random.Chance(0.7f) ? Paint.Pink : Paint.Purple;
        mesh.Rod(root with { Z = -0.1f }, root + new Vector3(0, 2f, -0.1f), 0.05f, Paint.DarkWood);
        for (var i = 0; i < 4; i++)
        {
            // The lean grows with the square of the step: 0, 0.09, 0.36, then 0.81. The sign turns
            // it towards X = 0, and a root at 0 grows straight up.
            var center = root + new Vector3(-MathF.Sign(root.X) * i * i * 0.09f, 1.7f + i * 0.55f, -0.15f);
            var radii = new Vector3(0.36f + i * 0.1f, 0.48f, 0.32f);
            mesh.Lump(center, radii, i % 2 == 0 ? Paint.Leaf : blossom, sides: 6).Buds(center, radii, 4, 0.11f, blossom.Shade(1.1f));
        }
    }

    private void Pane(Vector3 center, float width, float height)
    {
        // Picked before the detail check, so a pane takes its colour from the stream at either
        // detail.
        var glass = lot.Palette.PickWindow(lot.Random);
        mesh.Panel(center, width, height, glass);
        if (!IsFull)
            return;

        // The glass keeps its own alpha, which mixing with white could change.
        var sheen = Color.Lerp(glass, Color.White, 0.2f).WithAlpha(glass.A);
        using (mesh.At(center - Vector3.Forward * 0.015f, scale: new Vector3(width / 2, height / 2, 1)))
            mesh.Quad(new(-1, -0.5f, 0), new(-1, 0.1f, 0), new(1, 0.9f, 0), new(1, 0.3f, 0), sheen);
    }

    private void Shutter(float x, float height)
    {
        Plate(x, height / 2, 0.42f, height + 0.08f, 0.08f, accent);
        if (!IsFull)
            return;

        foreach (var y in Sketch.Spread(height - 0.1f, 0.32f))
            mesh.Panel(new(x, height / 2 + y, -0.095f), 0.28f, 0.12f, accent.Shade(0.76f));
    }

    /// <summary>A raised board, which is only its front on a building seen from afar.</summary>
    private void Plate(float x, float y, float width, float height, float depth, Color color)
    {
        // Both forms have their front at -depth, so whatever is layered over a plate fits either
        // detail.
        if (IsFull)
            mesh.Box(new(x, y, -depth / 2), new(width, height, depth), color);
        else
            mesh.Panel(new(x, y, -depth), width, height, color);
    }
}
