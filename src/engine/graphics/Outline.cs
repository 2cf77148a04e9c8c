/*
 * Winds polygons clockwise, shrinks them and cuts them into triangles. An outline of unknown
 * winding goes through Clockwise first, since Inset and Triangulate take the inside to lie on the
 * right of each edge.
 */
namespace Nightjar.Engine;

/// <summary>Geometry of simple polygons, with X to the right and Y up.</summary>
internal static class Outline
{
    public static List<Vector2> Clockwise(ReadOnlySpan<Vector2> outline)
    {
        // A fan of signed triangles from the first corner sums to twice the area, concave outlines
        // included; below zero means anticlockwise.
        var area = 0f;
        for (var i = 2; i < outline.Length; i++)
            area += RightTurn(outline[0], outline[i - 1], outline[i]);

        List<Vector2> corners = [.. outline];
        if (area < 0f)
            corners.Reverse();
        return corners;
    }

    /// <summary>Moves each corner of a clockwise outline that far inwards, halfway between its two edges.</summary>
    public static List<Vector2> Inset(List<Vector2> clockwise, float distance) =>
    [
        .. clockwise.Select((corner, i) =>
        {
            var (before, after) = (clockwise[(i + clockwise.Count - 1) % clockwise.Count], clockwise[(i + 1) % clockwise.Count]);
            var along = ((corner - before).Normalized() + (after - corner).Normalized()).Normalized();
            // Turning (X, Y) into (Y, -X) points to the right, so up (0, 1) becomes (1, 0), which
            // is inwards.
            return corner + new Vector2(along.Y, -along.X) * distance;
        }),
    ];

    /// <summary>Clips one ear after another from a clockwise outline.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(List<Vector2> clockwise)
    {
        List<Vector2> left = [.. clockwise];
        for (var i = 0; i < left.Count && left.Count >= 3; i++)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            // A corner that bends left, lies straight or has another corner in or on its triangle
            // can't be cut yet.
            if (RightTurn(a, b, c) <= 0f || left.Exists(point => Covers(a, b, c, point)))
                continue;

            yield return (a, b, c);
            left.RemoveAt(i);
            // Starts over, since the cut may free an earlier corner; a full pass without one ends
            // the loop.
            i = -1;
        }
    }

    private static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        point != a && point != b && point != c && RightTurn(a, b, point) >= 0f && RightTurn(b, c, point) >= 0f
        && RightTurn(c, a, point) >= 0f;

    private static float RightTurn(Vector2 a, Vector2 b, Vector2 c) => (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);
}
