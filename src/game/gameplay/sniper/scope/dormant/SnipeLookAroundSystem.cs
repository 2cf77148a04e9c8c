/*
 * Adds a steady turn to the aim while the joystick is held and the pointer is near a screen edge.
 * PanAlong judges each axis by itself, so a corner pans both ways at once, and TurnAim applies the
 * result scaled by sensitivity and frame time.
 */
namespace Client;

/// <summary>Pans the scope while the finger rests near a border of the screen.</summary>
public sealed class SnipeLookAroundSystem : IRunSystem
{
    private const float Pan = 0.1f;
    private const float Percent = 0.01f;

    private readonly GameData _gameData = null!;
    /// <summary>
    /// A player still waiting for aim assist is left out, since SnipeLookSystem is about to set
    /// that rotation itself.
    /// </summary>
    private readonly Filter<PlayerTagProvider, SniperProvider, WeaponProvider>.Without<NeededAimAssist> _filter = null!;
    private readonly Filter<JoystickInput, SnipeJoystickTag> _snipeJoystickFilter = null!;

    private bool IsAimingFreely => _gameData.RuntimeData.CurrentGameState == GameState.InSniperScope
        && (!_gameData.IsOnLevel(TutorialLevels.First) || !_gameData.IsOpen(Tutorials.Shoot));

    public void Run()
    {
        if (!IsAimingFreely || !_snipeJoystickFilter.First.TryGet(out JoystickInput input) || !input.IsJoystickPointerDown)
            return;

        var (pointer, screen) = (Input.Pointer.Position, Runtime.Current.ScreenSize);
        var pan = new Vector2(PanAlong(pointer.X, screen.X), PanAlong(pointer.Y, screen.Y));
        foreach (var player in _filter)
            player.TurnAim(pan * _gameData.BalanceData.SnipeSensitivity * Time.DeltaTime);
    }

    private float PanAlong(float position, float length)
    {
        // The thickness is a percentage of the screen's length: 5 on a length of 1000 gives a
        // border of 50, so positions from 950 pan by 0.1, those up to 50 by -0.1, and the rest not
        // at all.
        var border = length * Percent * _gameData.BalanceData.PanBorderScreenThickness;
        if (position >= length - border)
            return Pan;
        return position <= border ? -Pan : 0f;
    }
}
