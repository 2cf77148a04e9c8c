namespace Nightjar.Content;

/// <summary>How closely a building will be seen.</summary>
public enum Detail
{
    /// <summary>Beside the player or in the scope: everything has depth.</summary>
    Full,

    /// <summary>Along the bullet's way: windows and shutters are flat.</summary>
    Plain,
}

/// <summary>The site of one building of a row. Its front is centred on the origin and faces -Z; it reaches back along +Z.</summary>
public sealed record Lot(float Width, float Depth, int Floors, Detail Detail, Palette Palette, RandomStream Random)
{
    /// <summary>Counts the scenery's buildings, so that neighbours can be told apart.</summary>
    public int Number { get; init; }

    /// <summary>Whether no neighbour hides the wall on the -X side.</summary>
    public bool IsFirst { get; init; } = true;

    /// <summary>Whether no neighbour hides the wall on the +X side.</summary>
    public bool IsLast { get; init; } = true;

    /// <summary>The masonry that carries the building up to a raised street.</summary>
    public Prop Podium(float height) => new("Podium", mesh =>
    {
        using var middle = mesh.At(new Vector3(0, 0, Depth / 2));
        mesh.Block(default, new(Width + 0.04f, height, Depth + 0.06f), Palette.Stone.Shade(0.78f));
        mesh.EachSide(Width, Depth, length => mesh.Masonry(new(0, 0, -0.05f), length, height, Palette.Stone));
    }, Solid.Cover(Width, height, Depth, at: (0, Depth / 2)));
}
