using System.Globalization;

namespace Nightjar.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    public const int SmallestSide = 200;
    public const int LargestSide = 8192;

    public static PixelSize Default => new(1280, 720);

    /// <summary>Rounded, and never less than a pixel.</summary>
    public static PixelSize From(Vector2 size) => new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));

    /// <summary>Reads the likes of "1280x720"; null for anything else, and for a side out of range.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second] && ParseSide(first) is { } width && ParseSide(second) is { } height
            ? new PixelSize(width, height)
            : null;

    public Vector2 ToVector2() => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";

    private static int? ParseSide(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide
            ? side
            : null;
}
