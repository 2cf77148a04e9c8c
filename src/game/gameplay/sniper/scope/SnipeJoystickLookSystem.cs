/*
 * Feeds joystick input to SnipeLookSystem, whose Run decides when TakeTurn is called and whether
 * its result turns the rifle.
 */
namespace Client;

/// <summary>Turns the rifle by the sniper's joystick.</summary>
public sealed class SnipeJoystickLookSystem()
    : SnipeLookSystem(firstTutorialMark: new(0f, 1.3f, 0f), secondTutorialMark: new(0.11f, 1.4f, 0f))
{
    private const float AimDamping = 1f;

    private readonly CameraService _cameraService = null!;
    private readonly Filter<JoystickInput, SnipeJoystickTag> _joystickFilter = null!;

    protected override Vector2 TakeTurn(float degreesPerInput)
    {
        _cameraService.GetCurrentVC()?.RotationDamping = AimDamping;

        // Taken by reference so that Center below changes the stored input and not a copy, after
        // the turn has been read from it.
        ref var input = ref _joystickFilter.First.Get<JoystickInput>();
        var turn = new Vector2(input.JoystickXPosition, input.JoystickYPosition) * degreesPerInput;
        input.Center();
        return turn;
    }
}
