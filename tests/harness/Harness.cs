using System.Runtime.CompilerServices;
using Nightjar.Content;

namespace Nightjar.Testing;

/// <summary>The whole game, with its real content and no window. It is worked through the pointer alone, as a player works it.</summary>
public sealed class Harness : IDisposable
{
    private static readonly LevelPack[] BakedCampaign = [.. Campaign.Packs.Select(pack => pack.KeepingBakes())];

    private readonly Game _game;

    private Harness(HeadlessEngine engine, LaunchOptions options, IReadOnlyList<LevelPack>? packs)
    {
        Engine = engine;
        Game game = null!;
        engine.Runtime.Run(() => game = MainScene.Load(options, packs ?? BakedCampaign));
        _game = game;
        Data = Scene.Current.Find<GameData>()!;
        Ui = Scene.Current.Find<GameUI>()!;
        Cameras = Scene.Current.Find<CameraService>()!;
    }

    public HeadlessEngine Engine { get; }
    public GameData Data { get; }
    public GameUI Ui { get; }
    public CameraService Cameras { get; }
    public bool HasLoaded => _game.World != null;
    public World World => _game.World ?? throw new InvalidOperationException("The game is still loading.");
    public GameState State => Data.RuntimeData.CurrentGameState;
    public Entity Player => World.GetFilter<Filter<PlayerTagProvider>>().First;
    public (int Pack, int Index) Level => (Data.PlayerData.CurrentLevelPackIndex, Data.PlayerData.CurrentLevelIndex);

    /// <summary>How long the player stands still before each move of a walkthrough, as a person does who has to see and decide.</summary>
    public double ReactionSeconds { get; set; }

    /// <summary>The level-complete screen is up. The exit shows it without changing the state.</summary>
    public bool IsWon => Ui.LevelCompleteScreen.SceneObject.ActiveSelf;

    /// <summary>Launches the game and waits for its lobby or, with no save in the data directory, for its first level.</summary>
    /// <param name="level">Starts in this level, as a player who has passed those before it.</param>
    /// <param name="engine">The engine to run in, for its seed, folder, clock or graphics. The harness disposes of it.</param>
    /// <param name="mode">The application mode.</param>
    /// <param name="packs">Levels to play in place of the campaign, whose bakes all runs of a process share.</param>
    public static Harness Start(
        (int Pack, int Index)? level = null, HeadlessEngine? engine = null, AppMode mode = AppMode.Release,
        IReadOnlyList<LevelPack>? packs = null)
    {
        var game = Launch(level, engine, mode, packs);
        return game.WaitUntil(() => game.State == GameState.Lobby || (game.State == GameState.LevelStart && game.Player.IsAlive));
    }

    /// <summary>Starts a level of the test's own, as a player who has finished the tutorial.</summary>
    public static Harness Start(Action<Level> layOut, HeadlessEngine? engine = null)
    {
        var pack = new LevelPack(new Setting("Trial"), [new LevelDesign("Trial", layOut)]);
        return Start(level: (1, 0), engine, packs: [pack, pack]);
    }

    /// <summary>The same as <c>Start</c>, but returns while the loading screen is still up.</summary>
    public static Harness Launch(
        (int Pack, int Index)? level = null, HeadlessEngine? engine = null, AppMode mode = AppMode.Release,
        IReadOnlyList<LevelPack>? packs = null)
    {
        engine ??= new HeadlessEngine();
        if (level is { } start)
            WriteProgress(engine.DataDirectory, start);

        var game = new Harness(engine, new LaunchOptions(mode), packs);
        if (level is not (null or (0, 0)))
            game.CompleteTutorials();
        return game;
    }

    /// <summary>The entities with a component.</summary>
    public List<Entity> All<T>()
        where T : struct => World.All<T>();

    /// <summary>The level's own pieces with a component, in the order they were placed, which a restart can change in a filter.</summary>
    public List<Entity> Pieces<T>()
        where T : struct =>
    [
        .. Data.RuntimeData.CurrentLevelEntity.SceneObject.FindAllInChildren<MonoEntity>(includeInactive: true)
            .Select(piece => piece.Entity)
            .Where(piece => piece.IsAlive && piece.Has<T>()),
    ];

    public Entity Guard(int index) => All<EnemyTagProvider>()[index];

    public Entity Target(int index) => All<ShootTargetTagProvider>()[index];

    public Harness Wait(double seconds)
    {
        Engine.Wait(seconds);
        return this;
    }

    public Harness WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Engine.WaitUntil(condition, seconds, what);
        return this;
    }

    public Harness Click(Component element)
    {
        Engine.Click(element, seconds: 6);
        return this;
    }

    /// <summary>Quits as closing the window does, which saves.</summary>
    public void Quit() => Engine.Runtime.Quit();

    public void Dispose() => Engine.Dispose();

    private static void WriteProgress(string dataDirectory, (int Pack, int Index) level)
    {
        Menus.WriteSave(dataDirectory, $"""
            "IsGameLaunchedBefore": false,
            "CurrentLevelPackIndex": {level.Pack},
            "CurrentLevelIndex": {level.Index},
            "EventLevelIndex": {LevelsBefore(level)}
            """);
    }

    /// <summary>How many levels of the campaign a player has won to reach this one; a trial level counts as a campaign level.</summary>
    private static int LevelsBefore((int Pack, int Index) level) =>
        Campaign.Packs.Take(level.Pack).Sum(pack => pack.Levels.Count) + level.Index;

    /// <summary>A level's own markers open its steps again when it starts.</summary>
    private void CompleteTutorials()
    {
        foreach (var step in Enum.GetValues<Tutorials>())
            Data.PlayerData.TutrorialStates[step] = true;
    }
}
