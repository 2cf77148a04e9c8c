namespace Nightjar.Game.Tests;

public sealed class SettingsTests : BetweenLevels
{
    private SettingScreen Settings => Ui.SettingScreen;

    [Fact]
    public void BothTogglesFlipTheirSettingAndShowItAfterARestart()
    {
        Resume().Click(Ui.GameScreen.showSettingScreenButton).Click(Settings.sound.Button).Wait(0.1);
        AssertShown(sound: false, vibration: true);
        Game.Click(Settings.vibration.Button).Click(Settings.sound.Button).Wait(0.1);
        AssertShown(sound: true, vibration: false);

        Restart().Click(Ui.GameScreen.showSettingScreenButton).Wait(0.5);

        AssertShown(sound: true, vibration: false);
    }

    [Fact]
    public void TheMainMenuButtonLeavesALevelAndAlsoAPageOfTheLobby()
    {
        FirstLaunch().Click(Ui.GameScreen.showSettingScreenButton).BackToLobby(Settings.mainMenuButton);
        Assert.False(Game.Player.IsAlive);

        Game.OpenShop().Click(Ui.GameScreen.showSettingScreenButton).BackToLobby(Settings.mainMenuButton);
        Assert.True(Lobby.playButton.SceneObject.IsReachable());
    }

    private void AssertShown(bool sound, bool vibration)
    {
        Assert.Equal((sound, vibration), (Player.IsSoundOn, Player.IsVibrationOn));
        foreach (var (toggle, isOn) in new[] { (Settings.sound, sound), (Settings.vibration, vibration) })
            Assert.Equal((isOn, isOn, !isOn), (toggle.Handle.AnchoredPosition.X > 0, toggle.OnContent.ActiveSelf, toggle.OffContent.ActiveSelf));
    }
}
