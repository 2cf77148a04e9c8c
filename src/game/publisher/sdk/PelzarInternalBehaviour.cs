/*
 * Brings the SDK up from a behaviour that must sit at the root of the scene. Awake loads the
 * settings and claims the per-runtime slot, then starts a routine that loads the player settings,
 * waits on IDFATracking, initialises analytics and registers notifications, in that order. Only
 * the holder of the slot runs the routine and restarts Adjust when the application resumes.
 */
using System.Collections;
using Pelzar.Internal.Analytics;
using Pelzar.Internal.Notifications;
using Pelzar.Internal.Scripts;

namespace Pelzar.Internal;

/// <summary>Starts the publisher SDK over a few frames. An error in one step leaves the later ones undone; the game runs on.</summary>
public sealed class PelzarInternalBehaviour : Behaviour
{
    private static readonly PerRuntime<PelzarInternalBehaviour?> _instance = new(() => null);

    private PelzarSettings _pelzarSettings = null!;

    protected override void Awake()
    {
        if (Transform.Parent != null)
            throw new InvalidOperationException("[Pelzar SDK] Pelzar prefab must be at the Root level.");

        _pelzarSettings = PelzarSettings.Load() ?? throw new InvalidOperationException("[Pelzar SDK] Cannot find Pelzar settings file.");
        // While an earlier instance still exists, a second one destroys its own scene object and
        // returns before StartRoutine, so start-up does not run twice.
        if (_instance.Value.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        _instance.Value = this;
        SceneObject.SurvivesSceneChanges = true;
        StartRoutine(StartUp());
    }

    protected override void OnApplicationPause(bool pause)
    {
        if (!pause && _instance.Value == this)
            AdjustWrapper.StartAdjust();
    }

    private IEnumerator StartUp()
    {
        Settings.Load();
        yield return IDFATracking.WaitForIDFA();
        AnalyticsManager.Initialize(_pelzarSettings);
        yield return ScheduleNotifications();
        Log.Info("<color=#00FF00>[Pelzar SDK] PelzarSDK initialized!</color>");
    }

    private IEnumerator? ScheduleNotifications()
    {
        var time = _pelzarSettings.pushNotificationTime;
        // The null goes back to StartUp, which yields it and goes on to its closing log line.
        // "Skip" and "SKIP" count as well as "skip".
        if (NotificationController.instance is not { } controller || "skip".Equals(time, StringComparison.OrdinalIgnoreCase))
            return null;

        NotificationController.SetNotificationTime(time);
        return controller.RegisterNotifications();
    }
}
