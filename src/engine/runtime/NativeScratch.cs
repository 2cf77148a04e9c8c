using System.Runtime.InteropServices;

namespace Nightjar.Engine;

/// <summary>
/// Working memory for one job, outside the managed heap and given back to the system as soon as it is disposed. For large arrays
/// that a background job makes and drops: on the heap they would wait, dead, for a full collection, which a game whose frames allocate
/// nothing seldom makes.
/// </summary>
public sealed unsafe class NativeScratch<T> : IDisposable
    where T : unmanaged
{
    private T* _items;

    /// <summary>Room for that many items, whose values are left as they were found.</summary>
    public NativeScratch(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        _items = (T*)NativeMemory.Alloc((nuint)length, (nuint)sizeof(T));
        Length = length;
    }

    ~NativeScratch() => Free();

    public int Length { get; }

    /// <exception cref="ObjectDisposedException">It has been disposed.</exception>
    public Span<T> Span
    {
        get
        {
            ObjectDisposedException.ThrowIf(_items == null, this);
            return new Span<T>(_items, Length);
        }
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        NativeMemory.Free(_items);
        _items = null;
    }
}
