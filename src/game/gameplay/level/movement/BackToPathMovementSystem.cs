namespace Client;

/// <summary>Puts a mover whose path has ended back at its start. In a panic the streets empty instead.</summary>
public sealed class BackToPathMovementSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly Filter<NavMeshAgentProvider, NavPath, CurrentCharacterState<IdleState>, BackToBeginOfPathRequest> _filter = null!;

    public void Run()
    {
        foreach (var mover in _filter)
        {
            if (!_gameData.RuntimeData.IsLevelPanic)
            {
                ref var path = ref mover.Get<NavPath>();
                mover.Transform.Position = path.Path.Value[0].Position;
                path.CurrentPathPointIndex = 1;
                mover.Add<StartMovingRequest>();
            }

            mover.Delete<BackToBeginOfPathRequest>();
        }
    }
}
