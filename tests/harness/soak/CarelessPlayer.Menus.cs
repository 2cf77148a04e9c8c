/*
 * Presses buttons as a player would, only where CanPress finds them shown, interactable and
 * reachable. The acts pick a button, at random or by the order of a list, and hand it to Press,
 * which clicks and then waits. GoToLobby repeats this until the lobby is ready and fails the run
 * if it takes too long. LeaveAtTurnOfEvents works the pointer itself, because it must let go at a
 * chosen frame.
 */
using Nightjar.Content;

namespace Nightjar.Testing;

public sealed partial class CarelessPlayer
{
    private const float ShareOfDoubleClicks = 0.2f;
    private const double LongestWayToLobby = 30;
    private const double LongestLurk = 3;

    /// <summary>
    /// Collected once, inactive ones included, so that buttons of screens still closed are known
    /// too; CanPress sorts them out at the time of the press.
    /// </summary>
    private readonly List<ActionButton> _buttons = Scene.Current.FindAll<ActionButton>(includeInactive: true);
    private readonly FullScreenAdvertView _advert = Scene.Current.Find<FullScreenAdvertView>(includeInactive: true)!;

    private ActionButton[] WaysOn =>
    [
        Ui.SettingScreen.hideScreenButton, Ui.DailyRewardScreen.getButton, Ui.ShopItemScreen.moneyBuyButton,
        Ui.DailyTasksScreen.getRewardButton, Ui.LevelCompleteScreen.getRewardAndGoToNextLevelButton, Ui.LevelFailedScreen.restartButton,
        Ui.ShopItemScreen.firstHideScreenButton, Ui.LobbyScreen.playButton,
    ];

    /// <summary>
    /// The order is the priority. The game screen's settings button comes last: it only opens the
    /// settings, whose main menu button is then found on the next round.
    /// </summary>
    private ActionButton[] WaysToLobby =>
    [
        _advert.CloseButton, Ui.SettingScreen.mainMenuButton, Ui.LevelCompleteScreen.mainMenuButton, Ui.LevelFailedScreen.mainMenuButton,
        Ui.DailyRewardScreen.getButton, Ui.DailyTasksScreen.hideScreenButton, Ui.FortuneWheelScreen.hideScreenButton,
        Ui.GameScreen.showSettingScreenButton,
    ];

    private static bool CanPress(ActionButton button) =>
        button.SceneObject.ActiveInHierarchy && button.SceneObject.Get<Button>().Interactable && button.SceneObject.IsReachable();

    private void PressButton() => Press(_buttons.FindAll(CanPress) is [_, ..] offered ? random.Pick(offered) : null);

    private void GoOn() => Press(Array.Find(WaysOn, CanPress));

    private void SpinWheel()
    {
        if (CanPress(Ui.FortuneWheelScreen.spinButton))
            Press(Ui.FortuneWheelScreen.spinButton);
        Wait(longest: 8);
    }

    private void WatchAdvert()
    {
        // The advert may also go away by itself; then there is nothing to press, and Press(null)
        // merely waits.
        Engine.WaitUntil(() => Adverts.Mediation.Showing == null || CanPress(_advert.DoneButton), what: "the advert can be left");
        Press(CanPress(_advert.DoneButton) ? _advert.DoneButton : null);
    }

    private void GoToLobby()
    {
        // Being in the lobby state is not enough, as a screen may still cover the play button.
        // Press steps at least one frame even without a button, so the deadline is reached in the
        // end.
        for (var deadline = Time.RealNow + LongestWayToLobby; game.State != GameState.Lobby || !CanPress(Ui.LobbyScreen.playButton);)
        {
            if (Time.RealNow > deadline)
                throw new SoakException($"The lobby cannot be reached from {game.State}.");
            Press(Array.Find(WaysToLobby, CanPress));
        }
    }

    /// <summary>Takes the way out within a frame or two of a change of state, which chance alone would seldom hit.</summary>
    private void LeaveAtTurnOfEvents()
    {
        var (way, giveUpAt) = (Ui.SettingScreen.mainMenuButton, Time.RealNow + LongestLurk);
        if (CanPress(Ui.GameScreen.showSettingScreenButton))
            Engine.Click(Ui.GameScreen.showSettingScreenButton.SceneObject.PixelCenter());

        // Both waits share one deadline and carry it in their conditions, so a turn that does not
        // come lets the act go on after three seconds.
        Engine.WaitUntil(() => CanPress(way) || Time.RealNow > giveUpAt);
        // The button is held down through the wait, so the release alone completes the click, zero
        // to three frames after the turn is seen coming.
        Engine.Input.PressPointer(way.SceneObject.PixelCenter());
        Engine.WaitUntil(() => IsTurnOfEventsNear() || Time.RealNow > giveUpAt).Step(random.Range(0, 4));
        Engine.Input.ReleasePointer(way.SceneObject.PixelCenter());
        Wait(longest: 2);
    }

    private bool IsTurnOfEventsNear() =>
        game.All<SetGameStateRequest>().Count > 0
        || IsAboutToEnd<TimerInteraction>() || IsAboutToEnd<TimerToGameOver>() || IsAboutToEnd<TimerToStartSnipe>()
        || IsAboutToEnd<TimerForKillCameraByPlayer>() || IsAboutToEnd<TimerForCheckLevelProgress>();

    /// <summary>
    /// Within three frames of running out: at 60 frames a second, with time at its normal scale,
    /// that is less than 0.05 seconds.
    /// </summary>
    private bool IsAboutToEnd<TTimer>()
        where TTimer : struct => game.All<Timer<TTimer>>().Exists(owner => owner.Get<Timer<TTimer>>().Value < 3 * Time.DeltaTime);

    private void Press(ActionButton? button)
    {
        if (button != null)
        {
            // Taken before the first click, which may hide the button; a double click then hits
            // whatever has come up at that pixel.
            var pixel = button.SceneObject.PixelCenter();
            record.Note("button", $"\"{button.SceneObject}\" of \"{button.SceneObject.FindInParents<BaseScreen>()?.SceneObject}\"");
            Engine.Click(pixel);
            if (random.Chance(ShareOfDoubleClicks))
                Engine.Step(random.Range(0, 8)).Click(pixel);
        }

        Wait(longest: 1.5f);
    }
}
