namespace Nightjar.Content;

/// <summary>The screens between levels, in the two layers that they take on the canvas.</summary>
internal static class MetaScreens
{
    /// <summary>These lie beneath the in-game display, so that the balance stays in sight while it changes.</summary>
    public static void AddPages(SceneObject canvas, GameUI ui, DataContainer records)
    {
        ui.DebugScreen = DeveloperLayouts.BuildDebugText(canvas);
        ui.LobbyScreen = LobbyLayout.Build(canvas);
        ui.ShopItemScreen = ShopLayout.Build(canvas, records.ShopItemData);
        ui.GoToShopOfferScreen = ShopLayout.BuildOffer(canvas);
        ui.DailyTasksScreen = DailyTasksLayout.Build(canvas);
        ui.FortuneWheelScreen = FortuneWheelLayout.Build(canvas, records.FortuneWheelData);
        ui.DailyRewardScreen = DailyRewardLayout.Build(canvas, records.DailyRewardData);
    }

    /// <summary>These lie over everything but the loading screen.</summary>
    public static void AddDialogues(SceneObject canvas, GameUI ui)
    {
        ui.SettingScreen = SettingsLayout.Build(canvas);
        ui.CheatScreen = DeveloperLayouts.BuildCheats(canvas);
    }
}
