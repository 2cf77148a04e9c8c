/*
 * Adds up frame time and, at each full minute, raises the stored total and reports it. Awake
 * restores the rung flags, or writes them on a first start, before any minute is counted. Report
 * sends the minutes to the analytics services and then passes them to CheckPlayTimeAchievements,
 * which fires the rungs left behind and saves.
 */
using Nightjar.Publisher;
using Pelzar.Analytics.Adjust.Internal;

namespace Pelzar.Internal.Analytics;

/// <summary>Counts the lifetime play time in whole minutes of game time, reports it, and fires one-time achievements.</summary>
public sealed class PlaytimeAchivements : Behaviour
{
    private const int SecondsPerMinute = 60;
    private const int MilestoneMinutes = 25;
    private const int LastMilestoneMinutes = 100;
    private const string KeyPrefix = "playTimeAchivements_";

    private static readonly PerRuntime<PlaytimeAchivements?> First = new(() => null);

    /// <summary>
    /// Written once, in the first Awake that finds no stored value, and kept from then on.
    /// </summary>
    private readonly Saveable<double> startTime = new("startTime", 0);

    /// <summary>In seconds.</summary>
    private readonly Saveable<int> playTime = new("playTime", 0);

    /// <summary>
    /// Seconds since the last counted minute. It lives in memory only, so an unfinished minute does
    /// not carry over to the next session.
    /// </summary>
    private float oneMin;

    public static PlaytimeAchivements? instance => First.Value;

    /// <summary>
    /// Each pair is minutes and storage number; the number ties a rung to its stored flag and must
    /// stay with it.
    /// </summary>
    public List<PlaytimeAchivement> Achivements { get; } =
        [new(5, 5), new(10, 6), new(20, 7), new(40, 0), new(80, 1), new(150, 2), new(250, 3), new(400, 4)];

    private static PublisherServices Services => PublisherServices.Current;

    public void CheckPlayTimeAchievements(int playTimeMinutes)
    {
        foreach (var achievement in Achivements)
            HandlePlaytimeAchivement(achievement, playTimeMinutes);
        // One save covers all the rungs that the loop has stored.
        StoredSettings.Save();
    }

    protected override void Awake()
    {
        First.Value ??= this;
        if (!startTime.IsSetted())
            startTime.value = Time.Calendar.GetUtcNow().UtcDateTime.TotalSeconds();

        // The key of the rung numbered 0, the one at 40 minutes, stands for all of them, since a
        // first start stores every rung together.
        var isFirstStart = !StoredSettings.HasKey(KeyPrefix + 0);
        foreach (var achievement in Achivements)
        {
            if (isFirstStart)
                achievement.Store();
            else
                achievement.Achived = StoredSettings.GetInt(achievement.StorageKey) == 1;
        }

        StoredSettings.Save();
        // Keeps the minute count running when the scene changes.
        SceneObject.SurvivesSceneChanges = true;
    }

    protected override void Update()
    {
        oneMin += Time.DeltaTime;
        if (oneMin < SecondsPerMinute)
            return;

        // Exactly a minute, however far a long frame overshot it: the total must stay a whole number of minutes.
        oneMin = 0f;
        // The getter reads the stored total and the setter writes the new one, so the total
        // survives a restart.
        playTime.value += SecondsPerMinute;
        Report(playTime / SecondsPerMinute);
    }

    /// <summary>A rung is passed, not reached: the one at 5 minutes fires at 6.</summary>
    private static void HandlePlaytimeAchivement(PlaytimeAchivement achievement, int playTimeMinutes)
    {
        if (achievement.Achived || achievement.Value >= playTimeMinutes)
            return;

        Services.FirebaseAnalytics.LogEvent($"PlayTime_{achievement.Value}");
        Log.Warning($"Achivement unlocked and send: PlayTime_{achievement.Value}");
        // The key is built from the threshold, as in playtime_5, and must be listed in
        // TokensForPlaytime, or the indexer throws before the rung is marked.
        Services.Adjust.TrackEvent(AdjustConstants.TokensForPlaytime[$"playtime_{achievement.Value}"]);
        achievement.Achived = true;
        achievement.Store();
    }

    private void Report(int minutes)
    {
        Log.Info($"[Pelzar SDK] <color=blue>PlayTime: {minutes} min.</color>");
        // Fires at 25, 50, 75 and 100 minutes, and not at 125.
        if (minutes % MilestoneMinutes == 0 && minutes <= LastMilestoneMinutes)
            Services.FirebaseAnalytics.LogEvent($"PlayTime:{minutes}minutes");

        Services.AppMetrica.ReportUserProfile("PlayTime", minutes);
        Services.AppMetrica.SendEventsBuffer();
        CheckPlayTimeAchievements(minutes);
    }

    public sealed class PlaytimeAchivement(float minutes, int numberOfAchivement) : Achivement(KeyPrefix, minutes, numberOfAchivement);
}
