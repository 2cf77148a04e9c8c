/*
 * Draws a wall along the edge where two floors meet, facing the lower one. The overlap of their
 * areas gives its position, length and direction.
 */
namespace Nightjar.Content;

/// <summary>The masonry between two floors of different heights: a terrace's face, a quay or a step.</summary>
internal static class RetainingWall
{
    private const float Touching = 0.01f;
    private const float CopingHeight = 0.18f;
    private const float LongestInBlocks = 90f;

    public static void Draw(MeshBuilder mesh, Floor upper, Floor lower, Color stone)
    {
        var seam = upper.Area.Overlap(lower.Area);
        var length = Math.Max(seam.Width, seam.Length);
        // Skips floors more than 1 cm apart, and those that meet only at a corner.
        if (Math.Min(seam.Width, seam.Length) < -Touching || length < Touching)
            return;

        // The masonry faces -Z unturned, which suits a lower floor to the south; 90 turns it west.
        var turn = seam.Width > seam.Length
            ? lower.Area.Center.Z < seam.South ? 0f : 180f
            : lower.Area.Center.X < seam.West ? 90f : -90f;
        var height = upper.Height - lower.Height;
        using (mesh.At(seam.Center.AtHeight(lower.Height), turn))
        {
            // Reaches from 0.1 below the lower floor up to the upper one.
            mesh.Panel(new(0, height / 2 - 0.05f, 0), length, height + 0.1f, stone.Shade(0.78f));
            mesh.Box(new(0, height - CopingHeight / 2 + 0.02f, 0.13f), new(length + 0.14f, CopingHeight, 0.4f), stone.Shade(1.1f));
            if (length < LongestInBlocks)
                mesh.Masonry(new(0, 0, -0.02f), length, height - CopingHeight, stone);
        }
    }
}
