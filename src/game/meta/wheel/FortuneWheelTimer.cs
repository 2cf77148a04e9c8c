/*
 * Chooses between countdown and free spin by the player's spin counter. Above zero, the stored
 * time is read and shown; at zero, the panel is hidden and the button opened.
 */
namespace Client;

/// <summary>The lobby's wheel button: once a spin has been used, the countdown to the refill.</summary>
public sealed class FortuneWheelTimer : LobbyCountdown
{
    public required SceneObject timerPanelForFortuneWheel;
    public required Label fortuneWheelTimerText;
    public required ActionButton showFortuneWheelButton;

    protected override SceneObject Panel => timerPanelForFortuneWheel;
    protected override Label Digits => fortuneWheelTimerText;

    public void SetTimeForFortuneWheel(GameData gameData)
    {
        if (gameData.PlayerData.FortuneWheelCounter > 0)
            ActivateUITimer(gameData, _timeManagerService.GetTime(ref gameData.PlayerData.FortuneWheelTimeKey));
        else
            DisablingTimerUI(gameData);
    }

    public void ActivateUITimer(GameData gameData, TimeSpan time)
    {
        // With an allowance of 3, the button works at 2 used spins and is disabled at 3, while the
        // countdown shows either way.
        showFortuneWheelButton.SetInteractable(gameData.PlayerData.FortuneWheelCounter < gameData.BalanceData.NumberOfSpinsForFortuneWheel);
        ShowTime(time);
    }

    public void DisablingTimerUI(GameData gameData)
    {
        // Zeroing the counter is the refill itself: the wheel screen asks for a video only above
        // zero.
        gameData.PlayerData.FortuneWheelCounter = 0;
        SetShow(false);
        showFortuneWheelButton.SetInteractable(true);
    }
}
