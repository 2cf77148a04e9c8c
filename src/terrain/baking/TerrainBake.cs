/*
 * Builds the baked files in memory, as bytes keyed by path. Run scans and meshes the terrain,
 * hangs the meshes in a build quadtree, and writes the header, the flattened tree, the height map,
 * the detail layers and the mesh packs. One loop steps both stages and reports their progress.
 * Tree nodes refer to meshes by their index in the array that BakeMeshes returns, so its order
 * must stay as it is.
 */
namespace Lumbra;

/// <summary>The whole quadtree bake, from a source terrain to the files that <see cref="LbLoader"/> streams.</summary>
public static class TerrainBake
{
    /// <summary>Hears how far a named stage has come, from 0 to 1.</summary>
    public delegate void Progress(string stage, float done);

    /// <returns>The bytes of each file, by its resource path.</returns>
    public static Dictionary<string, byte[]> Run(ISourceTerrain terrain, TerrainBakeSettings settings, Progress? report = null)
    {
        var header = Describe(settings);
        var meshes = BakeMeshes(terrain, settings, report);
        var root = new LbQuadTreeBuildNode(settings.Depth, settings.Volume.Min, settings.Volume.Max, Vector2.Zero, Vector2.One);
        // AddMesh does the placing here, mesh by mesh in array order; the search stops at the
        // first one that the tree refuses.
        if (meshes.FirstOrDefault(mesh => !root.AddMesh(mesh)) is { } stray)
            throw new InvalidOperationException($"Mesh {stray.meshId} has no place in the quadtree.");

        var files = new Dictionary<string, byte[]>
        {
            [LbHeaderFile.PathOf(settings.Name)] = header.Write(),
            [header.TreeData] = WriteTree(root, meshes),
            [header.HeightMap] = HeightMapFormat.Write(terrain, settings.Volume, settings.HeightmapResolution),
            [header.DetailLayers] =
                DetailLayerFormat.Write(terrain, settings.Volume, settings.GrassPatchesPerSide, settings.GrassCellsPerPatch),
        };
        // Ten meshes at four per pack give packs of four, four and two, each named from the id of
        // its first mesh. Only the first LOD of a mesh goes into the file.
        foreach (var pack in meshes.Chunk(settings.MeshesPerPack))
        {
            var name = MeshPackFormat.NameOf(settings.Name, pack[0].meshId, settings.MeshesPerPack);
            files[MeshPackFormat.PathOf(name)] = MeshPackFormat.Write([.. pack.Select(mesh => mesh.lods[0])], settings.MeshesPerPack);
        }

        return files;
    }

    /// <summary>
    /// A row of n samples spans n - 1 gaps, so a volume 1000 wide at resolution 513 gets an X scale
    /// of 1000 / 512 = 1.953125, while Y holds the full height of the volume.
    /// </summary>
    private static LbHeaderFile Describe(TerrainBakeSettings settings) => new()
    {
        TreeData = $"Terrain/{settings.Name}Tree",
        MeshDataPack = settings.MeshesPerPack,
        MeshPrefix = settings.Name,
        HeightMap = $"Terrain/{settings.Name}Heights",
        HeightmapScale = (settings.Volume.Size / (settings.HeightmapResolution - 1)).WithY(settings.Volume.Size.Y),
        HeightmapResolution = settings.HeightmapResolution,
        DetailLayers = $"Terrain/{settings.Name}Details",
        DetailWidth = settings.GrassPatchesPerSide * settings.GrassCellsPerPatch,
        DetailHeight = settings.GrassPatchesPerSide * settings.GrassCellsPerPatch,
        DetailResolutionPerPatch = settings.GrassCellsPerPatch,
    };

    private static LbMeshData[] BakeMeshes(ISourceTerrain terrain, TerrainBakeSettings settings, Progress? report)
    {
        var scan = new CreateDataJob(terrain, settings.Volume, settings.Depth, settings.Levels, settings.MinEdge);
        Finish(scan, "Scanning", report);
        scan.EndProcess();

        var tessellation = new TessellationDataJob(scan.LODs, settings.MinTriangleArea);
        Finish(tessellation, "Meshing", report);
        return tessellation.mesh;
    }

    private static void Finish(IBakeStage stage, string name, Progress? report)
    {
        // A stage that is done from the start is neither stepped nor reported.
        while (!stage.IsDone)
        {
            stage.Step();
            report?.Invoke(name, stage.progress);
        }
    }

    private static byte[] WriteTree(LbQuadTreeBuildNode root, LbMeshData[] meshes)
    {
        var nodes = new List<LbQuadTreeNode>();
        Flatten(root, meshes, nodes);

        // Heights are measured from the floor of the root's box, so that one keeps the whole volume.
        nodes[0].bnd = root.Bound;

        using var stream = new MemoryStream();
        LbFileUtils.WriteArray(stream, nodes, static (target, node) => node.Serialize(target));
        return stream.ToArray();
    }

    /// <summary>Appends a subtree, each box only as high as the ground in it so that it culls well, and returns its root's index.</summary>
    private static int Flatten(LbQuadTreeBuildNode source, LbMeshData[] meshes, List<LbQuadTreeNode> nodes)
    {
        var index = nodes.Count;
        // A negative level is raised to 0 first, since a byte can't hold it.
        var node = new LbQuadTreeNode(cellId: -1) { meshIdx = source.MeshID, lodLv = (byte)Math.Max(0, source.LODLv) };
        // Added before its children, so the root is node 0, and a root with four leaves has them
        // at 1 to 4.
        nodes.Add(node);
        node.children = Array.ConvertAll(source.SubNode, child => Flatten(child, meshes, nodes));

        Vector3[] own = source.MeshID < 0 ? [] : meshes[source.MeshID].lods[0].vertices;
        // The recursion has already finished the children's boxes, so their tightened heights
        // carry upwards; X and Z stay those of the source box.
        var ground = Bounds.Around([.. own, .. node.children.SelectMany(child => new[] { nodes[child].bnd.Min, nodes[child].bnd.Max })]);
        node.bnd = new Bounds(source.Bound.Min.WithY(ground.Min.Y), source.Bound.Max.WithY(ground.Max.Y));
        return index;
    }
}
