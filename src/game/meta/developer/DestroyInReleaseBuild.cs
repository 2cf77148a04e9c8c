/// <summary>Takes its object, with everything under it, out of release builds.</summary>
public sealed class DestroyInReleaseBuild : Component
{
#if !DEBUG
    protected override void Awake() => SceneObject.Destroy();
#endif
}
