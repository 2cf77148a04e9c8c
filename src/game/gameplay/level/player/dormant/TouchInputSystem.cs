namespace Client;

/// <summary>Turns a drag anywhere on the screen into the look input of <see cref="SnipeTouchLookSystem"/>.</summary>
public sealed class TouchInputSystem : IInitSystem, IRunSystem
{
    private readonly GameData _gameData = null!;

    private Vector2 _last;

    public void Init() { }

    public void Run()
    {
        var pointer = Input.Pointer;

        // The jump from where the last drag ended is no part of this one.
        if (pointer.WentDown)
            _last = pointer.Position;

        if (pointer.IsHeld)
        {
            _gameData.RuntimeData.LookInput = (pointer.Position - _last).Normalized() * Time.DeltaTime;
            _last = pointer.Position;
        }
        else if (pointer.WentUp)
        {
            _gameData.RuntimeData.LookInput = Vector2.Zero;
        }
    }
}
