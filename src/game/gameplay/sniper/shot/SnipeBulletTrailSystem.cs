/*
 * Switches off the trail of a bullet marked as missed, once, since the InitedMarker it adds takes
 * the bullet out of the filter.
 */
namespace Client;

/// <summary>A bullet that will miss leaves no trail.</summary>
public sealed class SnipeBulletTrailSystem : IRunSystem
{
    private readonly Filter<CurrentBulletMarker, IsMissedMarker, GameObjectProvider, BulletProvider>.Without<InitedMarker> _filter = null!;

    public void Run()
    {
        foreach (var bullet in _filter)
        {
            bullet.Get<BulletProvider>().Trail.SetActive(false);
            bullet.Add<InitedMarker>();
        }
    }
}
