using System.Collections;

namespace Kelto.Utilities.Coroutines;

/// <summary>Runs any routine on a host object of its own, which it creates when there is none.</summary>
public static class CoroutineLauncher
{
    private static readonly PerRuntime<CoroutinesLauncherReciever?> _reciever = new(() => null);

    public static bool Exist => _reciever.Value.Exists();

    private static CoroutinesLauncherReciever reciever =>
        Exist ? _reciever.Value! : _reciever.Value = new SceneObject("CoroutinesLauncher").Add(new CoroutinesLauncherReciever());

    public static Routine Start(IEnumerator routine) => reciever.Launch(routine);

    public static void Stop(IEnumerator routine) => reciever.Stop(routine);

    public static void Stop(Routine handle) => handle.Stop();

    public static void StopAll() => reciever.StopAllRoutines();

    private sealed class CoroutinesLauncherReciever : RoutineHost;
}
