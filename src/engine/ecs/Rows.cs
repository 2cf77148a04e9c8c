namespace Nightjar.Engine;

/// <summary>A pass over a filter of two components.</summary>
public readonly struct Rows<T1, T2>
    where T1 : struct where T2 : struct
{
    private readonly Filter _filter;
    private readonly ComponentStore<T1> _firsts;
    private readonly ComponentStore<T2> _seconds;

    internal Rows(Filter filter, ComponentStore<T1> firsts, ComponentStore<T2> seconds) =>
        (_filter, _firsts, _seconds) = (filter, firsts, seconds);

    public Enumerator GetEnumerator() => new(this);

    public readonly ref struct Row(ref T1 first, ref T2 second)
    {
        public readonly ref T1 First = ref first;
        public readonly ref T2 Second = ref second;
    }

    public struct Enumerator(Rows<T1, T2> rows) : IDisposable
    {
        private Filter.Enumerator _pass = rows._filter.GetEnumerator();

        public readonly Row Current => new(ref rows._firsts[_pass.Index], ref rows._seconds[_pass.Index]);

        public bool MoveNext() => _pass.MoveNext();

        public readonly void Dispose() => _pass.Dispose();
    }
}
