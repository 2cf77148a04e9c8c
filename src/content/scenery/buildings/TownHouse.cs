/*
 * Draws one house of a row from its lot and wraps it as a prop with a solid. Design is the way in:
 * its callback constructs a TownHouse, which settles colours and height, and Draw then adds the
 * shell, the fittings and the roof. Facade draws the fittings, and Roofs the top. These steps
 * share the lot's random stream, so reordering them changes how a given seed looks.
 */
namespace Nightjar.Content;

/// <summary>A plastered house under a tiled roof, with a shop or a front door below and shuttered windows above.</summary>
public sealed class TownHouse
{
    public const float GroundFloorHeight = 3.5f;
    public const float FloorHeight = 2.8f;

    private const float BayWidth = 2.3f;
    private const float SillHeight = 0.75f;

    private static readonly string[] Shops = ["CAFE", "BAKERY", "GELATO", "BOOKS", "PIZZA", "FLOWERS", "TAILOR", "WINE", "BARBER"];

    private readonly MeshBuilder _mesh;
    private readonly Lot _lot;
    private readonly Color _wall;
    private readonly Color _accent;
    private readonly Facade _front;
    /// <summary>
    /// The height of the walls, up to 0.56 above HeightOf. Floors and windows keep to HeightOf,
    /// while the cornice and roof follow this.
    /// </summary>
    private readonly float _height;

    private TownHouse(MeshBuilder mesh, Lot lot)
    {
        (_mesh, _lot) = (mesh, lot);
        // Neighbours with consecutive numbers take consecutive colours. The palette needs at least
        // one wall colour, and Number must not be negative.
        _wall = lot.Palette.Walls[lot.Number % lot.Palette.Walls.Count];
        _accent = lot.Random.Pick(lot.Palette.Accents);
        _front = new Facade(mesh, lot, _accent);

        // Neighbours' eaves never lie in one plane.
        _height = HeightOf(lot.Floors) + lot.Number % 3 * 0.28f;
    }

    private bool IsFull => _lot.Detail == Detail.Full;

    /// <summary>
    /// Gives the top of that many floors, and so also the level of the floor with that index: 1
    /// gives 3.5, 2 gives 6.3.
    /// </summary>
    public static float HeightOf(int floors) => GroundFloorHeight + (floors - 1) * FloorHeight;

    /// <summary>
    /// The solid runs from 0.3 in front of the wall to the back of the lot. It leaves out the roof
    /// and the small extra height.
    /// </summary>
    public static Prop Design(Lot lot) => new(
        "Town house",
        mesh => new TownHouse(mesh, lot).Draw(),
        Solid.Cover(lot.Width, HeightOf(lot.Floors), lot.Depth + 0.3f, at: (0, lot.Depth / 2 - 0.15f)));

    private void Draw()
    {
        DrawShell();
        DrawGroundFloor();
        for (var floor = 1; floor < _lot.Floors; floor++)
            DrawUpperFloor(floor);
        DrawOtherWalls();
        DrawRoof();
    }

    private void DrawShell()
    {
        var (width, depth, trim) = (_lot.Width, _lot.Depth, _lot.Palette.Trim);
        using var middle = _mesh.At(new Vector3(0, 0, depth / 2));
        _mesh.Block(default, new(width, _height, depth), _wall);
        _mesh.Block(default, new(width + 0.06f, 0.6f, depth + 0.1f), _lot.Palette.Stone.Shade(0.92f));
        _mesh.Box(new(0, GroundFloorHeight - 0.08f, 0), new(width + 0.08f, 0.14f, depth + 0.16f), trim);
        _mesh.Box(new(0, _height - 0.16f, 0), new(width + 0.1f, 0.26f, depth + 0.3f), trim);
        if (!IsFull)
            return;

        // The stones are spread from 0.65, above the plinth, to 0.35 below the wall's top, under
        // the cornice.
        foreach (var (i, y) in Sketch.Spread(_height - 1f, 0.55f).Index())
        {
            var length = i % 2 == 0 ? 0.42f : 0.26f;
            var cornerstone = new Vector3((width - length) / 2, y + _height / 2 + 0.15f, -depth / 2 - 0.025f);
            _mesh.BothSides(() => _mesh.Panel(cornerstone, length, 0.44f, trim));
        }
    }

