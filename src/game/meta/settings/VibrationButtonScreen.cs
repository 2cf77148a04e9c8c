/// <summary>A lone vibration button. It only changes its picture; whatever else listens to the button flips the setting.</summary>
public sealed class VibrationButtonScreen : BaseScreen
{
    public required ActionButton vibrationButton;
    public required Sprite vibrationOnSprite;
    public required Sprite vibrationOffSprite;
    public required Image vibrationStateImage;

    public void UpdateVibrationButtonView() => ShowState(!GameData.PlayerData.IsVibrationOn);

    protected override void ManualStart()
    {
        ShowState(GameData.PlayerData.IsVibrationOn);
        vibrationButton.OnClickEvent += UpdateVibrationButtonView;
    }

    private void ShowState(bool isOn) => vibrationStateImage.Sprite = isOn ? vibrationOnSprite : vibrationOffSprite;
}
