/*
 * Builds the large buildings as static props, pairing a mesh drawn in code with simple solids for
 * the hotel and the tower; the gateway and the basilica are mesh alone. Fronts face -Z, so doors,
 * glass and trim sit a few centimetres to the negative side of the wall they decorate. The hotel
 * and the tower have drawing methods of their own, and the tower hands its dials on to DrawClock.
 * Trim, glass and the hotel's roof take their colours from the palette of Town.Setting.
 */
namespace Nightjar.Content;

/// <summary>The old town's large buildings.</summary>
public static class Landmarks
{
    /// <summary>The height of the hotel's balcony floor. It is 9 m wide, centred, and reaches 2.2 m out from the front.</summary>
    public const float BalconyHeight = 3.6f;

    /// <summary>
    /// Squares takes half of this as the half-width of its middle plot, so a change here also
    /// resizes the house rows, hedge and bunting there.
    /// </summary>
    public const float HotelWidth = 14f;

    private const float BalconyWidth = 9f;
    /// <summary>
    /// Sizes both the drawn balcony and its solid, which must agree if people are to stand where
    /// the floor appears. The solid is centred 1.1 m before the wall and so runs from Z = -2.2 to
    /// 0.
    /// </summary>
    private const float BalconyDepth = 2.2f;
    private const float HotelDepth = 8f;
    private const int HotelFloors = 3;

    private static Palette Palette => Town.Setting.Palette;

    /// <summary>A café under a balcony that people can stand on. Its front is at the origin.</summary>
    public static Prop Hotel { get; } = new(
        "Hotel",
        DrawHotel,
        Solid.Cover(HotelWidth, TownHouse.HeightOf(HotelFloors), HotelDepth, at: (0, HotelDepth / 2)),
        new Solid(new(0, BalconyHeight - 0.15f, -BalconyDepth / 2), new(BalconyWidth, 0.3f, BalconyDepth), BlocksSight: true));

    /// <summary>5 m square and 27 m high.</summary>
    public static Prop ClockTower { get; } = new("Clock tower", DrawClockTower, Solid.Cover(5.4f, 22f, 5.4f));

    /// <summary>An arch 12 m wide that a road vanishes into. It has no solids, so that cars can.</summary>
    public static Prop Gateway { get; } = new("Gateway", mesh =>
    {
        mesh.Block(new(0, 0, 2.5f), new(13, 9, 5), Paint.Stone).Box(new(0, 7.6f, 2.5f), new(13.2f, 0.3f, 5.4f), Palette.Trim);
        // The block has no opening. A dark arch laid over a larger one in the trim colour gives
        // the look of it, with a border of (8.6 - 7.4) / 2 = 0.6 m on either side.
        mesh.Arch(new(0, 0, -0.05f), 8.6f, 7.1f, Palette.Trim).Arch(new(0, 0, -0.1f), 7.4f, 6.5f, Paint.Iron);
        foreach (var x in Sketch.Spread(13f, 1.85f))
            mesh.Block(new(x, 9, 0.4f), new(1.1f, 0.9f, 0.8f), Paint.Stone);
        mesh.BothSides(() => mesh.Panel(new(5.2f, 5.2f, -0.1f), 1f, 3.2f, Paint.Red).Disc(new(5.2f, 5.6f, -0.15f), 0.35f, Paint.Gold, 4));
    });

    /// <summary>A domed church for the skyline.</summary>
    public static Prop Basilica { get; } = new("Basilica", mesh =>
    {
        mesh.Block(default, new(22, 14, 16), Paint.Cream);
        mesh.Lathe(new(0, 14, 0), [new(6, 0), new(6, 8), new(6.6f, 8.4f)], Paint.Cream, smooth: false);
        using (mesh.At(new Vector3(0, 14, 0)))
            mesh.HippedRoof(22, 16, 3.5f, Paint.Clay);
        mesh.Radial(12, _ => mesh.Arch(new(0, 18, -5.9f), 1.2f, 3f, Palette.Glass));
        // The dome starts where the drum ends, at 14 + 8.4 = 22.4 m, and closes in to a radius of
        // 1 m at 29.2 m. The lantern begins at 29 m, slightly sunk into it, so that no gap shows.
        mesh.Lathe(new(0, 22.4f, 0), [new(6.6f, 0), new(5.8f, 2.8f), new(3.8f, 5.4f), new(1, 6.8f)], Paint.Teal, smooth: false);
        mesh.Post(new(0, 29, 0), 1f, 2f, Paint.Cream).Cone(new(0, 31, 0), new(0, 33.5f, 0), 1.3f, 0, Paint.Gold, sides: 8);
    });

