namespace Client;

/// <summary>A panel on one of the lobby's buttons that counts down to that feature's renewal.</summary>
public abstract class LobbyCountdown : Component
{
    public required SceneObject timerPanel;
    public required Label timerText;

    protected TimeManagerService _timeManagerService = null!;

    public void InjectTimeManagerService(TimeManagerService timeManagerService) => _timeManagerService = timeManagerService;

    public bool GetStatus() => timerPanel.ActiveInHierarchy;

    public void SetShow(bool isShow) => timerPanel.SetActive(isShow);

    protected void ShowTime(TimeSpan time)
    {
        SetShow(true);
        timerText.Text = $"{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}";
    }
}
