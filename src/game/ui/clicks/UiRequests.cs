// What the buttons post. UiClickHandlerSystem turns each into the game's own request.

public struct ShowCheatScreenUiRequest;

public struct ShowSettingScreenUiRequest;

/// <summary>
/// Becomes ShowDailyTasksScreenRequest, whose name differs, and is logged as a tap.
/// </summary>
public struct ShowTaskInfoScreenUiRequest;

public struct GetDailyRewardUiRequest;

public struct GetDailyTasksRewardUiRequest;

public struct ShowShopScreenUiRequest;

public struct ShowFortuneWheelScreenUiRequest;

namespace Client
{
    /// <summary>
    /// Once forwarded, it closes the shop and brings the lobby back only in the lobby state.
    /// </summary>
    public struct HideShopScreenUiRequest;

    /// <summary>
    /// Becomes an event, not a request, and without a click sound.
    /// </summary>
    public struct TapInteractionButtonUiRequest;

    public struct SpawnLevelUiRequest;

    public struct DespawnLevelUiRequest;

    public struct RestartLevelUiRequest;

    public struct SetVibrationStateUiRequest;

    public struct SetSoundStateUiRequest;
}
