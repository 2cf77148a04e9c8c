/*
 * Walks a two-component filter and hands out references to both components of each entity. The
 * enumerator wraps the filter's own, so it skips and orders entities alike, and keeps the current
 * page of each store. Disposing it, as foreach does, ends the filter's pass; gaps close only while
 * no pass is open.
 */
using System.Runtime.CompilerServices;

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
        /// <summary>
        /// No entity has page number -1, so the first MoveNext that finds one loads both pages.
        /// </summary>
        private int _pageNumber = -1;
        private Page<T1> _firsts = null!;
        private Page<T2> _seconds = null!;

        public readonly Row Current => new(ref _firsts[_pass.Index], ref _seconds[_pass.Index]);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool MoveNext()
        {
            if (!_pass.MoveNext())
                return false;

            var entity = _pass.Index;
            // Entities 3, 200 and 256 lie in pages 0, 0 and 1, so pages are fetched twice, not
            // three times.
            if (Page.NumberOf(entity) != _pageNumber)
                (_pageNumber, _firsts, _seconds) = (Page.NumberOf(entity), rows._firsts.PageOf(entity), rows._seconds.PageOf(entity));
            return true;
        }

        public readonly void Dispose() => _pass.Dispose();
    }
}
