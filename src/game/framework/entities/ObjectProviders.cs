/// <summary>
/// Links an entity to its scene object and animator, which EntityAccess reads back.
/// </summary>
public struct GameObjectProvider
{
    public SceneObject Value;
}

public sealed class GameObjectMonoProvider : MonoProvider<GameObjectProvider>
{
    /// <summary>
    /// Ignores Value, since the component already knows its own object.
    /// </summary>
    public override void Provide(Entity entity) => entity.Get<GameObjectProvider>().Value = SceneObject;
}

public struct AnimatorProvider
{
    public Animator Value;
}

public sealed class AnimatorMonoProvider : MonoProvider<AnimatorProvider>
{
    /// <summary>Stands in when <see cref="MonoProvider{T}.Value"/> names no animator.</summary>
    public Animator? animator { get; init; }

    /// <summary>
    /// Provide copies Value, so the fallback reaches the entity only if this has run before it.
    /// </summary>
    protected override void OnEnable() => Value.Value ??= animator!;
}
