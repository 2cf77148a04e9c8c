using System.Collections;
using System.Runtime.CompilerServices;

namespace Kelto.Utilities.Coroutines;

/// <summary>Runs other code's routines, and can stop one by its iterator as well as by its handle.</summary>
public abstract class RoutineHost : Behaviour
{
    private readonly ConditionalWeakTable<IEnumerator, Routine> _handles = [];

    internal Routine Launch(IEnumerator routine)
    {
        var handle = StartRoutine(routine);
        _handles.AddOrUpdate(routine, handle);
        return handle;
    }

    internal void Stop(IEnumerator routine)
    {
        if (_handles.TryGetValue(routine, out var handle))
            handle.Stop();
    }
}
