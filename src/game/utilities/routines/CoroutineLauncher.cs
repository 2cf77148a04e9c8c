using System.Collections;
using System.Runtime.CompilerServices;

namespace Kelto.Utilities.Coroutines;

/// <summary>Runs any routine on a host object of its own, which it creates when there is none.</summary>
public static class CoroutineLauncher
{
    private static readonly PerRuntime<CoroutinesLauncherReciever?> _reciever = new(() => null);

    public static bool Exist => _reciever.Value.Exists();

    private static CoroutinesLauncherReciever reciever =>
        Exist ? _reciever.Value! : _reciever.Value = new SceneObject("CoroutinesLauncher").Add(new CoroutinesLauncherReciever());

    public static Routine Start(IEnumerator routine)
    {
        var host = reciever;
        var handle = host.StartRoutine(routine);
        host.Handles.AddOrUpdate(routine, handle);
        return handle;
    }

    public static void Stop(IEnumerator routine)
    {
        if (reciever.Handles.TryGetValue(routine, out var handle))
            handle.Stop();
    }

    public static void Stop(Routine handle) => handle.Stop();

    public static void StopAll() => reciever.StopAllRoutines();

    private sealed class CoroutinesLauncherReciever : Behaviour
    {
        public ConditionalWeakTable<IEnumerator, Routine> Handles { get; } = [];
    }
}
