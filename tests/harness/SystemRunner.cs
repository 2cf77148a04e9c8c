namespace Nightjar.Testing;

/// <summary>Runs a few systems in a world of their own, as the game would: some every frame and some every physics step.</summary>
public sealed class SystemRunner : Behaviour
{
    public SystemRunner()
    {
        EachFrame = new Pipeline(World, nameof(EachFrame));
        EachStep = new Pipeline(World, nameof(EachStep));
    }

    public World World { get; } = new();
    public Pipeline EachFrame { get; }
    public Pipeline EachStep { get; }

    /// <summary>Call it once the systems have been added.</summary>
    public void Launch(params ReadOnlySpan<object> services)
    {
        EachFrame.Inject(services).Init();
        EachStep.Inject(services).Init();
        new SceneObject(nameof(SystemRunner)).Add(this);
    }

    public Entity NewEntity(SceneObject sceneObject)
    {
        var entity = World.NewEntity();
        entity.Get<GameObjectProvider>().Value = sceneObject;
        return entity;
    }

    protected override void FixedUpdate() => EachStep.Run();

    protected override void Update() => EachFrame.Run();
}
