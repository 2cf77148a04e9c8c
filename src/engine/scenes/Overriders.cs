using System.Reflection;

namespace Nightjar.Engine;

/// <summary>The types of behaviour that override any of some callbacks.</summary>
internal sealed class Overriders(params string[] callbacks)
{
    private readonly Dictionary<Type, bool> _known = [];

    public bool Include(Behaviour behaviour)
    {
        var type = behaviour.GetType();
        if (!_known.TryGetValue(type, out var overrides))
            _known[type] = overrides = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic).Any(IsOverride);
        return overrides;
    }

    private bool IsOverride(MethodInfo method) => method.DeclaringType != typeof(Behaviour) && callbacks.Contains(method.Name);
}
