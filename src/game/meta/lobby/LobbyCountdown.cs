namespace Client;

/// <summary>A panel on one of the lobby's buttons that counts down to that feature's renewal.</summary>
public abstract class LobbyCountdown : Component
{
    protected TimeManagerService _timeManagerService = null!;

    protected abstract SceneObject Panel { get; }
    protected abstract Label Digits { get; }

    public void InjectTimeManagerService(TimeManagerService timeManagerService) => _timeManagerService = timeManagerService;

    public bool GetStatus() => Panel.ActiveInHierarchy;

    public void SetShow(bool _isShow) => Panel.SetActive(_isShow);

    protected void ShowTime(TimeSpan time)
    {
        SetShow(true);
        Digits.Text = $"{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}";
    }
}
