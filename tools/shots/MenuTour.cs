/*
 * Walks through the menus in two separate games that start from the same prepared save, one in
 * release mode for the player's screens and one in debug mode for the developer's. Each step
 * photographs the screen that the step before opened and then clicks on to the next, so the steps
 * can't be reordered freely. Start is shared with DormantTour.
 */
using Client;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>Photographs every screen between levels, as a player some days into the game finds it.</summary>
internal static class MenuTour
{
    private const double SecondsToOpen = 1.5;
    private const int SomeSkin = 3;
    private const int SomeRifle = 16;

    /// <summary>
    /// Members of the save without the braces round them: WriteSave is handed a fragment, not a
    /// whole JSON object. The money is there for the shop, and the tasks are one completed, one
    /// part done and one with no progress given.
    /// </summary>
    private const string SomeDaysIn = """
        "Money":1840,"EventLevelIndex":3,"CurrentLevelIndex":3,"DailyRewardCounter":2,"DailyRewardTimeKey":"0","IsVibrationOn":false,
        "TasksData":[{"Id":0,"IsCompleted":true,"CurrentValue":7},{"Id":2,"CurrentValue":150},{"Id":8}]
        """;

    public static void Shoot(Photographer photographer)
    {
        ShootPlayerScreens(photographer);
        ShootDeveloperScreens(photographer);
    }

    private static void ShootPlayerScreens(Photographer photographer)
    {
        using var game = Start(photographer, AppMode.Release);
        var ui = game.Ui;

        // The daily reward covers the lobby at the start of each run, so it has to be collected
        // before anything else can be clicked.
        Take("daily-reward").BackToLobby(ui.DailyRewardScreen.getButton);
        Take("lobby").OpenShop().SelectItem(SomeSkin);
        // The picture comes before the purchase, so it shows the skin selected and not yet bought.
        Take("shop-skins").Click(ui.ShopItemScreen.moneyBuyButton).Click(ui.ShopItemScreen.tabButtons[1]);
        Take("shop-rifles-tab").SelectItem(SomeRifle);
        Take("shop-rifles").CloseShop().OpenTasks();
        Take("daily-tasks").BackToLobby(ui.DailyTasksScreen.hideScreenButton).OpenWheel();
        Take("wheel").Spin();
        Take("wheel-prize").BackToLobby(ui.FortuneWheelScreen.hideScreenButton);
        Take("lobby-countdown").Click(ui.GameScreen.showSettingScreenButton);
        Take("settings").BackToLobby(ui.SettingScreen.hideScreenButton);

        // Nothing in the game leads to the offer.
        ui.GoToShopOfferScreen.SetShowState(true);
        // Last in the run, because the offer is opened from code and nothing here closes it again.
        Take("shop-offer");

        // The class name is needed: inside this local function a bare Take would mean the function
        // itself, which has only one parameter.
        Harness Take(string name) => MenuTour.Take(photographer, game, name);
    }

    private static void ShootDeveloperScreens(Photographer photographer)
    {
        using var game = Start(photographer, AppMode.Debug);
        game.BackToLobby(game.Ui.DailyRewardScreen.getButton);
        Take(photographer, game, "debug-text").Click(game.Ui.GameScreen.showCheatScreenButton);
        Take(photographer, game, "cheats");
    }

    /// <summary>
    /// The order matters: the engine provides the data directory, the save is written into it, and
    /// only then does the game start and load it. The screen size isn't set here, so
    /// Photographer.Take corrects it at the first picture if it differs.
    /// </summary>
    internal static Harness Start(Photographer photographer, AppMode mode)
    {
        var engine = new HeadlessEngine(configure: photographer.Attach);
        Menus.WriteSave(engine.DataDirectory, SomeDaysIn);
        return Harness.Start(engine: engine, mode: mode);
    }

    /// <summary>
    /// Waits before the picture so that an opening screen has come to rest, and returns the harness
    /// for chaining.
    /// </summary>
    private static Harness Take(Photographer photographer, Harness game, string name)
    {
        photographer.Take(game.Wait(SecondsToOpen).Engine, name);
        return game;
    }
}
