/*
 * Drives the settings screen with simulated clicks and compares what it shows with the player's
 * flags. The tests open the screen from the game screen's button, and the toggle tests then hand
 * the expected pair to AssertShown, which checks both the flags and the widgets. Settings is
 * looked up through Ui on each use, so it can be used again after a restart.
 */
namespace Nightjar.Game.Tests;

public sealed class SettingsTests : BetweenLevels
{
    private SettingScreen Settings => Ui.SettingScreen;

    [Fact]
    public void Both_toggles_flip_their_setting_and_show_it_after_a_restart()
    {
        // Sound and vibration both start on, so a single click on sound gives false and leaves
        // vibration true.
        Resume().Click(Ui.GameScreen.showSettingScreenButton).Click(Settings.soundButton).Wait(0.1);
        AssertShown(sound: false, vibration: true);
        Game.Click(Settings.vibrationButton).Click(Settings.soundButton).Wait(0.1);
        AssertShown(sound: true, vibration: false);

        Restart().Click(Ui.GameScreen.showSettingScreenButton).Wait(0.5);

        AssertShown(sound: true, vibration: false);
    }

    [Fact]
    public void Clicks_that_come_faster_than_the_setting_changes_leave_each_toggle_showing_what_it_will_be()
    {
        // The pointer brings one change a frame, so this calls the buttons as its clicks do, several in one frame.
        Resume().Click(Ui.GameScreen.showSettingScreenButton).Wait(0.5);
        IPointerHandler sound = Settings.soundButton.SceneObject.Get<Button>();
        IPointerHandler vibration = Settings.vibrationButton.SceneObject.Get<Button>();

        // Starting from on, two clicks cancel out and three leave the toggle flipped, hence sound
        // true and vibration false.
        sound.OnPointerClick();
        sound.OnPointerClick();
        vibration.OnPointerClick();
        vibration.OnPointerClick();
        vibration.OnPointerClick();
        Game.Wait(0.1);

        AssertShown(sound: true, vibration: false);
    }

    [Fact]
    public void The_main_menu_button_leaves_a_level_and_also_a_page_of_the_lobby()
    {
        FirstLaunch().Click(Ui.GameScreen.showSettingScreenButton).BackToLobby(Settings.mainMenuButton);
        Assert.False(Game.Player.IsAlive);

        Game.OpenShop().Click(Ui.GameScreen.showSettingScreenButton).BackToLobby(Settings.mainMenuButton);
        Assert.True(Lobby.playButton.SceneObject.IsReachable());
    }

    private void AssertShown(bool sound, bool vibration)
    {
        Assert.Equal((sound, vibration), (Player.IsSoundOn, Player.IsVibrationOn));
        // A toggle that is on has its knob right of centre, at X above 0.
        Assert.Equal((sound, sound), (Settings.uiSoundRectTransform.AnchoredPosition.X > 0, Settings.soundOnContent.ActiveSelf));
        // Vibration is checked through its off content, so the second expected value is negated.
        Assert.Equal(
            (vibration, !vibration), (Settings.uiVibrationRectTransform.AnchoredPosition.X > 0, Settings.vibrationOffContent.ActiveSelf));
    }
}
