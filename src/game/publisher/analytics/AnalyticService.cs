/*
 * Builds each event's parameters and sends them to both services within the call. One method adds
 * the player's level from the game data, the other a single number given by the caller.
 */
using System.Globalization;
using Nightjar.Publisher;

namespace Client.Analytics.AnalyticManager;

/// <summary>The one door through which the game reports its events, to AppMetrica first and then to Firebase.</summary>
public sealed class AnalyticService(GameData gameData)
{
    /// <summary>Sends an event together with the level that the player is at.</summary>
    public void LogEventWithAllData(string? _event)
    {
        var player = gameData.PlayerData;
        var level = new Dictionary<string, object>
        {
            ["level_number"] = player.EventLevelIndex.ToString(CultureInfo.InvariantCulture),
            ["map_number"] = FormattableString.Invariant($"{player.CurrentLevelPackIndex}_{player.CurrentLevelIndex}"),
        };

        // A copy, so that the fail count goes to AppMetrica while Firebase gets the level alone.
        var levelAndFails = new Dictionary<string, object>(level);
        foreach (var (key, fails) in player.NumberOfFailsPerLevel)
        {
            // Both pack and index must match. A level with no recorded fails leaves the key out
            // instead of sending 0.
            if (key.LevelPackIndex == player.CurrentLevelPackIndex && key.LevelIndexInPack == player.CurrentLevelIndex)
                levelAndFails["number_of_fails_at_this_level"] = fails;
        }

        PublisherServices.Current.AppMetrica.ReportEvent(_event, levelAndFails);
        // A null name reaches AppMetrica as null but Firebase as an empty string.
        PublisherServices.Current.FirebaseAnalytics.LogEvent(_event ?? "", level);
    }

    public void LogEventWithParameter(string _event, string parameterName, int parameter)
    {
        PublisherServices.Current.AppMetrica.ReportEvent(_event, new Dictionary<string, object> { [parameterName] = parameter });
        // Firebase gets the number widened to long, AppMetrica as an int.
        PublisherServices.Current.FirebaseAnalytics.LogEvent(_event, new Dictionary<string, object> { [parameterName] = (long)parameter });
    }
}
