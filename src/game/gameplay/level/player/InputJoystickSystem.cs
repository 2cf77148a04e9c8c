/*
 * Turns stick state into component data that other systems read without touching the UI. Init
 * makes one entity for each stick, told apart by a tag, and Run copies the matching stick into it.
 * A press or release is found by comparing the stick with the flag stored on the previous run, so
 * it is announced once and not for as long as the finger stays down.
 */
namespace Client;

/// <summary>Copies the two on-screen joysticks into entities, once a frame.</summary>
public sealed class InputJoystickSystem : IInitSystem, IRunSystem
{
    private readonly GameUI _gameUi = null!;
    private readonly World _world = null!;
    private readonly Filter<JoystickInput, MovementJoystickTag> _movementFilter = null!;
    private readonly Filter<JoystickInput, SnipeJoystickTag> _snipeFilter = null!;

    public void Init()
    {
        _world.NewEntityWith<JoystickInput>().Add<MovementJoystickTag>();
        _world.NewEntityWith<JoystickInput>().Add<SnipeJoystickTag>();
    }

    public void Run()
    {
        foreach (var entity in _movementFilter)
            Sample(_gameUi.MovementJoystick, entity);
        foreach (var entity in _snipeFilter)
            Sample(_gameUi.SnipeJoystick, entity);

        // The rifle turns only while the finger moves.
        _gameUi.SnipeJoystick.ResetDirection();
    }

    private static void Sample(Joystick joystick, Entity entity)
    {
        ref var input = ref entity.Get<JoystickInput>();
        if (joystick.IsPointerDown && !input.IsJoystickPointerDown)
            entity.Add<OnPointerDownEvent>();
        else if (!joystick.IsPointerDown && input.IsJoystickPointerDown)
            entity.Add<OnPointerUpEvent>();

        input.JoystickXPosition = joystick.Horizontal;
        input.JoystickYPosition = joystick.Vertical;
        // Overwritten only after the comparison above: a stored false against a pressed stick adds
        // the down event, and the next frame, true against true, adds nothing.
        input.IsJoystickPointerDown = joystick.IsPointerDown;
    }
}
