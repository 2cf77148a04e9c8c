namespace Lumbra;

/// <summary>
/// The textures of patches hidden lately, by their mesh, so that a patch shown again soon after, as a camera pans to and fro, shows its
/// textures at once and bakes nothing. The oldest go back to their baker once the textures kept pass a budget.
/// </summary>
internal sealed class RecentTextures
{
    /// <summary>About what eight patches close by take at the hills' quality, or many more far ones.</summary>
    private const long MostBytes = 4L << 20;

    private const int BytesPerPixel = 4;
    private const int MostEntries = 128;

    private readonly Entry[] _entries = new Entry[MostEntries];
    private int _count;
    private long _bytes;

    /// <summary>Keeps a hidden patch's textures, which are still on loan from <paramref name="baker"/>.</summary>
    public void Park(LbRenderMesh mesh, IVTCreator baker, ILbVirtualTexture[] textures, int size)
    {
        var bytes = BytesOf(textures);
        while (_count > 0 && (_count == MostEntries || _bytes + bytes > MostBytes))
            GiveBack(0);
        if (bytes > MostBytes)
        {
            baker.DisposeTextures(textures);
            return;
        }

        _entries[_count++] = new Entry(mesh, baker, textures, size, bytes);
        _bytes += bytes;
    }

    /// <returns>The textures kept for the mesh from that baker, and the size they were asked for at, if any.</returns>
    public (ILbVirtualTexture[] Textures, int Size)? Take(LbRenderMesh mesh, IVTCreator baker)
    {
        for (var index = _count - 1; index >= 0; index--)
        {
            var entry = _entries[index];
            if (entry.Mesh != mesh || entry.Baker != baker)
                continue;

            Remove(index);
            return (entry.Textures, entry.Size);
        }

        return null;
    }

    /// <summary>Gives every texture back, as a terrain unloads.</summary>
    public void Clear()
    {
        while (_count > 0)
            GiveBack(_count - 1);
    }

    private static long BytesOf(ILbVirtualTexture[] textures)
    {
        var bytes = 0L;
        foreach (var texture in textures)
            bytes += (long)texture.size * texture.size * BytesPerPixel;
        return bytes;
    }

    private void GiveBack(int index)
    {
        var entry = _entries[index];
        Remove(index);
        entry.Baker.DisposeTextures(entry.Textures);
    }

    private void Remove(int index)
    {
        _bytes -= _entries[index].Bytes;
        Array.Copy(_entries, index + 1, _entries, index, _count - index - 1);
        _entries[--_count] = default;
    }

    private readonly record struct Entry(LbRenderMesh Mesh, IVTCreator Baker, ILbVirtualTexture[] Textures, int Size, long Bytes);
}