    private void DrawGroundFloor()
    {
        if (_lot.Number % 2 == 0 && _lot.Width > 4.5f)
        {
            // Shops have even numbers, so halving steps through the names one by one: 4 gives
            // GELATO and 6 gives BOOKS.
            _front.ShopFront(_lot.Width - 1.5f, Shops[_lot.Number / 2 % Shops.Length]);
            return;
        }

        var bays = Bays(_lot.Width);
        var door = _lot.Random.Pick(bays);
        _front.Door(new(door, 0, 0));
        // The exact comparison of floats works because door is itself one of the bays.
        foreach (var x in bays.Where(x => x != door))
            DrawWindow(new(x, 1.15f, 0), flowers: true);
        if (!IsFull)
            return;

        // The lamp hangs on the side of the door nearer the middle, and the climber grows at the
        // far end of the house. A door at 0 counts as left.
        _front.WallLamp(new(door + (door > 0 ? -1.05f : 1.05f), 2.5f, 0));
        _front.Climber(new((door > 0 ? -1 : 1) * (_lot.Width / 2 - 0.2f), 0, 0));
    }

    private void DrawUpperFloor(int floor)
    {
        var bays = Bays(_lot.Width);
        var (level, flowers) = (HeightOf(floor), floor == 1 && _lot.Random.Chance(0.7f));
        // Odd houses have a balcony on each upper floor, even ones only on floor 2, clear of the
        // shop's awning. An index of -1 matches no bay.
        var balcony = _lot.Number % 2 != 0 || floor == 2 ? bays.Length / 2 : -1;
        foreach (var (i, x) in bays.Index())
        {
            if (i == balcony)
            {
                // The frame's lower edge, 0.12 below the sill, meets the balcony at level + 0.08.
                // The glass ends at level + 2.1, like that of the other windows.
                _front.Window(new(x, level + 0.2f, 0), shutters: true, height: 1.9f);
                _front.Balcony(new(x, level + 0.08f, 0), width: 1.9f);
            }
            else
            {
                DrawWindow(new(x, level + SillHeight, 0), flowers);
            }
        }
    }

    private void DrawWindow(Vector3 sill, bool flowers)
    {
        _front.Window(sill, shutters: true);
        if (flowers && IsFull)
            _front.FlowerBox(sill);
    }

    private void DrawOtherWalls()
    {
        // A wall against a neighbour can only show above the lowest house there is.
        const int AboveNeighbours = 3;
        DrawPlainWall(new(-_lot.Width / 2, 0, _lot.Depth / 2), 90f, _lot.Depth, _lot.IsFirst ? 0 : AboveNeighbours);
        DrawPlainWall(new(_lot.Width / 2, 0, _lot.Depth / 2), -90f, _lot.Depth, _lot.IsLast ? 0 : AboveNeighbours);
        DrawPlainWall(new(0, 0, _lot.Depth), 180f, _lot.Width, lowestFloor: 1, Detail.Plain);
    }

    /// <summary>
    /// Leaving out the detail means the lot's own, with shutters. Passing one also removes the
    /// shutters. Nothing is drawn if lowestFloor is not below the number of floors.
    /// </summary>
    private void DrawPlainWall(Vector3 foot, float turn, float width, int lowestFloor, Detail? detail = null)
    {
        var wall = new Facade(_mesh, _lot with { Detail = detail ?? _lot.Detail }, _accent);
        using var place = _mesh.At(foot, turn);
        for (var floor = lowestFloor; floor < _lot.Floors; floor++)
        {
            // HeightOf(0) is 0.7, not 0, so adding 0.45 gives 1.15, the sill height of the front's
            // ground floor.
            foreach (var x in Sketch.Spread(width - 0.6f, BayWidth * 1.4f))
                wall.Window(new(x, HeightOf(floor) + (floor == 0 ? 0.45f : SillHeight), 0), shutters: detail == null);
        }
    }

    private void DrawRoof()
    {
        var tile = _lot.Random.Pick(_lot.Palette.Roofs);
        using var eaves = _mesh.At(new Vector3(0, _height, _lot.Depth / 2));
        _mesh.TiledRoof(_lot.Width, _lot.Depth, tile, _wall, _lot.Floors <= 2 ? _lot.Detail : Detail.Plain);
        // The foot is sunk in the slope behind the ridge, so that no gap shows under the chimney.
        _mesh.Chimney(new(_lot.Random.Range(-0.35f, 0.35f) * _lot.Width, 0.6f, _lot.Depth * 0.14f), 1.6f, _wall, tile);
    }

    private static float[] Bays(float width) => Sketch.Spread(width - 0.7f, BayWidth);
}
