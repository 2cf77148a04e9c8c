/*
 * Fires the walking trigger once for each pedestrian that has an animator; the marker added right
 * after takes it out of the filter, so the trigger is not set again every frame.
 */
namespace Client;

public struct InitedAnimatorMarker;

/// <summary>Pedestrians walk from their first frame.</summary>
public sealed class PedAnimationSystem : IRunSystem
{
    private readonly Filter<PedProvider, AnimatorProvider>.Without<InitedAnimatorMarker> _filter = null!;

    public void Run()
    {
        foreach (var pedestrian in _filter)
        {
            pedestrian.Animator.SetTrigger(CharacterAnimations.IsWalking);
            pedestrian.Add<InitedAnimatorMarker>();
        }
    }
}
