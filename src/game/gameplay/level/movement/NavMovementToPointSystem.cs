/*
 * Walks agents to the Transform in their NavDestinationPoint. Run serves starts, pursues the point
 * with movers already in the moving state, halts those that have arrived, and handles stop
 * requests last. SetOff only asks for the moving state, so Pursue takes over once
 * CharacterStateSystem has applied it. Pursue reports an arrival through MovingCompleteEvent,
 * which the complete loop answers.
 */
namespace Client;

public struct NavDestinationPoint
{
    public Transform Point;
    public float MoveSpeed;
    public float CompleteRadius;
}

/// <summary>Walks a mover to a single point, which may move, and stops it there.</summary>
public sealed class NavMovementToPointSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly Filter<NavMeshAgentProvider, NavDestinationPoint, StartMovingRequest> _startFilter = null!;

    /// <summary>
    /// A mover that has arrived is left out, so it is not sent on again while its event stands.
    /// </summary>
    private readonly Filter<NavMeshAgentProvider, NavDestinationPoint, CurrentCharacterState<MovingState>>
        .Without<MovingCompleteEvent> _movingFilter = null!;

    private readonly Filter<NavMeshAgentProvider, NavDestinationPoint, MovingCompleteEvent> _completeFilter = null!;
    private readonly Filter<NavMeshAgentProvider, NavDestinationPoint, StopMovingRequest> _stopFilter = null!;

    public void Run()
    {
        foreach (var mover in _startFilter)
            Start(mover);
        foreach (var mover in _movingFilter)
            Pursue(mover);
        foreach (var mover in _completeFilter)
            mover.Halt();

        foreach (var mover in _stopFilter)
        {
            mover.Halt();
            mover.Delete<StopMovingRequest>();
        }
    }

    private void Start(Entity mover)
    {
        // The request stays on an inactive object, so the start is tried again each frame until
        // the object is active.
        if (!mover.SceneObject.ActiveInHierarchy)
            return;

        var destination = mover.Get<NavDestinationPoint>();
        mover.SetOff(destination.Point.Position, destination.MoveSpeed);
        mover.Agent.AngularSpeed = _gameData.BalanceData.PathMovementRotateSpeed;
    }

    private void Pursue(Entity mover)
    {
        var destination = mover.Get<NavDestinationPoint>();
        // Point and speed are read anew each frame, so a change to either reaches a mover that is
        // already walking.
        mover.Agent.SetDestination(destination.Point.Position);
        mover.Agent.Speed = destination.MoveSpeed;
        mover.Agent.AngularSpeed = _gameData.BalanceData.PathMovementRotateSpeed;
        // Measured in a straight line, not along the route. The test is strict, so with a radius
        // of 0 a mover would never arrive.
        if (Vector3.Distance(destination.Point.Position, mover.Position) < destination.CompleteRadius)
            mover.Add<MovingCompleteEvent>();
    }
}
