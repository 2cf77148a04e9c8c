/*
 * Switches the lobby's tasks button between open and waiting. SetTime picks the state from the
 * player's record: a claimed set locks the button and shows the time kept under the tasks' key,
 * and anything else reopens it. DisablingTimerUI ends the wait and asks for a new set, which
 * StartTaskSystem draws.
 */
namespace Client;

/// <summary>The lobby's tasks button: a sign while the reward waits, and after the claim the countdown to the next set.</summary>
public sealed class DailyTasksTimer : LobbyCountdown
{
    public required SceneObject timerPanel;
    public required Label timerText;
    public required ActionButton dailyTasksScreenButton;
    public required Image _signImage;

    protected override SceneObject Panel => timerPanel;
    protected override Label Digits => timerText;

    public void SetTime(GameData gameData)
    {
        var player = gameData.PlayerData;
        _signImage.Enabled = player.IsTodayTaskCompleted;
        if (player.IsTodayTaskCompletedAndGot)
            ActivateUITimer(gameData, _timeManagerService.GetTime(ref player.DailyTasksTimeKey));
        else
            Reopen();
    }

    public void ActivateUITimer(GameData gameData, TimeSpan time)
    {
        dailyTasksScreenButton.SetInteractable(false);
        ShowTime(time);
    }

    public void DisablingTimerUI(GameData gameData, World world)
    {
        // While this flag stands, SetTime would lock the button again and InProgressTaskSystem
        // would count nothing.
        gameData.PlayerData.IsTodayTaskCompletedAndGot = false;
        world.NewEntityWith<StartDailyTasksRequest>();
        Reopen();
    }

    private void Reopen()
    {
        SetShow(false);
        dailyTasksScreenButton.SetInteractable(true);
    }
}
