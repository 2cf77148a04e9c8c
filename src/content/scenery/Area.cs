/*
 * Does the plane geometry for laying out a level: building, growing, intersecting and cutting
 * rectangles whose sides run along the axes. The value is immutable, so each operation returns new
 * areas. Nothing forces West below East or South below North; an area that breaks this counts as
 * empty, and Overlap and Without depend on that.
 */
namespace Nightjar.Content;

/// <summary>A rectangle on the plan of a level. North is +Z and east is +X.</summary>
public readonly record struct Area(float West, float South, float East, float North)
{
    private const float Sliver = 1e-3f;

    public float Width => East - West;
    public float Length => North - South;
    public Spot Center => new((West + East) / 2, (South + North) / 2);
    public bool IsEmpty => Width < Sliver || Length < Sliver;

    /// <summary>Clockwise as seen from above.</summary>
    public Spot[] Corners => [new(West, South), new(West, North), new(East, North), new(East, South)];

    public static Area Between(Spot a, Spot b) => new(Math.Min(a.X, b.X), Math.Min(a.Z, b.Z), Math.Max(a.X, b.X), Math.Max(a.Z, b.Z));

    public static Area Around(Spot center, float width, float length) =>
        new(center.X - width / 2, center.Z - length / 2, center.X + width / 2, center.Z + length / 2);

    public bool Contains(Spot spot) => spot.X >= West && spot.X <= East && spot.Z >= South && spot.Z <= North;

    public Area Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    /// <summary>
    /// Areas that lie apart give a negative width or length, which IsEmpty reports. Test for that
    /// before using the result.
    /// </summary>
    public Area Overlap(Area other) =>
        new(Math.Max(West, other.West), Math.Max(South, other.South), Math.Min(East, other.East), Math.Min(North, other.North));

    public Spot RandomSpot(RandomStream random) => new(random.Range(West, East), random.Range(South, North));

    /// <summary>What is left around a hole, as up to four rectangles.</summary>
    public IEnumerable<Area> Without(Area hole)
    {
        var cut = Overlap(hole);
        if (cut.IsEmpty)
            return [this];

        // The first two strips take the full width and the last two only the hole's length, so no
        // ground is covered twice. A 10 by 10 area with a hole from 4 to 6 both ways leaves two
        // strips of 10 by 4 and two of 4 by 2. A hole at an edge yields empty strips, which are
        // dropped below.
        Area[] around =
        [
            this with { North = cut.South },
            this with { South = cut.North },
            cut with { West = West, East = cut.West },
            cut with { West = cut.East, East = East },
        ];
        return around.Where(area => !area.IsEmpty);
    }
}
