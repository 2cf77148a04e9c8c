namespace Lumbra;

/// <summary>A pooled batch of instances that are drawn in one call. The pool lasts as long as the runtime.</summary>
internal sealed class LbDetailPatchDrawParam
{
    public const int MaxInstances = 1023;

    private static readonly Spares<LbDetailPatchDrawParam> _qPool = new();

    public int Used { get; private set; }
    public Matrix4x4[] matrixs { get; private set; } = [];
    public Vector4[] colors { get; private set; } = [];

    /// <summary>Around all the instances, so that a narrow view can skip the batch.</summary>
    public Bounds Bounds { get; private set; }

    public static LbDetailPatchDrawParam Pop() => _qPool.Take() ?? new LbDetailPatchDrawParam();

    public static void Push(LbDetailPatchDrawParam p)
    {
        p.Used = 0;
        _qPool.Put(p);
    }

    /// <summary>Empties the batch and makes room for that many instances.</summary>
    public void Reset(int size)
    {
        Used = 0;
        size = Math.Min(size, MaxInstances);
        if (matrixs.Length < size)
            (matrixs, colors) = (new Matrix4x4[size], new Vector4[size]);
    }

    public void Add(in Matrix4x4 matrix, Vector4 color, Bounds meshBounds)
    {
        var bounds = meshBounds.Transformed(matrix);
        Bounds = Used == 0 ? bounds : Bounds.Including(bounds);
        matrixs[Used] = matrix;
        colors[Used++] = color;
    }
}
