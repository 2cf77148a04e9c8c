namespace Lumbra;

/// <summary>A mesh pack: one byte offset for each of its slots, then the records of a run of consecutive meshes.</summary>
internal static class MeshPackFormat
{
    private const int SpareSlot = -1;

    public static string NameOf(string prefix, int meshId, int packSize) =>
        FormattableString.Invariant($"{prefix}_{meshId / packSize * packSize}");

    public static string PathOf(string packName) => $"MeshData/{packName}";

    public static byte[] Write(IReadOnlyList<LbMeshData.LOD> meshes, int packSize)
    {
        using var table = new MemoryStream();
        using var records = new MemoryStream();
        foreach (var mesh in meshes)
        {
            LbFileUtils.WriteInt(table, packSize * sizeof(int) + (int)records.Length);
            LbMeshUtils.Serialize(records, mesh);
        }

        for (var slot = meshes.Count; slot < packSize; slot++)
            LbFileUtils.WriteInt(table, SpareSlot);
        records.WriteTo(table);
        return table.ToArray();
    }
}
