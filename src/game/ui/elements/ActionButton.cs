/// <summary>The game's button: a click gives a haptic and a bounce, then does what its screen has asked for.</summary>
public class ActionButton : UIElement
{
    public const string OnClickTrigger = "OnClick";

    private static readonly int OnClickTriggerName = Animator.ToId(OnClickTrigger);

    private Button? _vexaButton;

    public event Action? OnClickEvent;

    private Button EngineButton => _vexaButton ??= SceneObject.Get<Button>();

    public void SetInteractable(bool flag) => EngineButton.Interactable = flag;

    protected override void Awake() => EngineButton.Clicked += Click;

    protected override void OnDestroy()
    {
        _vexaButton?.RemoveAllHandlers();
        OnClickEvent = null;
    }

    private void Click()
    {
        // The second half of a double click lands while the screen fades, and must not pay or spawn again.
        if (SceneObject.FindInParents<BaseScreen>() is { IsLeaving: true })
            return;

        OnClickEventReaction();
        OnClickEvent?.Invoke();
    }

    private void OnClickEventReaction()
    {
        Haptics.Device.Play(HapticType.MediumImpact);
        Animator.SetTrigger(OnClickTriggerName);
    }
}
