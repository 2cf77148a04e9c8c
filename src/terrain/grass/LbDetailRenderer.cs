namespace Lumbra;

/// <summary>
/// Draws grass near the camera. A patch that comes into view is built by worker jobs, or at once when it is close; one that leaves it
/// fades out.
/// </summary>
public sealed class LbDetailRenderer
{
    /// <summary>How far the terrain's box may be from a square, as a share of its side.</summary>
    private const float SquareTolerance = 1e-4f;

    private readonly LbData headerData;
    private readonly LbDetailMaterials materials;
    private readonly int patch_x;
    private readonly int patch_z;

    /// <summary>The terrain's lowest x and z, and the side of a patch.</summary>
    private readonly Vector3 patchParam;

    private readonly DetailDensityFile densityData;
    private readonly int[] patchDataOffsets;
    private readonly LbDetailQuadTreeNode tree;
    private readonly LbDetailPatch?[] patches;
    private readonly List<int> buildingPatches = [];

    /// <summary>The built patches: those in view, and those still fading out.</summary>
    private readonly List<int> drawablePatches = [];

    private LbArray<int> currentVisible;
    private LbArray<int> activePatches;

    /// <param name="data">The terrain's header.</param>
    /// <param name="bnd">The terrain's bounds.</param>
    /// <param name="shadow">Whether shadows fall on the grass.</param>
    /// <param name="farMaterialsReserved">How many far materials to make for each kind of grass now, rather than as patches come into view.</param>
    /// <exception cref="TerrainDataException">The detail layers are missing, damaged or on a grid that a quadtree cannot cover.</exception>
    public LbDetailRenderer(LbData data, Bounds bnd, bool shadow, int farMaterialsReserved = 0)
    {
        headerData = data;
        materials = new LbDetailMaterials(shadow);
        patch_x = (int)MathF.Ceiling((float)data.DetailWidth / data.DetailResolutionPerPatch);
        patch_z = (int)MathF.Ceiling((float)data.DetailHeight / data.DetailResolutionPerPatch);
        patchParam = new Vector3(bnd.Min.XZ, MathF.Max(bnd.Size.X / patch_x, bnd.Size.Z / patch_z));
        densityData = new DetailDensityFile(data.DetailLayers.Open());
        try
        {
            patchDataOffsets = TerrainDataException.Naming(data.DetailLayers.Path, () => ReadOffsets(densityData, bnd));
        }
        catch
        {
            densityData.Dispose();
            throw;
        }

        materials.Reserve(data.DetailPrototypes, farMaterialsReserved);
        tree = new LbDetailQuadTreeNode(int.Log2(patch_x), bnd, bnd);
        patches = new LbDetailPatch?[patch_x * patch_z];
        currentVisible = new LbArray<int>(patches.Length);
        activePatches = new LbArray<int>(patches.Length);
    }

    /// <summary>Placement jobs that have been started and have not yet ended, abandoned ones included, over all the grass.</summary>
    public static int JobsInFlight => LbDetailPatchLayerJob.JobsInFlight;

    /// <summary>The patches made so far. Each is made when it first comes into view, and kept.</summary>
    public int CreatedPatches { get; private set; }

    /// <summary>The bytes of the grass's own: the offset table of its density file, and the batches that its patches hold.</summary>
    public long HeldBytes
    {
        get
        {
            var bytes = (long)patchDataOffsets.Length * sizeof(int);
            foreach (var patch in patches)
                bytes += patch?.HeldBytes ?? 0;
            return bytes;
        }
    }

    /// <summary>Activates the patches that came into view and deactivates those that left it.</summary>
    /// <param name="planes">The view, as far as grass is drawn.</param>
    /// <param name="reach">
    /// The box round that view. A patch's box is as tall as the whole terrain, so under a camera that looks down it passes each of the
    /// planes even when it is hundreds of metres away.
    /// </param>
    public void Cull(in Frustum planes, in Bounds reach)
    {
        tree.CullQuadtree(planes, reach, currentVisible);
        foreach (var id in currentVisible)
        {
            if (!activePatches.Contains(id))
                ActivePatch(id);
        }

        foreach (var id in activePatches)
        {
            if (!currentVisible.Contains(id))
                DeactivePatch(id);
        }

        (activePatches, currentVisible) = (currentVisible, activePatches);
        currentVisible.Reset();
    }

    /// <summary>Advances the builds and draws what is built. Call it once a frame.</summary>
    public void OnUpdate(Camera? camera)
    {
        BuildNear(camera);
        AdvanceBuilds();
        DrawBuilt(camera);
    }

    public void Clear()
    {
        drawablePatches.Clear();
        buildingPatches.Clear();
        // Their batches go back to a pool that outlives the terrain, so that the next level on it streams in without allocating.
        foreach (var patch in patches)
            patch?.Clear();
        densityData.Dispose();
    }

    public void DrawDebug()
    {
        foreach (var id in activePatches)
            patches[id]!.DrawDebug();
    }

    private int[] ReadOffsets(DetailDensityFile file, Bounds bnd)
    {
        var (resolution, size) = (headerData.DetailResolutionPerPatch, bnd.Size.XZ);
        var isSquare = size.X >= 1 && MathF.Abs(size.X - size.Y) <= size.X * SquareTolerance;
        if (resolution < 1 || patch_x != patch_z || !int.IsPow2(patch_x) || !isSquare)
            throw new InvalidDataException($"{patch_x} by {patch_z} patches over {size} are not a square with a power of two to a side");

        var entries = int.CreateSaturating((double)patch_x * patch_z * headerData.DetailPrototypes.Length);
        return file.ReadOffsets(entries, resolution);
    }

    private void ActivePatch(int pId)
    {
        var patch = patches[pId] ??= CreatePatch(pId % patch_x, pId / patch_x);
        patch.Activate();
        if (!patch.IsBuildDone)
            buildingPatches.Add(pId);
    }

    private void DeactivePatch(int pId)
    {
        var patch = patches[pId]!;
        patch.Deactivate();
        if (patch.IsBuildDone)
            return;

        patch.PushData();
        buildingPatches.Remove(pId);
    }

    private LbDetailPatchJobs CreatePatch(int px, int pz)
    {
        CreatedPatches++;
        return new(px, pz, patch_x, patch_z, patchParam, materials, headerData, patchDataOffsets, densityData);
    }

    /// <summary>
    /// Grass near the camera does not fade in, so a patch to be drawn there is built at once rather than by jobs over the next frames:
    /// after a cut, the grass at the view's feet is there in the first frame, instead of springing up round it.
    /// </summary>
    private void BuildNear(Camera? camera)
    {
        foreach (var id in buildingPatches)
        {
            if (patches[id]!.IsNear(camera))
                patches[id]!.BuildHere();
        }
    }

    private void AdvanceBuilds()
    {
        for (var index = buildingPatches.Count - 1; index >= 0; index--)
        {
            var patch = patches[buildingPatches[index]]!;
            patch.TickBuild();
            if (!patch.IsBuildDone)
                continue;

            drawablePatches.Add(buildingPatches[index]);
            buildingPatches.RemoveAt(index);
        }
    }

    private void DrawBuilt(Camera? camera)
    {
        for (var index = drawablePatches.Count - 1; index >= 0; index--)
        {
            var patch = patches[drawablePatches[index]]!;
            patch.Draw(camera, out var isInvisible);
            if (!isInvisible)
                continue;

            patch.PushData();
            drawablePatches.RemoveAt(index);
        }
    }
}
