/*
 * Takes agents along the waypoints of the NavPath that InitPathMovementSystem gives them with
 * their first start request. CheckArrival adds the completion event, and TakeNextWaypoint answers
 * it by steering on, pausing or ending the path. Start accepts only movers in the idle state; its
 * requests also come from the end of a pause and from BackToPathMovementSystem.
 * CharacterStateSystem must apply the requested states in between, or a mover would neither start
 * nor be checked for arrival.
 */
namespace Client;

/// <summary>Drives patrols, pedestrians and cars from waypoint to waypoint.</summary>
public sealed class NavPathMovementSystem : IRunSystem
{
    private readonly GameData _gameData = null!;

    /// <summary>
    /// A pending idle request already counts as standing, so a mover that has just halted is not
    /// checked for arrival.
    /// </summary>
    private readonly Filter<NavMeshAgentProvider, NavPath, CurrentCharacterState<MovingState>>
        .Without<MovingCompleteEvent, SetCharacterStateRequest<IdleState>> _movingFilter = null!;

    private readonly Filter<NavMeshAgentProvider, NavPath, CurrentCharacterState<IdleState>, StartMovingRequest> _startFilter = null!;
    private readonly Filter<NavMeshAgentProvider, NavPath, StopMovingRequest> _stopFilter = null!;
    private readonly Filter<NavMeshAgentProvider, NavPath, MovingCompleteEvent> _completeFilter = null!;

    private readonly Filter<NavMeshAgentProvider, NavPath, TimerDoneEvent<TimerPatrolIdle>>
        .Without<CurrentCharacterState<DeadState>> _idleEndFilter = null!;

    public void Run()
    {
        foreach (var mover in _movingFilter)
            CheckArrival(mover);
        foreach (var mover in _startFilter)
            Start(mover);
        foreach (var mover in _stopFilter)
            Stop(mover);
        foreach (var mover in _completeFilter)
            TakeNextWaypoint(mover);
        foreach (var mover in _idleEndFilter)
            mover.Add<StartMovingRequest>();
    }

    private static void CheckArrival(Entity mover)
    {
        if (!mover.Agent.Exists() || !mover.Agent.Enabled)
            return;

        ref var path = ref mover.Get<NavPath>();
        if (Vector3.Distance(path.CurrentPoint, mover.Position) < path.CompleteRadius)
            mover.Add<MovingCompleteEvent>();
    }

    private static void Stop(Entity mover)
    {
        if (mover.Agent.Exists())
        {
            mover.StopAgent();
            // Going idle would replace the current state, which a shooting or dead mover has to
            // keep.
            if (!mover.Has<CurrentCharacterState<ShootingState>>() && !mover.Has<CurrentCharacterState<DeadState>>())
                mover.GoIdle();
            DropWhatWouldRestart(mover);
        }

        // Also deleted when the agent is gone, or the request would be found again every frame.
        mover.Delete<StopMovingRequest>();
    }

    /// <summary>
    /// A pause that runs out, a pending start or an unanswered arrival could otherwise set the
    /// mover going again after the stop.
    /// </summary>
    private static void DropWhatWouldRestart(Entity mover)
    {
        mover.Delete<Timer<TimerPatrolIdle>>();
        mover.Delete<TimerDoneEvent<TimerPatrolIdle>>();
        mover.Delete<StartMovingRequest>();
        mover.Delete<MovingCompleteEvent>();
        mover.Delete<BackToBeginOfPathRequest>();
    }

    private void Start(Entity mover)
    {
        // The moving state is applied after the dead one, so a start in the frame of a kill would bring the mover back to life.
        if (mover.IsDeadOrDying || mover.Has<StopMovingRequest>() || !mover.SceneObject.ActiveInHierarchy)
            return;

        ref var path = ref mover.Get<NavPath>();
        var tuning = _gameData.BalanceData.PathMoversData[path.PathMoverType];
        mover.SetOff(path.CurrentPoint, tuning.MoveSpeed);
        mover.Agent.AngularSpeed = tuning.AngularSpeed;
        mover.Agent.Acceleration = tuning.Acceleration;
    }

    private void TakeNextWaypoint(Entity mover)
    {
        ref var path = ref mover.Get<NavPath>();
        var habits = mover.Get<PathMovementProvider>();
        // With 4 waypoints, leaving index 3 gives 4, which is past the last: a loop goes on to 0,
        // and any other path ends with the index at 4.
        var isPastLast = ++path.CurrentPathPointIndex >= path.Path.Value.Count;
        if (isPastLast && !path.Path.IsLoop)
        {
            mover.Halt();
            // BackToPathMovementSystem serves this only once the idle state that Halt asked for is
            // in place.
            if (habits.IsBackToBeginOfPath)
                mover.Add<BackToBeginOfPathRequest>();
            return;
        }

        if (isPastLast)
            path.CurrentPathPointIndex = 0;

        // The index already names the next waypoint: 1 means that the first was just reached, and
        // 0, after the wrap, that the last of a loop was.
        if (habits.IsIdleAtPathEnd && path.CurrentPathPointIndex <= 1)
        {
            // When this timer is done, Run requests a start, and the mover heads for the waypoint
            // chosen above.
            mover.StartTimer<TimerPatrolIdle>(_gameData.BalanceData.PatrolIdleTime);
            mover.Halt();
        }
        else
        {
            // No pause is due, so the mover stays in the moving state and only its destination
            // changes.
            mover.Agent.SetDestination(path.CurrentPoint);
        }
    }
}
