namespace Nightjar.Content;

/// <summary>Shows a sign for as long as this object's entity carries a component.</summary>
public sealed class ShownDuring<T>(SceneObject sign) : Behaviour
    where T : struct
{
    private MonoEntity _owner = null!;

    protected override void Awake()
    {
        _owner = SceneObject.Get<MonoEntity>();
        sign.SetActive(false);
    }

    protected override void LateUpdate() => sign.SetActive(_owner.Entity.Has<T>());
}
