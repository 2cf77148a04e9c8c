/*
 * Undoes the binding that Occupy made, once a point carries InteractionDoneMarker. The marker
 * itself stays, because InteractionReloadSystem needs it.
 */
namespace Client;

/// <summary>Frees a finished point and its user.</summary>
public sealed class InteractionDoneSystem : IRunSystem
{
    private readonly Filter<InteractionProvider, InteractionUser, InteractionDoneMarker> _filter = null!;

    public void Run()
    {
        foreach (var point in _filter)
        {
            point.User.Delete<InInteraction>();
            point.User.Delete<InAnimationProcessMarker>();
            // Deleted after the user's components, since User reads it; without it the point
            // leaves the filter.
            point.Delete<InteractionUser>();
            point.Delete<InUseMarker>();
        }
    }
}
