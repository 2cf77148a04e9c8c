
/// <summary>A screen of <see cref="GameUI"/>. It never calls a system: its buttons post requests, and systems show and hide it.</summary>
public abstract class BaseScreen : UIElement
{
    protected World EcsWorld = null!;
    protected GameData GameData = null!;
    protected GameUI GameUi = null!;
    protected TimeManagerService TimeManagerService = null!;
    protected AudioService AudioService = null!;
    protected AnalyticService AnalyticService = null!;

    private bool screenIsShow;
    private UIAnimationSequence? _uiAnimationSequence;

    public event Action? OnHideScreen;

    /// <summary>Raised on every show, when the object is already active.</summary>
    public event Action? OnShowScreen;

    public bool ScreenIsShow => screenIsShow;

    protected bool HasAnimationSequence => SceneObject.Find<UIAnimationSequence>() != null;

    public void Inject(World ecsWorld, GameData gameData, GameUI gameUi) => (EcsWorld, GameData, GameUi) = (ecsWorld, gameData, gameUi);

    public void InjectServices(TimeManagerService timeManagerService, AudioService audioService, AnalyticService analyticService) =>
        (TimeManagerService, AudioService, AnalyticService) = (timeManagerService, audioService, analyticService);

    public void Init()
    {
        if (HasAnimationSequence)
            _uiAnimationSequence = SceneObject.Get<UIAnimationSequence>();
        screenIsShow = false;
        ManualStart();
    }

    public override void SetShowState(bool isShow)
    {
        base.SetShowState(isShow);
        (isShow ? OnShowScreen : OnHideScreen)?.Invoke();
        screenIsShow = isShow;
        if (isShow)
            _uiAnimationSequence?.PlayOpenSequence();
        else
            _uiAnimationSequence?.DisableUIElements();
    }

    /// <summary>Called once a second for a screen that has registered with the time service.</summary>
    public virtual void ManualUpdate() { }

    /// <summary>The screen's one-time set-up, when it has its services.</summary>
    protected abstract void ManualStart();
}
