/// <summary>
/// Pairs an arrow's scene object with the point it faces, if any.
/// </summary>
public struct NavigationArrowProvider
{
    public SceneObject ArrowGameObject;
    public Transform? ToPoint;
}

public sealed class NavigationArrowMonoProvider : MonoProvider<NavigationArrowProvider>;
