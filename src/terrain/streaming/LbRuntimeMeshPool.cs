namespace Lumbra;

/// <summary>
/// Parses each patch mesh the first time a patch needs it, and keeps it. A pack is opened on the first request for any of its meshes,
/// and let go once all of them are parsed, so a terrain shown piece by piece never holds all its packs at once. Nor does it hold more
/// than a few that are not used up: the one used longest ago is let go for a new one, and opened again if it is wanted again. A pack
/// that is missing or damaged is reported once by name, and only the meshes whose data is damaged are lost: the rest of the land shows.
/// </summary>
public sealed class LbRuntimeMeshPool
{
    /// <summary>More than a walk on the hills takes meshes from, so that walking seldom opens a pack twice.</summary>
    public const int MostOpenPacks = 12;

    private readonly LbData rawData;
    private readonly IMeshDataLoader loader;
    private readonly Dictionary<int, LbRenderMesh> parsedMesh;
    private readonly int mostOpenPacks;

    /// <summary>By the index of the pack's first mesh, so that finding a pack makes no name.</summary>
    private readonly Dictionary<int, MeshStreamCache> dataStreams = new(MostOpenPacks + 1);

    /// <summary>The offset tables of packs let go, for those opened next.</summary>
    private readonly Stack<int[]> spareOffsets = new(MostOpenPacks);

    /// <summary>Meshes whose data is missing or damaged, which are not asked for again.</summary>
    private readonly HashSet<int> unusableMeshes = [];

    /// <summary>The packs that have been reported, by the index of their first mesh.</summary>
    private readonly HashSet<int> reportedPacks = [];

    private int parses;

    /// <param name="data">The terrain's header.</param>
    /// <param name="ld">Where the packs come from.</param>
    /// <param name="meshCount">About how many meshes the terrain has, so that keeping them never grows the pool in mid-level.</param>
    /// <param name="mostOpenPacks">How many packs that are not used up may be open at once.</param>
    public LbRuntimeMeshPool(LbData data, IMeshDataLoader ld, int meshCount = 0, int mostOpenPacks = MostOpenPacks)
    {
        (rawData, loader, this.mostOpenPacks) = (data, ld, mostOpenPacks);
        parsedMesh = new Dictionary<int, LbRenderMesh>(meshCount);
    }

    /// <summary>How many meshes have been parsed.</summary>
    public int ParsedCount => parsedMesh.Count;

    /// <summary>How many packs are open.</summary>
    public int OpenPacks => dataStreams.Count;

    /// <summary>The bytes of the parsed meshes' geometry.</summary>
    public long MeshBytes
    {
        get
        {
            var bytes = 0L;
            foreach (var mesh in parsedMesh.Values)
                bytes += mesh.mesh is { } geometry ? PatchMeshSpares.BytesOf(geometry) : 0;
            return bytes;
        }
    }

    /// <summary>The bytes of the packs that are open.</summary>
    public long PackBytes
    {
        get
        {
            var bytes = 0L;
            foreach (var pack in dataStreams.Values)
                bytes += pack.Length;
            return bytes;
        }
    }

    /// <summary>
    /// The mesh stays the pool's. There is none for a negative id, nor for a mesh whose pack is missing or whose record is damaged: the
    /// first such mesh of a pack has the pack reported in the log by name.
    /// </summary>
    public LbRenderMesh? PopMesh(int meshId)
    {
        if (meshId < 0 || unusableMeshes.Contains(meshId))
            return null;
        if (parsedMesh.TryGetValue(meshId, out var parsed))
            return parsed;
        if (Parse(meshId) is not { } mesh)
            return null;

        parsedMesh.Add(meshId, mesh);
        return mesh;
    }

    public void Clear()
    {
        foreach (var pack in dataStreams.Values)
        {
            loader.UnloadAsset(pack.Path);
            pack.Clear();
        }

        dataStreams.Clear();
        foreach (var mesh in parsedMesh.Values)
        {
            mesh.Clear();
            PatchMeshSpares.PutRecord(mesh);
        }

        parsedMesh.Clear();
        unusableMeshes.Clear();
        reportedPacks.Clear();
    }

