/*
 * Sends an event each time the component starts, and a retention event when the first launch lies
 * one full day back. Start tracks the opening, then calls RetentionEvent, which stores the launch
 * date on its first run and measures from it afterwards.
 */
using System.Globalization;
using Nightjar.Publisher;
using Pelzar.Analytics.Adjust.Internal;

namespace Pelzar.Internal.Analytics;

/// <summary>Tracks every start of the game, and as retention every start on the second day after the first launch.</summary>
public sealed class OpenEventScript : Behaviour
{
    private const string LaunchDateKey = "LaunchDate";

    public static void RetentionEvent()
    {
        var now = Time.Calendar.GetLocalNow().DateTime;
        if (StoredSettings.GetString(LaunchDateKey) == "")
            StoredSettings.SetString(LaunchDateKey, now.ToString(CultureInfo.CurrentCulture));

        // A date that cannot be read becomes year 1, far more than one day ago, so no retention
        // event follows.
        if (!DateTime.TryParse(StoredSettings.GetString(LaunchDateKey), CultureInfo.CurrentCulture, out var firstLaunch))
            firstLaunch = DateTime.MinValue;
        // Days counts whole 24-hour spans, not calendar dates: after a first launch on Monday at
        // 20:00, Tuesday 19:00 gives 0 and Tuesday 21:00 gives 1.
        if ((now - firstLaunch).Days != 1)
            return;

        PublisherServices.Current.Adjust.TrackEvent(AdjustConstants.Retention);
        Log.Info("[Pelzar SDK] Retention event tracked");
    }

    protected override void Start()
    {
        PublisherServices.Current.Adjust.TrackEvent(AdjustConstants.StartAppEventId);
        Log.Info("[Pelzar SDK] App open event tracked");
        SceneObject.SurvivesSceneChanges = true;
        RetentionEvent();
    }
}
