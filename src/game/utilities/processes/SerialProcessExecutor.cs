/*
 * Starts chain routines and stops them by iterator, which must be the same object that was
 * started.
 */
using System.Collections;
using Kelto.Utilities.Coroutines;

namespace Kelto.Utilities.Processes.Executing;

/// <summary>The behaviour that all chains run on.</summary>
public sealed class SerialProcessExecutor : RoutineHost
{
    public void ExecuteProcess(IEnumerator routine) => Launch(routine);

    public void KillProcess(IEnumerator routine) => Stop(routine);

    public void KillAllProcesses() => StopAllRoutines();
}