    private LbRenderMesh? Parse(int meshId)
    {
        var packSize = rawData.MeshDataPack;
        var first = meshId / packSize * packSize;
        var name = dataStreams.TryGetValue(first, out var pack) ? pack.Path : MeshPackFormat.NameOf(rawData.MeshPrefix, meshId, packSize);
        try
        {
            pack ??= Open(first, name, packSize);
        }
        catch (Exception exception) when (exception is InvalidDataException or TerrainDataException)
        {
            for (var lost = first; lost < first + packSize; lost++)
                unusableMeshes.Add(lost);
            Report(first, exception as TerrainDataException ?? new TerrainDataException(MeshPackFormat.PathOf(name), exception.Message));
            return null;
        }

        pack.LastUse = ++parses;
        try
        {
            return pack.GetMesh(meshId);
        }
        catch (InvalidDataException exception)
        {
            unusableMeshes.Add(meshId);
            Report(first, new TerrainDataException(MeshPackFormat.PathOf(name), exception.Message));
            return null;
        }
        finally
        {
            if (pack.Obseleted)
                Close(first, pack);
        }
    }

    private MeshStreamCache Open(int first, string name, int packSize)
    {
        if (dataStreams.Count >= mostOpenPacks)
            CloseLeastRecent();
        var offsets = spareOffsets.TryPop(out var spare) ? spare : new int[packSize];
        MeshStreamCache pack;
        try
        {
            pack = new MeshStreamCache(name, offsets, loader.OpenMeshData(name), TriedIn(first, packSize));
        }
        catch
        {
            spareOffsets.Push(offsets);
            throw;
        }

        dataStreams.Add(first, pack);
        return pack;
    }

    private void Report(int first, TerrainDataException damage)
    {
        if (reportedPacks.Add(first))
            LbLog.LogError(damage.Message);
    }

    /// <summary>How many meshes of a pack were parsed, or found damaged, before, when it is opened again.</summary>
    private int TriedIn(int first, int packSize)
    {
        var count = 0;
        for (var meshId = first; meshId < first + packSize; meshId++)
            count += parsedMesh.ContainsKey(meshId) || unusableMeshes.Contains(meshId) ? 1 : 0;
        return count;
    }

    private void CloseLeastRecent()
    {
        var (oldest, oldestUse) = (-1, int.MaxValue);
        foreach (var (first, pack) in dataStreams)
        {
            if (pack.LastUse < oldestUse)
                (oldest, oldestUse) = (first, pack.LastUse);
        }

        Close(oldest, dataStreams[oldest]);
    }

    private void Close(int first, MeshStreamCache pack)
    {
        dataStreams.Remove(first);
        loader.UnloadAsset(pack.Path);
        pack.Clear();
        spareOffsets.Push(pack.Offsets);
    }

    /// <summary>One open pack, read in place through a stream.</summary>
    private sealed class MeshStreamCache
    {
        private readonly Stream memStream;
        private readonly int[] offsets;
        private int usedCount;

        /// <param name="path">The pack's name.</param>
        /// <param name="table">Room for the offsets table, as long as the pack has slots.</param>
        /// <param name="bytes">The pack.</param>
        /// <param name="parsedBefore">How many of its meshes were parsed while it was open before.</param>
        public MeshStreamCache(string path, int[] table, Stream bytes, int parsedBefore)
        {
            (Path, memStream, usedCount, offsets) = (path, bytes, parsedBefore, table);
            try
            {
                if ((long)table.Length * sizeof(int) > memStream.Length)
                    throw new InvalidDataException($"{table.Length} offsets do not fit in {memStream.Length} bytes");
                for (var slot = 0; slot < table.Length; slot++)
                    table[slot] = LbFileUtils.ReadInt(memStream);
            }
            catch
            {
                memStream.Dispose();
                throw;
            }
        }

        public string Path { get; }
        public int LastUse { get; set; }
        public int[] Offsets => offsets;
        public long Length => memStream.Length;
        public bool Obseleted => usedCount == offsets.Length;

        /// <summary>A damaged record counts as used as well: the pack is let go once every slot has been tried.</summary>
        /// <exception cref="InvalidDataException">The record is not in the pack, or is damaged.</exception>
        public LbRenderMesh GetMesh(int meshId)
        {
            usedCount++;
            var offset = offsets[meshId % offsets.Length];
            if (offset < offsets.Length * sizeof(int) || offset >= memStream.Length)
                throw new InvalidDataException($"mesh {meshId} cannot be at byte {offset} of {memStream.Length}");

            var mesh = PatchMeshSpares.TakeRecord();
            memStream.Position = offset;
            try
            {
                LbMeshUtils.Deserialize(memStream, mesh);
            }
            catch
            {
                PatchMeshSpares.PutRecord(mesh);
                throw;
            }

            return mesh;
        }

        public void Clear() => memStream.Dispose();
    }
}
