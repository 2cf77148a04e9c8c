/*
 * Expresses filters as types, with one to five included components and up to four excluded.
 * World.GetFilter reads the type arguments by reflection, finds a store for each, then creates the
 * filter and attaches it; matching and enumeration come from Filter. The world keeps one filter
 * per type, so Filter<A, B> and Filter<B, A> are separate filters that match the same entities.
 */
namespace Nightjar.Engine;

// A filter's type is its definition: Filter<A, B>.Without<X> holds the entities with A and B and without X.

/// <inheritdoc/>
public class Filter<T1> : Filter
    where T1 : struct
{
    /// <summary>
    /// Must derive from the filter that encloses it, because GetFilter counts the base type's
    /// arguments to tell included from excluded.
    /// </summary>
    public sealed class Without<X1> : Filter<T1>;
    public sealed class Without<X1, X2> : Filter<T1>;
    public sealed class Without<X1, X2, X3> : Filter<T1>;
    public sealed class Without<X1, X2, X3, X4> : Filter<T1>;
}

/// <inheritdoc/>
public class Filter<T1, T2> : Filter
    where T1 : struct where T2 : struct
{
    /// <summary>The same pass with both components at hand, which spares a hot loop the look-ups.</summary>
    public Rows<T1, T2> Rows => new(this, (ComponentStore<T1>)Included[0], (ComponentStore<T2>)Included[1]);

    /// <summary>
    /// For Filter&lt;A, B&gt;.Without&lt;X&gt; the arguments are A, B, X and the base type has 2,
    /// so stores 0 and 1 are included and store 2 is excluded.
    /// </summary>
    public sealed class Without<X1> : Filter<T1, T2>;
    public sealed class Without<X1, X2> : Filter<T1, T2>;
    public sealed class Without<X1, X2, X3> : Filter<T1, T2>;
    public sealed class Without<X1, X2, X3, X4> : Filter<T1, T2>;
}

/// <inheritdoc/>
public class Filter<T1, T2, T3> : Filter
    where T1 : struct where T2 : struct where T3 : struct
{
    public sealed class Without<X1> : Filter<T1, T2, T3>;
    public sealed class Without<X1, X2> : Filter<T1, T2, T3>;
    public sealed class Without<X1, X2, X3> : Filter<T1, T2, T3>;
    public sealed class Without<X1, X2, X3, X4> : Filter<T1, T2, T3>;
}

/// <inheritdoc/>
public class Filter<T1, T2, T3, T4> : Filter
    where T1 : struct where T2 : struct where T3 : struct where T4 : struct
{
    public sealed class Without<X1> : Filter<T1, T2, T3, T4>;
    public sealed class Without<X1, X2> : Filter<T1, T2, T3, T4>;
    public sealed class Without<X1, X2, X3> : Filter<T1, T2, T3, T4>;
    public sealed class Without<X1, X2, X3, X4> : Filter<T1, T2, T3, T4>;
}

/// <inheritdoc/>
public class Filter<T1, T2, T3, T4, T5> : Filter
    where T1 : struct where T2 : struct where T3 : struct where T4 : struct where T5 : struct
{
    public sealed class Without<X1> : Filter<T1, T2, T3, T4, T5>;
    public sealed class Without<X1, X2> : Filter<T1, T2, T3, T4, T5>;
    public sealed class Without<X1, X2, X3> : Filter<T1, T2, T3, T4, T5>;
    public sealed class Without<X1, X2, X3, X4> : Filter<T1, T2, T3, T4, T5>;
}
