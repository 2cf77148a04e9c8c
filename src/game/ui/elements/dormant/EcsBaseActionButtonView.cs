/// <summary>The base of a button that acts by itself, where an <see cref="ActionButton"/> leaves that to its screen.</summary>
public abstract class EcsBaseActionButtonView : UIElement
{
    public string OnClickTriggerName { get; init; } = ActionButton.OnClickTrigger;

    protected Button? button { get; private set; }

    protected abstract void OnClickAction();

    protected abstract void Init();

    protected override void Start()
    {
        button = SceneObject.Get<Button>();
        button.Clicked += OnClickAction;
        Init();
    }

    protected override void OnDestroy() => button?.Clicked -= OnClickAction;
}
