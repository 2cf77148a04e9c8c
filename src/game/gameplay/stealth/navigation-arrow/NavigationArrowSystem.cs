/*
 * Applies arrow requests in a fixed order on each run: enable requests set the target and show the
 * arrows, visible arrows are then turned, and disable requests hide them last. A newly shown arrow
 * therefore faces its target in the same run, and a disable wins over an enable that arrives with
 * it. Each request is deleted once applied, so it acts only once.
 */
namespace Client;

public struct EnableNavigationArrowRequest
{
    public Transform Point;
}

public struct DisableNavigationArrowRequest;

/// <summary>Keeps the tutorial's arrow pointing at the place to go. A request acts on every arrow.</summary>
public sealed class NavigationArrowSystem : IRunSystem
{
    private readonly Filter<NavigationArrowProvider> _arrowFilter = null!;
    private readonly Filter<EnableNavigationArrowRequest> _enableFilter = null!;
    private readonly Filter<DisableNavigationArrowRequest> _disableFilter = null!;

    public void Run()
    {
        foreach (var request in _enableFilter)
        {
            ShowArrows(request.Get<EnableNavigationArrowRequest>().Point);
            request.Delete<EnableNavigationArrowRequest>();
        }

        foreach (var arrow in _arrowFilter)
            Point(arrow.Get<NavigationArrowProvider>());

        foreach (var request in _disableFilter)
        {
            foreach (var arrow in _arrowFilter)
                arrow.Get<NavigationArrowProvider>().ArrowGameObject.SetActive(false);
            request.Delete<DisableNavigationArrowRequest>();
        }
    }

    private void ShowArrows(Transform point)
    {
        foreach (var entity in _arrowFilter)
        {
            // Taken by reference, since ToPoint written to a copy of the struct would be lost.
            ref var arrow = ref entity.Get<NavigationArrowProvider>();
            arrow.ToPoint = point;
            arrow.ArrowGameObject.SetActive(true);
        }
    }

    private static void Point(NavigationArrowProvider arrow)
    {
        var transform = arrow.ArrowGameObject.Transform;
        // The target takes the arrow's own height, so the arrow turns without tilting: at height
        // 2, a point at (5, 0, 3) is looked at as (5, 2, 3).
        if (arrow.ArrowGameObject.ActiveInHierarchy && arrow.ToPoint != null)
            transform.LookAt(arrow.ToPoint.Position.WithY(transform.Position.Y));
    }
}
