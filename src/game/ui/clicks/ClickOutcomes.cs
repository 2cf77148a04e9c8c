// The requests and events that only a click gives rise to.

public struct ShowDailyTasksScreenRequest;

public struct ShowFortuneWheelScreenRequest;

public struct TapInteractionButtonEvent;

namespace Client
{
    public struct ShowCheatScreenRequest;

    public struct ShowSettingScreenRequest;

    public struct ShowShopScreenRequest;

    public struct HideShopScreenRequest;
}
