/// <summary>The parts of one slide toggle of the settings screen.</summary>
public sealed class SettingToggle
{
    public required ActionButton Button;
    public required Image StateImage;
    public required SceneObject OnContent;
    public required SceneObject OffContent;

    private Vector2 _onPosition;

    /// <summary>Where it stands when it is handed over is its on position; off is the opposite one.</summary>
    public required CanvasRect Handle
    {
        get;
        init => (field, _onPosition) = (value, value.AnchoredPosition);
    }

    public void Show(bool isOn, Sprite stateSprite)
    {
        Handle.AnchoredPosition = isOn ? _onPosition : -_onPosition;
        StateImage.Sprite = stateSprite;
        OnContent.SetActive(isOn);
        OffContent.SetActive(!isOn);
    }
}
