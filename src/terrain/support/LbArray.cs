namespace Lumbra;

/// <summary>
/// A list for per-frame code: its storage is made once, and going past the capacity is an error instead of an allocation.
/// </summary>
public sealed class LbArray<T>(int capacity)
{
    public T[] Data { get; private set; } = capacity == 0 ? [] : new T[capacity];

    /// <summary>How many items at the front of <see cref="Data"/> are in use.</summary>
    public int Length { get; set; }

    /// <summary>
    /// Replaces the storage and drops the items, unless there is room to spare: a <paramref name="len"/> equal to the capacity makes
    /// new storage too.
    /// </summary>
    public void Reallocate(int len)
    {
        if (len < Data.Length)
            return;

        Data = new T[len];
        Length = 0;
    }

    public void Reset() => Length = 0;

    /// <exception cref="IndexOutOfRangeException">The array is full.</exception>
    public void Add(T item)
    {
        if (Length >= Data.Length)
        {
            LbLog.LogError($"LbArray overflow : {typeof(T).FullName}");
            throw new IndexOutOfRangeException();
        }

        Data[Length++] = item;
    }

    public bool Contains(T item) => Array.IndexOf(Data, item, 0, Length) >= 0;

    public ReadOnlySpan<T>.Enumerator GetEnumerator() => new ReadOnlySpan<T>(Data, 0, Length).GetEnumerator();
}
