/*
 * Turns the playing area and its floors into collision boxes paired with layers: a ring outside, a
 * block over floor without footing, and a rail at each drop between walkable floors. BakedLevel
 * joins them to its floor and prop boxes.
 */
namespace Nightjar.Content;

/// <summary>Works out the unseen walls that keep the player in the playing area, out of the water and off every drop.</summary>
public static class Fences
{
    private const float Reach = 20f;
    private const float Thickness = 1f;
    private const float EdgeWidth = 0.2f;
    private const float EdgeHeight = 3f;
    private const float SmallestDrop = 0.05f;

    public static IEnumerable<(int Layer, Solid Box)> Around(Area area, IReadOnlyList<Floor> floors)
    {
        foreach (var side in area.Grown(Thickness).Without(area))
            yield return (Layers.Fence, Box(side, -Reach, Reach));

        // Floors are clipped first, so a drop outside the area gets no rail.
        var within = floors.Select(floor => floor with { Area = floor.Area.Overlap(area) }).Where(floor => !floor.Area.IsEmpty).ToArray();
        foreach (var floor in within)
        {
            if (!floor.IsWalkable)
                yield return (Layers.NoFooting, Box(floor.Area, -Reach, Reach));

            foreach (var lower in within.Where(other => floor.IsWalkable && other.IsWalkable && other.Height < floor.Height - SmallestDrop))
            {
                // The rail stands over the lower floor and starts at the upper one's height: for a
                // drop from 2 to 0 it spans 2 to 5, leaving the way beneath open.
                if (lower.Area.Overlap(floor.Area.Grown(EdgeWidth)) is { IsEmpty: false } edge)
                    yield return (Layers.Fence, Box(edge, floor.Height, floor.Height + EdgeHeight));
            }
        }
    }

    public static Solid Box(Area area, float bottom, float top) =>
        new(area.Center.AtHeight((bottom + top) / 2), new Vector3(area.Width, top - bottom, area.Length), BlocksSight: true);
}
