using System.Runtime.CompilerServices;

namespace Lumbra;

/// <summary>A pooled batch of instances that are drawn in one call. The pool lasts as long as the process.</summary>
internal sealed class LbDetailPatchDrawParam
{
    public const int MaxInstances = 1023;

    private const int SmallestRoom = 64;
    private const int Sizes = 5;

    /// <summary>One pool for each size of batch, doubling from the smallest, so that a batch taken from a pool never has to grow.</summary>
    private static readonly SharedSpares<LbDetailPatchDrawParam>[] _qPools =
        [.. Enumerable.Range(0, Sizes).Select(_ => new SharedSpares<LbDetailPatchDrawParam>())];

    private LbDetailPatchDrawParam(int room) => (matrixs, colors) = (new Matrix4x4[room], new Vector4[room]);

    public int Used { get; private set; }
    public Matrix4x4[] matrixs { get; }
    public Vector4[] colors { get; }

    public long HeldBytes => matrixs.Length * (Unsafe.SizeOf<Matrix4x4>() + Unsafe.SizeOf<Vector4>());

    /// <summary>Around all the instances, so that a narrow view can skip the batch.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>An empty batch with room for that many instances, up to <see cref="MaxInstances"/>.</summary>
    public static LbDetailPatchDrawParam Pop(int size)
    {
        var room = Math.Max(SmallestRoom, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Min(size, MaxInstances)));
        return PoolOf(room).Take() ?? new LbDetailPatchDrawParam(room);
    }

    public static void Push(LbDetailPatchDrawParam p)
    {
        p.Used = 0;
        PoolOf(p.matrixs.Length).Put(p);
    }

    public void Add(in Matrix4x4 matrix, Vector4 color, Bounds meshBounds)
    {
        var bounds = meshBounds.Transformed(matrix);
        Bounds = Used == 0 ? bounds : Bounds.Including(bounds);
        matrixs[Used] = matrix;
        colors[Used++] = color;
    }

    private static SharedSpares<LbDetailPatchDrawParam> PoolOf(int room) => _qPools[BitOperations.Log2((uint)(room / SmallestRoom))];
}
