/*
 * Sets up each player entity once: idle pose, requests for the current skin and rifle, and the
 * starting camera. It also publishes the entity and its transform in RuntimeData for code that
 * does not filter for the player.
 */
namespace Client;

public sealed class PlayerInitSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly CameraService _cameraService = null!;
    private readonly Filter<PlayerTagProvider>.Without<InitedMarker> _filter = null!;

    public void Run()
    {
        foreach (var player in _filter)
        {
            player.Animator.SetTrigger(CharacterAnimations.IsIdle);
            player.Add<EquipCurrentPlayerSkinRequest>();
            player.Add<EquipCurrentSniperRifleRequest>();
            player.Add<NeededAimAssist>();

            _gameData.RuntimeData.PlayerCharacterEntity = player;
            _gameData.RuntimeData.PlayerCharacterTransform = player.Transform;
            _cameraService.SetCamera(CameraType.StartLevelCamera, player.Transform);
            // Takes the player out of the filter, which ends the setup.
            player.Add<InitedMarker>();
        }
    }
}
