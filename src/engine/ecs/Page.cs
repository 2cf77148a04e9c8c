using System.Runtime.CompilerServices;

namespace Nightjar.Engine;

internal static class Page
{
    public const int Size = 1 << Bits;

    private const int Bits = 8;

    public static int NumberOf(int entity) => entity >> Bits;
}

/// <summary>One kind of component for a run of entities. Its size is part of its type, which spares each access a range check.</summary>
internal sealed class Page<T>
    where T : struct
{
    private Values _values;

    public ref T this[int entity] => ref _values[entity & (Page.Size - 1)];

    [InlineArray(Page.Size)]
    private struct Values
    {
        private T _first;
    }
}