    private static void DrawHotel(MeshBuilder mesh)
    {
        var (height, wall) = (TownHouse.HeightOf(HotelFloors) + 1.4f, Color.Hex(0xF7D9A8));
        // The fixed seed gives the facade the same random stream whenever the hotel is drawn.
        var front = new Facade(mesh, new Lot(HotelWidth, HotelDepth, HotelFloors, Detail.Full, Palette, new RandomStream(1)), Paint.Teal);
        mesh.Block(new(0, 0, HotelDepth / 2), new(HotelWidth, height, HotelDepth), wall);
        mesh.Masonry(new(0, 0, -0.02f), HotelWidth, 3.3f, Paint.Cream);
        mesh.Box(new(0, height - 0.2f, HotelDepth / 2), new(HotelWidth + 0.2f, 0.36f, HotelDepth + 0.5f), Palette.Trim);
        using (mesh.At(new Vector3(0, height, HotelDepth / 2)))
            mesh.TiledRoof(HotelWidth, HotelDepth, Palette.Roofs[0], wall, Detail.Plain);

        front.ShopFront(7.4f, "GRAND CAFE");
        front.Balcony(new(0, BalconyHeight, 0), BalconyWidth, BalconyDepth);
        front.Sign(new(0, height - 1f, 0), "HOTEL BELVEDERE");
        foreach (var x in Sketch.Spread(HotelWidth - 0.6f, 2.7f))
        {
            front.Window(new(x, BalconyHeight + 0.25f, 0), shutters: true, height: 2f);
            front.Window(new(x, 7.2f, 0), shutters: true);
            front.FlowerBox(new(x, 7.2f, 0));
        }

        mesh.BothSides(() =>
        {
            front.Door(new(5.6f, 0, 0));
            front.WallLamp(new(4.3f, 2.2f, 0));
            front.Climber(new(6.8f, 0, 0));
            // A pillar under the balcony's outer corner. It ends at 3.55 m, just below the floor
            // at 3.6 m, and its widest radius keeps it under the slab: 4.2 + 0.26 = 4.46 of 4.5 m
            // sideways, 1.9 + 0.26 = 2.16 of 2.2 m outwards.
            mesh.Lathe(new(4.2f, 0, -1.9f), [new(0.26f, 0), new(0.17f, 0.3f), new(0.14f, 3.2f), new(0.26f, 3.55f)], Palette.Trim, sides: 8);
            mesh.Put(Plants.FlowerPot, new(4f, BalconyHeight, -1.7f));
        });
    }

    private static void DrawClockTower(MeshBuilder mesh)
    {
        var brick = Color.Hex(0xE9B583);
        mesh.Block(default, new(5, 22, 5), brick).Block(default, new(5.4f, 4, 5.4f), Paint.Stone.Shade(0.85f));
        // Bands that divide the tower into stages. The last ends at 21.7 + 0.4 = 22.1 m, the
        // height at which the roof is set.
        foreach (var y in (float[])[4f, 12.6f, 17.4f, 21.7f])
            mesh.Block(new(0, y, 0), new(5.6f, 0.4f, 5.6f), Palette.Trim);
        mesh.Radial(4, _ =>
        {
            mesh.Masonry(new(0, 0, -2.72f), 5.4f, 4f, Paint.Stone).Arch(new(0, 0, -2.75f), 1.7f, 3f, Paint.DarkWood);
            // One corner strip a pass is enough, since four quarter turns bring it to all four
            // corners. It stands 0.1 m proud of the 5 m shaft.
            mesh.Block(new(2.3f, 4, -2.3f), new(0.6f, 17.8f, 0.6f), Palette.Trim).Arch(new(0, 7.5f, -2.54f), 0.8f, 2.4f, Palette.Glass);
            mesh.BothSides(() => mesh.Arch(new(0.95f, 18.2f, -2.54f), 1.3f, 3f, Paint.Ink));
            DrawClock(mesh, new(0, 15.2f, -2.55f));
        });
        using (mesh.At(new Vector3(0, 22.1f, 0)))
            mesh.HippedRoof(5.2f, 5.2f, 4f, Paint.Clay);
        mesh.Post(new(0, 25.9f, 0), 0.08f, 1.4f, Paint.Iron).Bud(new(0, 27.3f, 0), 0.35f, Paint.Gold);
    }

    private static void DrawClock(MeshBuilder mesh, Vector3 center)
    {
        using var face = mesh.At(center);
        mesh.Disc(default, 1.8f, Paint.Blue.Shade(0.7f), sides: 20).Disc(new(0, 0, -0.04f), 1.55f, Paint.White, sides: 20);
        for (var hour = 0; hour < 12; hour++)
            Stroke(hour * 30, 1.15f, 1.42f);
        // The hands must agree: at 30 degrees an hour, 55 degrees is 1 h 50 min, and 50 minutes
        // put the other hand at 300 degrees, which is -60. Starting at -0.1 gives both a short
        // tail past the centre.
        Stroke(55, -0.1f, 0.8f);
        Stroke(-60, -0.1f, 1.1f);

        void Stroke(float degrees, float from, float to)
        {
            // Turning about the dial's centre lets a stroke be laid out as if it pointed straight
            // up. An hour mark from 1.15 to 1.42 becomes a panel 0.27 long, centred 1.285 from the
            // middle.
            using (mesh.At(Vector3.Zero, Quaternion.Euler(0, 0, degrees)))
                mesh.Panel(new(0, (from + to) / 2, -0.08f), 0.14f, to - from, Paint.Ink);
        }
    }
}
