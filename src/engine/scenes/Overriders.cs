using System.Collections.Concurrent;
using System.Reflection;

namespace Nightjar.Engine;

/// <summary>The types of behaviour that override any of some callbacks.</summary>
internal sealed class Overriders(params string[] callbacks)
{
    /// <summary>For every run of the process: a type's methods do not change, and finding them makes garbage.</summary>
    private static readonly ConcurrentDictionary<(Type Type, string Callbacks), bool> Known = [];

    private readonly string _key = string.Join(',', callbacks);

    public bool Include(Behaviour behaviour) =>
        Known.GetOrAdd((behaviour.GetType(), _key), static (entry, callbacks) => Overrides(entry.Type, callbacks), callbacks);

    private static bool Overrides(Type type, string[] callbacks) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Behaviour) && callbacks.Contains(method.Name));
}
