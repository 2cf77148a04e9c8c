using Data.Base;

namespace Nightjar.Testing;

/// <summary>The game between levels, worked with the pointer.</summary>
public static class Menus
{
    /// <summary>Writes the save of someone who has played before and has no daily reward waiting.</summary>
    /// <param name="dataDirectory">The folder that the game will be started on.</param>
    /// <param name="members">Further members of the save's JSON, which hold over those above.</param>
    public static void WriteSave(string dataDirectory, string members)
    {
        const string FarFuture = "9000000000000";
        var folder = Directory.CreateDirectory(Path.Combine(dataDirectory, Utility.SaveDataPathName));
        File.WriteAllText(
            Path.Combine(folder.FullName, SaveFile.NameOf(typeof(PlayerData))),
            $$"""{"IsPlayerHasNewDataStrucutre":true,"IsGameLaunchedBefore":true,"DailyRewardTimeKey":"{{FarFuture}}",{{members}}}""");
    }

    extension(Harness game)
    {
        /// <summary>Clicks something that leads to the lobby, and waits until the lobby's countdowns have been refreshed.</summary>
        public Harness BackToLobby(Component by) => game.Click(by).WaitUntil(() => game.Ui.LobbyScreen.ScreenIsShow).Wait(1.1);

        /// <summary>Leaves the level-failed screen for another attempt.</summary>
        public Harness Retry() => game.AwaitNewAttempt(() => game.Click(game.Ui.LevelFailedScreen.restartButton));

        /// <summary>Starts the level over by the testers' shortcut, whatever is going on.</summary>
        public Harness Restart() => game.AwaitNewAttempt(() =>
        {
            game.Engine.Input.ReleasePointer(Input.Pointer.Position);
            game.Engine.Input.PressKey(Key.R);
            game.Engine.Input.ReleaseKey(Key.R);
        });

        /// <summary>Does something that ends the attempt, closes any advert that follows, and waits for the next to start.</summary>
        public Harness AwaitNewAttempt(Action cause)
        {
            var previous = game.Player;
            cause();
            game.Engine.CloseAdvertIfAny();
            return game.WaitUntil(() => !previous.IsAlive && game.Player.IsAlive && game.State == GameState.LevelStart)
                .WaitUntil(() => !game.IsWon && !game.Ui.LevelFailedScreen.SceneObject.ActiveSelf);
        }

        /// <summary>Leaves a running level for the lobby, through the settings.</summary>
        public Harness LeaveLevel()
        {
            game.Engine.Input.ReleasePointer(Input.Pointer.Position);
            game.Click(game.Ui.GameScreen.showSettingScreenButton).Click(game.Ui.SettingScreen.mainMenuButton);
            return game.WaitUntil(() => game.State == GameState.Lobby);
        }

        public Harness OpenShop() => game.Click(game.Ui.LobbyScreen.showShopScreenButton);

        public Harness CloseShop() => game.BackToLobby(game.Ui.ShopItemScreen.firstHideScreenButton);

        /// <summary>Turns to the item's tab of the open shop, and clicks its cell.</summary>
        public Harness SelectItem(int purchaseId)
        {
            var shop = game.Ui.ShopItemScreen;
            var cell = shop.buttons.Single(button => button.shopItemData.PurchaseId == purchaseId);
            game.WaitUntil(() => shop.ScreenIsShow);
            if (!cell.SceneObject.ActiveInHierarchy)
                game.Click(shop.tabButtons[cell.TabId]);
            return game.Click(cell);
        }

        public Harness OpenTasks() => game.Click(game.Ui.LobbyScreen.showTaskInfoScreenButton);

        public Harness OpenWheel() => game.Click(game.Ui.LobbyScreen.showFortuneWheelButton);

        /// <summary>Spins the open wheel, through a video if it asks for one, and waits for the prize.</summary>
        public Harness Spin()
        {
            var used = game.Data.PlayerData.FortuneWheelCounter;
            game.Click(game.Ui.FortuneWheelScreen.spinButton);
            if (used > 0)
                game.Engine.WatchAdvert();
            return game.WaitUntil(() => game.Data.PlayerData.FortuneWheelCounter > used).Wait(0.1);
        }
    }
}
