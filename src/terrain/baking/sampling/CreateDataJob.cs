/*
 * Builds one scanner per level of detail over the same volume, with fewer and larger cells as the
 * level rises. Only level 0 samples its own outlines; each later level collects them from the
 * finer level before it, so outlines pass upward one level at a time. The vertex objects
 * themselves are handed on, not copies, so levels share them.
 */
using static Lumbra.SamplerTree;

namespace Lumbra;

/// <summary>The quadtree bake: each level has a coarser grid, whose cells are outlined by the vertices of the finer cells inside.</summary>
public sealed class CreateDataJob(ISourceTerrain t, Bounds VolumnBound, int depth, MeshLODCreate[] setting, float minEdge)
    : ScanJob(CreateScanners(t, VolumnBound, depth, setting))
{
    internal const byte NoBorder = 255;
    /// <summary>
    /// Must stay below the width of a finer cell, since a cell one in from the side has a gap of
    /// exactly that width.
    /// </summary>
    private const float EdgeTolerance = 0.01f;

    /// <summary>By where a finer cell lies in its container: which of the container's outline lists takes which of the cell's.</summary>
    private static readonly Dictionary<byte, (byte Into, byte From)[]> Merges = new()
    {
        [LBCorner] = [(BBorder, BBorder), (BBorder, RBCorner), (LBCorner, LBCorner), (LBorder, LBorder), (LBorder, LTCorner)],
        [LTCorner] = [(TBorder, TBorder), (TBorder, RTCorner), (LTCorner, LTCorner), (LBorder, LBorder), (LBorder, LBCorner)],
        [RTCorner] = [(TBorder, TBorder), (TBorder, LTCorner), (RTCorner, RTCorner), (RBorder, RBorder), (RBorder, RBCorner)],
        [RBCorner] = [(BBorder, BBorder), (BBorder, LBCorner), (RBCorner, RBCorner), (RBorder, RBorder), (RBorder, RTCorner)],
        [BBorder] = [(BBorder, BBorder), (BBorder, LBCorner), (BBorder, RBCorner)],
        [TBorder] = [(TBorder, RTCorner), (TBorder, TBorder), (TBorder, LTCorner)],
        [LBorder] = [(LBorder, LTCorner), (LBorder, LBorder), (LBorder, LBCorner)],
        [RBorder] = [(RBorder, RTCorner), (RBorder, RBorder), (RBorder, RBCorner)],
        [NoBorder] = [],
    };

    private readonly float min_edge_len = minEdge;

    /// <summary>The outline code of the corner or side of the container that the child touches.</summary>
    internal static byte GetBorderType(Bounds container, Bounds child)
    {
        // Only the x and z gaps are used; height plays no part.
        var (lowGap, highGap) = (Vector3.Abs(container.Min - child.Min), Vector3.Abs(container.Max - child.Max));
        var type = highGap.X < EdgeTolerance ? RBorder : lowGap.X < EdgeTolerance ? LBorder : NoBorder;
        if (highGap.Z < EdgeTolerance)
            type = type switch { LBorder => LTCorner, RBorder => RTCorner, _ => TBorder };
        // With a container spanning 0 to 8 and a child at x 6 to 8, z 0 to 2, the x test gives
        // RBorder and this turns it into RBCorner.
        if (lowGap.Z < EdgeTolerance)
            type = type switch { LBorder => LBCorner, RBorder => RBCorner, _ => BBorder };
        return type;
    }

    /// <summary>
    /// Needs a level of 1 or more, and the outlines of the level before must already be complete.
    /// </summary>
    protected override void TakeOutlines(int level)
    {
        foreach (var container in LODs[level].Trees)
        {
            // Without these empty lists and search trees, MergeBoundary logs an error and adds
            // nothing.
            container.InitBoundary();
            // A finer cell's centre lies well inside one container, so rounding at shared sides
            // cannot assign it to two.
            foreach (var detail in LODs[level - 1].Trees.Where(detail => container.BND.Contains(detail.BND.Center)))
                AddBoundaryFromDetail(container, detail, min_edge_len / 2);
        }
    }

    private static void AddBoundaryFromDetail(SamplerTree container, SamplerTree detail, float minDis)
    {
        // A finer cell's corner part way along the container's side becomes a side vertex; the
        // next cell brings the same point, which the distance test drops.
        foreach (var (into, from) in Merges[GetBorderType(container.BND, detail.BND)])
            container.MergeBoundary(into, minDis, detail.Boundaries[from]);
    }

    private static IEnumerable<LbTerrainScanner> CreateScanners(ISourceTerrain terrain, Bounds volume, int depth, MeshLODCreate[] levels)
    {
        // A smaller depth would make the division below give 0, and the levels would all get the
        // same grid.
        if (depth < levels.Length)
            throw new ArgumentOutOfRangeException(nameof(depth), depth, $"{levels.Length} levels need a quadtree at least that deep.");

        return levels.Select((lod, level) =>
        {
            // Depth 7 with 3 levels drops 2 powers per level: 128, 32, then 8 cells along a side,
            // so each container holds 4 by 4 finer cells.
            var cells = 1 << Math.Max(1, depth - level * (depth / levels.Length));
            return new LbTerrainScanner(terrain, volume, lod.Subdivision, lod.SlopeAngleError, cells, cells, level == 0);
        });
    }
}
