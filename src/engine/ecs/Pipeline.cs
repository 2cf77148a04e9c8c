using System.Reflection;

namespace Nightjar.Engine;

public interface ISystem;

public interface IInitSystem : ISystem
{
    void Init();
}

public interface IRunSystem : ISystem
{
    void Run();
}

public interface IDestroySystem : ISystem
{
    void Destroy();
}

/// <summary>
/// Systems in the order they run. A pipeline can be an entry of another, whose injections it then shares. An exception in one system's
/// run is logged, and the systems after it still run.
/// </summary>
public sealed class Pipeline(World world, string name) : IRunSystem
{
    private readonly List<ISystem> _systems = [];
    private readonly List<IRunSystem> _runSystems = [];
    private readonly List<object> _services = [world];

    public string Name { get; } = name;

    /// <summary>Every system in order, the members of a nested pipeline in its place.</summary>
    public IEnumerable<ISystem> Systems => _systems.SelectMany(system => system is Pipeline group ? group.Systems : [system]);

    public Pipeline Add(ISystem system)
    {
        _systems.Add(system);
        if (system is IRunSystem runSystem)
            _runSystems.Add(runSystem);
        return this;
    }

    /// <summary>At this position, deletes the component from every entity that carries it.</summary>
    public Pipeline OneFrame<T>()
        where T : struct => Add(new Remover<T>());

    /// <summary>Offers services to every system field that can hold them.</summary>
    public Pipeline Inject(params ReadOnlySpan<object> services)
    {
        _services.AddRange(services);
        return this;
    }

    /// <summary>Fills the world, filter and service fields of all systems, then initialises them in order.</summary>
    public void Init()
    {
        foreach (var system in Systems)
            FillFields(system);
        foreach (var system in Systems.OfType<IInitSystem>())
            system.Init();
    }

    public void Run()
    {
        foreach (var system in _runSystems)
            Guarded.Call(system, static running => running.Run());
    }

    public void Destroy()
    {
        foreach (var system in Systems.OfType<IDestroySystem>().Reverse())
            system.Destroy();
        _systems.Clear();
        _runSystems.Clear();
    }

    private void FillFields(ISystem system)
    {
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var type = system.GetType(); type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared))
            {
                if (ValueFor(field.FieldType) is { } value)
                    field.SetValue(system, value);
            }
        }
    }

    private object? ValueFor(Type fieldType)
    {
        if (fieldType.IsSubclassOf(typeof(Filter)))
            return world.GetFilter(fieldType);
        return fieldType == typeof(object) ? null : _services.Find(fieldType.IsInstanceOfType);
    }

    private sealed class Remover<T> : IRunSystem
        where T : struct
    {
        private readonly Filter<T> _carriers = null!;

        public void Run()
        {
            foreach (var entity in _carriers)
                entity.Delete<T>();
        }
    }
}
