
/*
 * Drains the presses that buttons post and answers each with a new entity carrying the game's own
 * request. Run lists the pairings, and Forward handles each one: it creates the request, plays the
 * click sound unless silenced, logs a tap event if one is named, and deletes the press. A new
 * button needs a press type, a filter and a line in Run; without that line its presses go
 * unanswered here.
 */
namespace Client;

/// <summary>The one place where a button press becomes a game request, a click sound and a tap event.</summary>
public sealed class UiClickHandlerSystem : IRunSystem
{
    private readonly World _world = null!;
    private readonly AudioService _audioService = null!;
    private readonly AnalyticService _analyticService = null!;
    private readonly Filter<ShowCheatScreenUiRequest> _showCheatScreenUiRequestFilter = null!;
    private readonly Filter<ShowSettingScreenUiRequest> _showSettingScreenUiRequestFilter = null!;
    private readonly Filter<ShowTaskInfoScreenUiRequest> _showTaskInfoScreenUiRequestFilter = null!;
    private readonly Filter<GetDailyRewardUiRequest> _getDailyRewardUiRequestFilter = null!;
    private readonly Filter<GetDailyTasksRewardUiRequest> _getDailyTasksRewardUiRequestFiilter = null!;
    private readonly Filter<ShowShopScreenUiRequest> _showShopScreenUiRequestFilter = null!;
    private readonly Filter<HideShopScreenUiRequest> _hideShopScreenUiRequestFilter = null!;
    private readonly Filter<TapInteractionButtonUiRequest> _tapInteractionButtonUiRequestFilter = null!;
    private readonly Filter<SpawnLevelUiRequest> _spawnLevelUiRequestFilter = null!;
    private readonly Filter<DespawnLevelUiRequest> _despawnLevelUiRequestFilter = null!;
    private readonly Filter<RestartLevelUiRequest> _restartLevelUiRequestFilter = null!;
    private readonly Filter<SetVibrationStateUiRequest> _setVibrationStateUiRequestFilter = null!;
    private readonly Filter<SetSoundStateUiRequest> _setSoundStateUiRequestFilter = null!;
    private readonly Filter<ShowFortuneWheelScreenUiRequest> _showFortuneWheelScreenUiRequestFilter = null!;

    public void Run()
    {
        // When several kinds of press wait in the same run, the order of these lines is the order
        // in which their requests are created.
        Forward(_showCheatScreenUiRequestFilter, new ShowCheatScreenRequest());
        Forward(_showSettingScreenUiRequestFilter, new ShowSettingScreenRequest());
        Forward(_showTaskInfoScreenUiRequestFilter, new ShowDailyTasksScreenRequest(), tapEvent: "tap_on_daily_task");
        Forward(_getDailyRewardUiRequestFilter, new GetDailyRewardRequest());
        Forward(_getDailyTasksRewardUiRequestFiilter, new GetDailyTasksRewardRequest());
        Forward(_showShopScreenUiRequestFilter, new ShowShopScreenRequest(), tapEvent: "tap_on_shop");
        Forward(_hideShopScreenUiRequestFilter, new HideShopScreenRequest());
        // Silent, so this press makes no navigation sound here; the same holds for leaving a level
        // below.
        Forward(_tapInteractionButtonUiRequestFilter, new TapInteractionButtonEvent(), isSilent: true);
        Forward(_spawnLevelUiRequestFilter, new SpawnLevelRequest());
        Forward(_despawnLevelUiRequestFilter, new DespawnLevelRequest(), isSilent: true);
        Forward(_restartLevelUiRequestFilter, new RestartLevelRequest());
        // The press type has no fields, so the button does not say whether vibration should be on
        // or off. The sound press below is the same.
        Forward(_setVibrationStateUiRequestFilter, new SetVibrationStateRequest());
        Forward(_setSoundStateUiRequestFilter, new SetSoundStateRequest());
        Forward(_showFortuneWheelScreenUiRequestFilter, new ShowFortuneWheelScreenRequest(), tapEvent: "tap_on_fortune_wheel");
    }

    /// <summary>
    /// Works once per press: two waiting presses of a kind give two requests and two sounds. All of
    /// them receive the same request value, so it cannot carry anything specific to one press.
    /// </summary>
    private void Forward<TPress, TRequest>(Filter<TPress> presses, TRequest request, bool isSilent = false, string? tapEvent = null)
        where TPress : struct
        where TRequest : struct
    {
        foreach (var press in presses)
        {
            _world.NewEntityWith(request);
            if (!isSilent)
                _audioService.Play(AudioSound.UiNavigationSound);
            if (tapEvent != null)
                _analyticService.LogEventWithAllData(tapEvent);
            // Uses up the press. Left in place, it would match the filter again on the next run
            // and repeat the request, the sound and the logging.
            press.Delete<TPress>();
        }
    }
}
