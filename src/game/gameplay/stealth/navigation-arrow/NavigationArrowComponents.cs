/// <summary>The arrow in the level that shows a new player where to go.</summary>
public struct NavigationArrowProvider
{
    public SceneObject ArrowGameObject;
    public Transform? ToPoint;
}

public sealed class NavigationArrowMonoProvider : MonoProvider<NavigationArrowProvider>;

namespace Client
{
    public struct EnableNavigationArrowRequest
    {
        public Transform Point;
    }

    public struct DisableNavigationArrowRequest;
}
