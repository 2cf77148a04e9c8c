/*
 * Each frame the movement stick's stored input becomes a velocity on the player's rigid body, a
 * limited turn, an animation pace and a footstep sound. Steer decides whether input applies and
 * calls Walk only when there is horizontal motion. Its result then drives AnimateStartAndStop,
 * which keeps the IsPlayerMove marker and the animator triggers in step. The speed in use is
 * published in RuntimeData, and EnemyIsNearMarker, set by another system, lowers it.
 */
namespace Client;

/// <summary>
/// Walks the player by the movement joystick, along the world's axes whatever the camera does. The stick is drawn only while it walks
/// him: not while a scene of the game's own moves him, nor once he is dead.
/// </summary>
public sealed class PlayerCharacterControllerSystem : IInitSystem, IRunSystem
{
    /// <summary>
    /// Subtracted from the balance speed, not multiplied: 3 becomes 2 while an enemy is near.
    /// </summary>
    private const float CrouchSlowdown = 1f;
    private const float SlowestAnimation = 0.2f;
    private const float DegreesPerRotateSpeed = 100f;

    private readonly GameData _gameData = null!;
    private readonly GameUI _gameUi = null!;
    private readonly World _world = null!;
    private readonly AudioService _audioService = null!;
    private readonly Filter<PlayerTagProvider, RigidbodyProvider> _playerFilter = null!;
    private readonly Filter<JoystickInput, MovementJoystickTag> _joystickFilter = null!;

    private RuntimeData RuntimeData => _gameData.RuntimeData;

    public void Init() => RuntimeData.PlayerMovementSpeed = _gameData.BalanceData.PlayerCharacterMovementSpeed;

    public void Run()
    {
        foreach (var player in _playerFilter)
        {
            // Stays false when there is no joystick entity, so the player then counts as standing.
            var isWalking = false;
            _gameUi.MovementJoystick.Steers = IsSteered(player);
            foreach (var joystick in _joystickFilter)
                isWalking = Steer(player, joystick.Get<JoystickInput>());

            // During such an animation the move marker keeps its old value too, so the first frame
            // afterwards still sees the difference and sets the right trigger.
            if (!player.Has<InAnimationProcessMarker>())
                AnimateStartAndStop(player, isWalking);
        }
    }

    private bool IsControlled(Entity player) =>
        RuntimeData.IsPlayerMovementControlled && !player.Has<CurrentCharacterState<DeadState>>();

    private bool IsSteered(Entity player) => IsControlled(player) && RuntimeData.CurrentGameState == GameState.Stealth;

    /// <returns>Whether the input moves the player.</returns>
    private bool Steer(Entity player, JoystickInput input)
    {
        var body = player.Get<RigidbodyProvider>().Value;
        if (!IsControlled(player))
        {
            // The body would otherwise coast on with the velocity it was last given.
            body.Velocity = Vector3.Zero;
            return false;
        }

        // Here the velocity is left as it is, unlike above, because control has not been taken
        // away; only the stick has no say outside this state.
        if (RuntimeData.CurrentGameState != GameState.Stealth)
            return false;

        var speed = _gameData.BalanceData.PlayerCharacterMovementSpeed - (player.Has<EnemyIsNearMarker>() ? CrouchSlowdown : 0f);
        // The body's own vertical speed is carried over, so steering does not cancel a fall.
        var velocity = new Vector3(input.JoystickXPosition * speed, body.Velocity.Y, input.JoystickYPosition * speed);
        RuntimeData.PlayerMovementSpeed = speed;
        body.Velocity = velocity;
        if (velocity.XZ == Vector2.Zero)
            return false;

        Walk(player, velocity, speed);
        return true;
    }

    private void Walk(Entity player, Vector3 velocity, float speed)
    {
        // The most degrees to turn this frame: a rotate speed of 3 and a frame of 0.02 s give 3 *
        // 100 * 0.02 = 6.
        var widestTurn = _gameData.BalanceData.CharactersRotateSpeed * DegreesPerRotateSpeed * Time.DeltaTime;
        player.Transform.Rotation = Quaternion.RotateTowards(player.Transform.Rotation, Quaternion.LookRotation(velocity), widestTurn);
        // The square of the stick's deflection when there is no vertical speed: half a push gives
        // 0.25, while 0.3 gives 0.09, which is raised to 0.2 below.
        var pace = velocity.LengthSquared() / (speed * speed);
        player.Animator.SetFloat(CharacterAnimations.MovementSpeed, MathF.Max(SlowestAnimation, pace));

        if (!_audioService.IsPlaying(AudioSound.FootStepSound))
            _audioService.Play(AudioSound.FootStepSound);
        _world.CompleteTutorial(_gameData, Tutorials.Movement);
    }

    private static void AnimateStartAndStop(Entity player, bool isWalking)
    {
        // Triggers are set only on a change; setting one every frame would keep restarting the
        // transition.
        if (isWalking == player.Has<IsPlayerMove>())
            return;

        if (isWalking)
            player.Add<IsPlayerMove>();
        else
            player.Delete<IsPlayerMove>();
        player.Animator.SetTrigger(isWalking ? CharacterAnimations.IsCrouch : CharacterAnimations.IsIdle);
    }
}
