using System.Runtime.CompilerServices;

namespace Nightjar.Engine;

/// <summary>Static state, such as a singleton or a registry, that starts afresh with each <see cref="Runtime"/>.</summary>
public sealed class PerRuntime<T>(Func<T> create)
{
    private readonly ConditionalWeakTable<Runtime, StrongBox<T>> _values = [];

    public T Value
    {
        get => Box().Value!;
        set => Box().Value = value;
    }

    private StrongBox<T> Box()
    {
        if (!_values.TryGetValue(Runtime.Current, out var box))
            _values.Add(Runtime.Current, box = new StrongBox<T>(create()));
        return box;
    }
}
