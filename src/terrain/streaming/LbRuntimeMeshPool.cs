namespace Lumbra;

/// <summary>
/// Parses each patch mesh when it is first wanted and keeps it. A pack's bytes are let go once all its meshes are parsed.
/// </summary>
public sealed class LbRuntimeMeshPool(LbData rawData, IMeshDataLoader loader)
{
    private readonly Dictionary<int, LbRenderMesh> parsedMesh = [];
    private readonly Dictionary<string, MeshStreamCache> dataStreams = [];

    /// <summary>The mesh stays the pool's. There is none for a negative id.</summary>
    /// <exception cref="TerrainDataException">The mesh's pack is missing or damaged.</exception>
    public LbRenderMesh? PopMesh(int meshId)
    {
        if (meshId >= 0 && !parsedMesh.ContainsKey(meshId))
            parsedMesh.Add(meshId, Parse(meshId));
        return parsedMesh.GetValueOrDefault(meshId);
    }

    public void Clear()
    {
        foreach (var pack in dataStreams.Values.ToList())
            Close(pack);
        foreach (var mesh in parsedMesh.Values)
            mesh.Clear();
        parsedMesh.Clear();
    }

    private LbRenderMesh Parse(int meshId)
    {
        var name = MeshPackFormat.NameOf(rawData.MeshPrefix, meshId, rawData.MeshDataPack);
        return TerrainDataException.Naming(MeshPackFormat.PathOf(name), () =>
        {
            if (!dataStreams.TryGetValue(name, out var pack))
                dataStreams.Add(name, pack = new MeshStreamCache(name, rawData.MeshDataPack, loader.LoadMeshData(name)));

            var mesh = pack.GetMesh(meshId);
            if (pack.Obseleted)
                Close(pack);
            return mesh;
        });
    }

    private void Close(MeshStreamCache pack)
    {
        dataStreams.Remove(pack.Path);
        loader.UnloadAsset(pack.Path);
        pack.Clear();
    }

    /// <summary>One open pack.</summary>
    private sealed class MeshStreamCache
    {
        private readonly MemoryStream memStream;
        private readonly int[] offsets;
        private int usedCount;

        public MeshStreamCache(string path, int packSize, byte[] bytes)
        {
            Path = path;
            memStream = new MemoryStream(bytes);
            offsets = LbFileUtils.ReadItems(memStream, packSize, sizeof(int), LbFileUtils.ReadInt);
        }

        public string Path { get; }
        public bool Obseleted => usedCount == offsets.Length;

        public LbRenderMesh GetMesh(int meshId)
        {
            var offset = offsets[meshId % offsets.Length];
            if (offset < offsets.Length * sizeof(int) || offset >= memStream.Length)
                throw new InvalidDataException($"mesh {meshId} cannot be at byte {offset} of {memStream.Length}");

            var mesh = new LbRenderMesh();
            memStream.Position = offset;
            LbMeshUtils.Deserialize(memStream, mesh);
            usedCount++;
            return mesh;
        }

        public void Clear() => memStream.Dispose();
    }
}
