using System.Runtime.CompilerServices;

using static Lumbra.LbFileUtils;

namespace Lumbra;

/// <summary>A node of the patch quadtree. Its children carry finer meshes than it does.</summary>
public sealed class LbQuadTreeNode(int cellId)
{
    /// <summary>The bytes of a record without children.</summary>
    public const int LeafSize = 2 * Vector3Size + 3 * sizeof(int) + 1;

    public Bounds bnd;

    /// <summary>The baking cell that the node belongs to, or -1.</summary>
    public int cellIdx = cellId;

    /// <summary>Negative when the node has no mesh.</summary>
    public int meshIdx = -1;

    /// <summary>The level of detail of the mesh; 0 is the finest.</summary>
    public byte lodLv;

    public int[] children = [];

    private float mDiameter;

    /// <summary>About how many pixels the node's diagonal on the ground takes on screen.</summary>
    public float PixelSize(Vector3 viewCenter, float fov, float screenH) =>
        LbLODPolicy.PixelsAcross(mDiameter, Vector3.Distance(viewCenter, bnd.Center), fov, screenH);

    public void Serialize(Stream stream)
    {
        WriteVector3(stream, bnd.Center);
        WriteVector3(stream, bnd.Size);
        WriteInt(stream, meshIdx);
        WriteInt(stream, cellIdx);
        WriteByte(stream, lodLv);
        WriteArray(stream, children, WriteInt);
    }

    /// <exception cref="InvalidDataException">The record is cut short or its box is not one.</exception>
    public void Deserialize(Stream stream, Vector3 offset)
    {
        var center = ReadVector3(stream);
        var size = ReadVector3(stream);
        meshIdx = ReadInt(stream);
        cellIdx = ReadInt(stream);
        lodLv = ReadByte(stream);
        children = ReadArray(stream, sizeof(int), ReadInt);
        Place(center, size, offset);
    }

    /// <inheritdoc cref="Deserialize(Stream, Vector3)"/>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void Deserialize(ref SpanReader reader, Vector3 offset)
    {
        var center = reader.ReadVector3();
        var size = reader.ReadVector3();
        meshIdx = reader.ReadInt();
        cellIdx = reader.ReadInt();
        lodLv = reader.ReadByte();
        children = reader.ReadInts();
        Place(center, size, offset);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Place(Vector3 center, Vector3 size, Vector3 offset)
    {
        bnd = Bounds.FromCenter(center + offset, size);
        mDiameter = size.XZ.Length();

        if (Vector3.LessThanAny(size, Vector3.Zero) || !float.IsFinite(bnd.Size.Length()))
            throw new InvalidDataException($"a node has the size {size}");
    }
}
