using System.Runtime.CompilerServices;

namespace Lumbra;

/// <summary>The culling tree over the grid of grass patches. Its leaves are the patches, numbered row by row with x fastest.</summary>
internal sealed class LbDetailQuadTreeNode
{
    private static readonly Vector3[] ChildOffsets = [new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1)];

    private readonly Bounds BND;
    private readonly LbDetailQuadTreeNode[] children = [];
    private readonly int PatchId = -1;

    /// <param name="top">How many levels lie below this node.</param>
    /// <param name="nodeBnd">This node's box.</param>
    /// <param name="worldBounds">The root's box.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public LbDetailQuadTreeNode(int top, Bounds nodeBnd, Bounds worldBounds)
    {
        BND = nodeBnd;
        var size = nodeBnd.Size;
        if (top <= 0)
        {
            var place = (nodeBnd.Center - worldBounds.Min).XZ / size.XZ;
            PatchId = (int)place.X + (int)MathF.Round(worldBounds.Size.X / size.X) * (int)place.Y;
            return;
        }

        // A plain loop: a large land has thousands of these nodes, and a lambda for each was most of the memory its grass took to load.
        var childSize = (size / 2).WithY(size.Y);
        children = new LbDetailQuadTreeNode[ChildOffsets.Length];
        for (var child = 0; child < children.Length; child++)
            children[child] = new LbDetailQuadTreeNode(top - 1, Bounds.FromCenter(nodeBnd.Center + ChildOffsets[child] * size / 4, childSize), worldBounds);
    }

    public void CullQuadtree(in Frustum planes, in Bounds reach, LbArray<int> visible)
    {
        if (!planes.Intersects(BND) || !reach.Intersects(BND))
            return;

        if (children.Length == 0)
            visible.Add(PatchId);
        foreach (var child in children)
            child.CullQuadtree(planes, reach, visible);
    }
}
