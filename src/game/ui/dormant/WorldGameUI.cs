/// <summary>The root of the screens that stand in the world, as <see cref="GameUI"/> is of those on the canvas.</summary>
public sealed class WorldGameUI : Behaviour
{
    private readonly List<BaseScreen> _screens = [];
    private World ecsWorld = null!;
    private GameData gameData = null!;
    private GameUI gameUI = null!;

    public bool IsUiEnabled { get; private set; }

    public void Inject(World ecsWorld, GameData gameData, GameUI gameUI)
    {
        (this.ecsWorld, this.gameData, this.gameUI) = (ecsWorld, gameData, gameUI);
        _screens.Clear();
        SceneObject.FindAllInChildren<BaseScreen>(includeInactive: true).ForEach(AddScreen);
        IsUiEnabled = true;
    }

    /// <summary>Runs the screen's set-up, which leaves it hidden.</summary>
    public void AddScreen(BaseScreen screen)
    {
        _screens.Add(screen);
        screen.SceneObject.SetActive(true);
        screen.Inject(ecsWorld, gameData, gameUI);
        screen.Init();
        screen.SceneObject.SetActive(false);
    }

    public void TriggerShowStateAllScreen()
    {
        IsUiEnabled = !IsUiEnabled;
        _screens.ForEach(screen => screen.SceneObject.SetActive(IsUiEnabled));
    }
}
