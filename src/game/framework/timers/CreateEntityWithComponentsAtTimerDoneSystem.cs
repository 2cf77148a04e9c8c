namespace Client;

/// <summary>Asks for a buffer entity's components to be moved onto a target, or a new entity, when this entity's timer ends.</summary>
public struct CreateEntityWithComponentsAtTimerDoneRequest<T>
    where T : struct
{
    public Entity BufferEntity;
    public bool IsHaveTargetEntity;
    public Entity TargetEntity;
}

public sealed class CreateEntityWithComponentsAtTimerDoneSystem<T> : IRunSystem
    where T : struct
{
    private readonly World _world = null!;
    private readonly Filter<CreateEntityWithComponentsAtTimerDoneRequest<T>, TimerDoneEvent<T>> _filter = null!;

    public void Run()
    {
        foreach (var row in _filter.Rows)
        {
            var request = row.First;
            request.BufferEntity.MoveTo(request.IsHaveTargetEntity ? request.TargetEntity : _world.NewEntity());
        }
    }
}
