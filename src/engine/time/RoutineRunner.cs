/*
 * Steps coroutines on behalf of behaviours. Start runs a body at once, and later steps come from
 * Resume or, for routines that wait for the frame's end, ResumeAtEndOfFrame. Both go through
 * Advance, which stops a routine whose owner's object is inactive in the hierarchy. A stopped
 * routine stays on the roster until the next Resume drops it.
 */
using System.Collections;

namespace Nightjar.Engine;

internal sealed class RoutineRunner
{
    private readonly Roster<Routine> _routines = new();

    public Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        _routines.Add(routine);
        Advance(routine, onlyIfDue: false);
        return routine;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume()
    {
        foreach (var routine in _routines)
        {
            if (!routine.IsRunning)
                _routines.Remove(routine);
            else if (!routine.AwaitsEndOfFrame)
                Advance(routine, onlyIfDue: true);
        }
    }

    public void ResumeAtEndOfFrame()
    {
        foreach (var routine in _routines)
        {
            if (routine.AwaitsEndOfFrame)
                Advance(routine, onlyIfDue: false);
        }
    }

    private static void Advance(Routine routine, bool onlyIfDue)
    {
        try
        {
            if (!routine.Owner.SceneObject.ActiveInHierarchy)
                routine.Stop();
            else if (!onlyIfDue || routine.IsDue)
                routine.Advance();
        }
        catch (Exception exception)
        {
            // Catching here ends only the routine that threw; the loops above go on to the rest.
            routine.Stop();
            Log.Exception(exception);
        }
    }
}
