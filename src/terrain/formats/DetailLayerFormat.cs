/*
 * Write walks the table entries in order, gathering blocks in a second buffer and noting where
 * each will lie once the table stands in front. ReadOffsets loads and checks the table alone,
 * leaving the stream at the first block. EntryOf must number patches just as Write's loop takes
 * them apart, or lookups land on the wrong block.
 */
using System.Runtime.CompilerServices;

namespace Lumbra;

/// <summary>
/// The grass densities: a table of byte offsets (prototype slowest, then z, then x; negative for "none here"), then one square block of
/// density bytes for each entry that has one.
/// </summary>
internal static class DetailLayerFormat
{
    private const int NoBlock = -1;

    /// <summary>
    /// With 4 by 4 patches, prototype 1 at x 2, z 3 is entry (1 * 4 + 3) * 4 + 2 = 30, which Write
    /// splits back into 1 and 14, then 2 and 3.
    /// </summary>
    public static int EntryOf(int prototype, int px, int pz, int patchX, int patchZ) => (prototype * patchZ + pz) * patchX + px;

    /// <exception cref="InvalidDataException">The table, or a block that it points at, is not in the file.</exception>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int[] ReadOffsets(Stream stream, int entries, int resolution)
    {
        var offsets = LbFileUtils.ReadInts(stream, entries);
        var (firstBlock, length) = (stream.Position, stream.Length);
        foreach (var offset in offsets)
        {
            // Offsets count from the start of the stream. The sum is done in long so that a huge
            // offset or resolution cannot wrap past the check.
            if (offset >= 0 && (offset < firstBlock || offset + (long)resolution * resolution > length))
                throw new InvalidDataException($"no density block fits at byte {offset} of {length}");
        }

        return offsets;
    }

    public static byte[] Write(ISourceTerrain terrain, Bounds volume, int patchesPerSide, int resolution)
    {
        using var table = new MemoryStream();
        using var blocks = new MemoryStream();
        var entries = terrain.DetailLayerCount * patchesPerSide * patchesPerSide;
        var patchSize = volume.Size.XZ / patchesPerSide;
        for (var entry = 0; entry < entries; entry++)
        {
            var (prototype, patch) = Math.DivRem(entry, patchesPerSide * patchesPerSide);
            var corner = volume.Min.XZ + new Vector2(patch % patchesPerSide, patch / patchesPerSide) * patchSize;
            var block = SampleBlock(terrain, prototype, corner, patchSize / resolution, resolution);
            var isBare = !block.ContainsAnyExcept((byte)0);
            // With 32 entries the first block lies at byte 128; at resolution 8 the next is at
            // 192, however many bare entries come between.
            LbFileUtils.WriteInt(table, isBare ? NoBlock : entries * sizeof(int) + (int)blocks.Length);
            if (!isBare)
                blocks.Write(block);
        }

        blocks.WriteTo(table);
        return table.ToArray();
    }

    private static byte[] SampleBlock(ISourceTerrain terrain, int prototype, Vector2 corner, Vector2 cellSize, int resolution)
    {
        var block = new byte[resolution * resolution];
        for (var cell = 0; cell < block.Length; cell++)
        {
            var (row, column) = Math.DivRem(cell, resolution);
            // The added half samples the middle of each cell, not its corner.
            block[cell] = terrain.DetailDensity(prototype, corner + new Vector2(column + 0.5f, row + 0.5f) * cellSize);
        }

        return block;
    }
}
