namespace Client;

public struct IdleState;

/// <summary>Also stands bare on a character from the moment a sniper's shot kills it.</summary>
public struct DeadState;

public struct DrivingState;

public struct GangLeadState;

public struct UseInteractionState;

/// <summary>Also stands bare on a sniper bullet in flight.</summary>
public struct MovingState;

public struct ShootingState;

public struct CurrentCharacterState<T>
    where T : struct;

/// <summary>Placed on the character itself. Of several in one frame, the state whose system runs last wins.</summary>
public struct SetCharacterStateRequest<T>
    where T : struct;

public sealed class CharacterStateSystem<T> : IRunSystem
    where T : struct
{
    private readonly Filter<SetCharacterStateRequest<T>> _requestFilter = null!;

    public void Run()
    {
        foreach (var character in _requestFilter)
        {
            character.Delete<CurrentCharacterState<IdleState>>();
            character.Delete<CurrentCharacterState<DeadState>>();
            character.Delete<CurrentCharacterState<GangLeadState>>();
            character.Delete<CurrentCharacterState<UseInteractionState>>();
            character.Delete<CurrentCharacterState<DrivingState>>();
            character.Delete<CurrentCharacterState<MovingState>>();
            character.Delete<CurrentCharacterState<ShootingState>>();

            character.Add<CurrentCharacterState<T>>();
            character.Delete<SetCharacterStateRequest<T>>();
        }
    }
}
