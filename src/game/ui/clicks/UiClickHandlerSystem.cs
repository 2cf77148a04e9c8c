
namespace Client;

/// <summary>The one place where a button press becomes a game request, a click sound and a tap event.</summary>
public sealed class UiClickHandlerSystem : IRunSystem
{
    private readonly World _world = null!;
    private readonly AudioService _audioService = null!;
    private readonly AnalyticService _analyticService = null!;

    public void Run()
    {
        Forward<ShowCheatScreenUiRequest, ShowCheatScreenRequest>();
        Forward<ShowSettingScreenUiRequest, ShowSettingScreenRequest>();
        Forward<ShowTaskInfoScreenUiRequest, ShowDailyTasksScreenRequest>(tapEvent: "tap_on_daily_task");
        Forward<GetDailyRewardUiRequest, GetDailyRewardRequest>();
        Forward<GetDailyTasksRewardUiRequest, GetDailyTasksRewardRequest>();
        Forward<ShowShopScreenUiRequest, ShowShopScreenRequest>(tapEvent: "tap_on_shop");
        Forward<HideShopScreenUiRequest, HideShopScreenRequest>();
        Forward<TapInteractionButtonUiRequest, TapInteractionButtonEvent>(isSilent: true);
        Forward<SpawnLevelUiRequest, SpawnLevelRequest>();
        Forward<DespawnLevelUiRequest, DespawnLevelRequest>(isSilent: true);
        Forward<RestartLevelUiRequest, RestartLevelRequest>();
        Forward<SetVibrationStateUiRequest, SetVibrationStateRequest>();
        Forward<SetSoundStateUiRequest, SetSoundStateRequest>();
        Forward<ShowFortuneWheelScreenUiRequest, ShowFortuneWheelScreenRequest>(tapEvent: "tap_on_fortune_wheel");
    }

    private void Forward<TPress, TRequest>(bool isSilent = false, string? tapEvent = null)
        where TPress : struct
        where TRequest : struct
    {
        foreach (var press in _world.GetFilter<Filter<TPress>>())
        {
            _world.NewEntityWith<TRequest>();
            if (!isSilent)
                _audioService.Play(AudioSound.UiNavigationSound);
            if (tapEvent != null)
                _analyticService.LogEventWithAllData(tapEvent);
            press.Delete<TPress>();
        }
    }
}
