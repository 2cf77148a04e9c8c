/*
 * Makes agents trail a Transform that may move. Run re-aims the moving ones and marks those that
 * have caught up, then serves starts, arrivals and stops, and last checks the waiting ones. A
 * start requested by that last loop is served by the start loop of the next Run. The moving state,
 * applied by CharacterStateSystem, decides which of the two distance checks a mover gets.
 */
namespace Client;

public struct NavFollowTarget
{
    public Transform Point;
    public float MoveSpeed;
    public float CompleteRadius;
}

/// <summary>Keeps a mover near a target: it idles once it has caught up, and sets off again when the target draws away.</summary>
public sealed class NavFollowMovementSystem : IRunSystem
{
    private readonly Filter<NavMeshAgentProvider, NavFollowTarget, CurrentCharacterState<MovingState>> _movingFilter = null!;
    private readonly Filter<NavMeshAgentProvider, NavFollowTarget, StartMovingRequest> _startFilter = null!;
    private readonly Filter<NavMeshAgentProvider, NavFollowTarget, MovingCompleteEvent> _completeFilter = null!;
    private readonly Filter<NavMeshAgentProvider, NavFollowTarget, StopMovingRequest> _stopFilter = null!;

    /// <summary>
    /// The pending moving state is left out as well, so a mover that has just set off is not asked
    /// to start again before that state is applied.
    /// </summary>
    private readonly Filter<NavMeshAgentProvider, NavFollowTarget>
        .Without<CurrentCharacterState<MovingState>, SetCharacterStateRequest<MovingState>> _waitingFilter = null!;

    public void Run()
    {
        foreach (var mover in _movingFilter)
        {
            // Both distance checks are strict: with a radius of 2, a mover arrives at 1.9 and sets
            // off again at 2.1, while at exactly 2 nothing changes.
            if (AimAtTarget(mover) < mover.Get<NavFollowTarget>().CompleteRadius)
                mover.Add<MovingCompleteEvent>();
        }

        foreach (var mover in _startFilter)
            mover.SetOff(mover.Get<NavFollowTarget>().Point.Position, mover.Get<NavFollowTarget>().MoveSpeed);
        // Unlike Halt, this leaves the agent enabled, because the waiting loop goes on giving it
        // destinations to measure the distance.
        foreach (var mover in _completeFilter)
            mover.GoIdle();

        foreach (var mover in _stopFilter)
        {
            mover.Halt();
            mover.Delete<StopMovingRequest>();
        }

        foreach (var mover in _waitingFilter)
        {
            if (AimAtTarget(mover) > mover.Get<NavFollowTarget>().CompleteRadius)
                mover.Add<StartMovingRequest>();
        }
    }

    /// <summary>Returns the distance left to walk.</summary>
    private static float AimAtTarget(Entity mover)
    {
        mover.Agent.SetDestination(mover.Get<NavFollowTarget>().Point.Position);
        return mover.Agent.RemainingDistance;
    }
}
