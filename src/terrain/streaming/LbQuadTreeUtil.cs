using System.Runtime.CompilerServices;

namespace Lumbra;

/// <summary>The patch quadtree at run time: picks the coarsest patches in view that are fine enough, and tells what changed.</summary>
public sealed class LbQuadTreeUtil
{
    private readonly LbQuadTreeNode[] treeNodes;
    private readonly LbArray<LbQuadTreeNode> candidates;
    private LbArray<LbQuadTreeNode> activeMeshes;
    private LbArray<LbQuadTreeNode> visibleMeshes;

    /// <summary>Reads the count and the nodes straight from the bytes, which for a large land is the quickest part of its start.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a tree.</exception>
    public LbQuadTreeUtil(ReadOnlySpan<byte> data, Vector3 offset)
        : this(ReadNodes(data, offset))
    {
    }

    /// <summary>Reads the nodes from a stream that is already past their count.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a tree.</exception>
    public LbQuadTreeUtil(int count, Stream stream, Vector3 offset)
        : this(LbFileUtils.ReadItems(stream, count, LbQuadTreeNode.LeafSize, source =>
        {
            var node = new LbQuadTreeNode(cellId: -1);
            node.Deserialize(source, offset);
            return node;
        }))
    {
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private LbQuadTreeUtil(LbQuadTreeNode[] nodes)
    {
        treeNodes = nodes;
        RequireTree(treeNodes);

        MinCellSize = float.MaxValue;
        foreach (var node in treeNodes)
            MinCellSize = MathF.Min(MinCellSize, MathF.Min(node.bnd.Size.X, node.bnd.Size.Z));
        candidates = new LbArray<LbQuadTreeNode>(nodes.Length);
        activeMeshes = new LbArray<LbQuadTreeNode>(nodes.Length);
        visibleMeshes = new LbArray<LbQuadTreeNode>(nodes.Length);
    }

    public Bounds Bound => treeNodes[0].bnd;
    public int NodeCount => treeNodes.Length;
    public float MinCellSize { get; set; }

    /// <summary>The nodes that the last culling selected.</summary>
    public LbArray<LbQuadTreeNode> ActiveNodes => activeMeshes;

    /// <summary>
    /// Selects anew, and appends the nodes that came to <paramref name="activeCmd"/> and those that went to the other list.
    /// </summary>
    /// <param name="reach">
    /// How far from <paramref name="viewCenter"/> anything is seen. A far plane alone bounds only the depth: the corners of a wide view
    /// reach twice as far as its middle.
    /// </param>
    public void CullQuadtree(
        Vector3 viewCenter, float fov, float screenH, float screenW, in Matrix4x4 world2Cam, in Matrix4x4 projectMatrix,
        LbArray<LbQuadTreeNode> activeCmd, LbArray<LbQuadTreeNode> deactiveCmd, LbLODPolicy lodPolicy,
        float reach = float.PositiveInfinity)
    {
        var view = new View(new Frustum(world2Cam * projectMatrix), viewCenter, reach);
        visibleMeshes.Reset();
        candidates.Reset();
        candidates.Add(treeNodes[0]);

        // Breadth first. It ends because no node has two parents, which was checked on reading.
        for (var next = 0; next < candidates.Length; next++)
        {
            var node = candidates.Data[next];
            if (node.meshIdx >= 0 && lodPolicy.GetLODLevel(node.PixelSize(viewCenter, fov, screenH), screenW) >= node.lodLv)
                visibleMeshes.Add(node);
            else
                AddChildrenInView(node, view);
        }

        AddMissing(visibleMeshes, activeMeshes, activeCmd);
        AddMissing(activeMeshes, visibleMeshes, deactiveCmd);
        (activeMeshes, visibleMeshes) = (visibleMeshes, activeMeshes);
    }

    public void ResetRuntimeCache()
    {
        candidates.Reset();
        activeMeshes.Reset();
        visibleMeshes.Reset();
    }

    /// <summary>
    /// Optimised from the first call: it runs once a level, over tens of thousands of nodes for a large land, which unoptimised code took
    /// several times as long to read.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static LbQuadTreeNode[] ReadNodes(ReadOnlySpan<byte> data, Vector3 offset)
    {
        var reader = new SpanReader(data);
        var count = reader.ReadInt();
        if (count < 0 || (long)count * LbQuadTreeNode.LeafSize > reader.Left)
            throw new InvalidDataException($"{count} items do not fit in the {reader.Left} bytes after byte {reader.Position}");

        var nodes = new LbQuadTreeNode[count];
        for (var index = 0; index < count; index++)
        {
            nodes[index] = new LbQuadTreeNode(cellId: -1);
            nodes[index].Deserialize(ref reader, offset);
        }

        return nodes;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void RequireTree(LbQuadTreeNode[] nodes)
    {
        if (nodes.Length == 0)
            throw new InvalidDataException("the tree has no nodes");
        if (Vector2.LessThanAny(nodes[0].bnd.Size.XZ, Vector2.One))
            throw new InvalidDataException($"the root, of size {nodes[0].bnd.Size}, covers no ground");

        var placed = new bool[nodes.Length];
        placed[0] = true;

        // A bake numbers the meshes from 0, so there are fewer of them than nodes; only other numbers need a set.
        var (meshes, otherMeshes) = (new bool[nodes.Length], new HashSet<int>());
        foreach (var node in nodes)
        {
            if (node.meshIdx >= 0 && !Take(node.meshIdx))
                throw new InvalidDataException($"two nodes have mesh {node.meshIdx}");

            foreach (var child in node.children)
            {
                if (child < 0 || child >= nodes.Length)
                    throw new InvalidDataException($"child {child} is not one of the {nodes.Length} nodes");
                if (placed[child])
                    throw new InvalidDataException($"node {child} is in the tree twice");
                placed[child] = true;
            }
        }

        bool Take(int mesh)
        {
            if (mesh >= meshes.Length)
                return otherMeshes.Add(mesh);

            var isFree = !meshes[mesh];
            meshes[mesh] = true;
            return isFree;
        }
    }

    private static void AddMissing(LbArray<LbQuadTreeNode> nodes, LbArray<LbQuadTreeNode> from, LbArray<LbQuadTreeNode> missing)
    {
        foreach (var node in nodes)
        {
            if (!from.Contains(node))
                missing.Add(node);
        }
    }

    private void AddChildrenInView(LbQuadTreeNode node, in View view)
    {
        foreach (var child in node.children)
        {
            if (view.Holds(treeNodes[child].bnd))
                candidates.Add(treeNodes[child]);
        }
    }

    /// <summary>What the camera sees: the frustum, as far as the reach goes from the eye.</summary>
    private readonly record struct View(Frustum Frustum, Vector3 Eye, float Reach)
    {
        /// <summary>A box that touches the view counts as in it.</summary>
        public bool Holds(in Bounds box) =>
            Frustum.Intersects(box) && Vector3.DistanceSquared(Vector3.Clamp(Eye, box.Min, box.Max), Eye) <= Reach * Reach;
    }
}
