/*
 * Sets up the common ground of the tests that derive from it: engine, data, entity factory and a
 * floor. A test adds systems to EachFrame or EachStep, calls Launch, then puts entities into the
 * world with Spawn, Place or Ball. The world belongs to the system runner, and the factory spawns
 * into that same world, so systems and tests see the same entities.
 */
using Nightjar.Content;

namespace Nightjar.Game.Tests;

/// <summary>The game's data, templates and a flat ground, with no systems but those that a test wires in.</summary>
public abstract class SmallWorld : IDisposable
{
    private readonly SystemRunner _systems = new();

    protected SmallWorld()
    {
        var balance = Tuning.LoadBalance();
        Data = new GameData { StaticData = GameContent.Describe([]), BalanceData = balance, PlayerData = Tuning.NewPlayerData(balance) };
        // The runtime state is written only after this call, and the pools and the factory are
        // built on the data once it has started.
        Data.ManualStart();
        Data.RuntimeData.CurrentGameState = GameState.Stealth;

        var pools = new PoolService(Data);
        Factory = new PrefabFactory(World, defaultParent: null, pools, new CleanService(pools));

        Layers.SetUpCollisions();
        Ground = new SceneObject("Ground") { Tag = Data.StaticData.GroundTag, Layer = Layers.Ground };
        // The box is 1 high and centred at -0.5, so its upper face is at height 0.
        Ground.Add(new BoxCollider { Size = new(100, 1, 100), Center = new(0, -0.5f, 0) });
    }

    /// <summary>
    /// Initialised before the constructor body runs, so the engine is there when the ground is
    /// created.
    /// </summary>
    protected HeadlessEngine Engine { get; } = new();
    protected GameData Data { get; }
    protected PrefabFactory Factory { get; }
    protected SceneObject Ground { get; }
    protected World World => _systems.World;
    protected Pipeline EachFrame => _systems.EachFrame;
    protected Pipeline EachStep => _systems.EachStep;

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Image NewImage() => new SceneObject("Image").Add(new Image());

    protected static Label NewLabel() => new SceneObject("Label").Add(new Label());

    /// <summary>Call it once the systems have been added.</summary>
    protected void Launch()
    {
        var services = new SceneObject("Services");
        _systems.Launch(Data, Factory, new AnalyticService(Data), services.Add(new AudioService()), services.Add(new TimeManagerService()));
    }

    protected Entity Spawn(Template template, Vector3 at = default) => Factory.Spawn(template, at, Quaternion.Identity, parent: null);

    protected Entity Place(Vector3 at = default) => Spawn(Data.StaticData.PrefabData.EmptyPrefab, at);

    /// <summary>A weightless ball.</summary>
    protected Entity Ball(Vector3 at)
    {
        // With gravity off, the ball keeps its height unless a system or a force moves it.
        var ball = Place(at);
        ball.SceneObject.Add(new SphereCollider { Radius = 0.1f });
        ball.Get<RigidbodyProvider>().Value = ball.SceneObject.Add(new Rigidbody { UseGravity = false });
        return ball;
    }
}
