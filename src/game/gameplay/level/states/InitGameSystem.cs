/*
 * Shows the game screen, starts the music, asks for the current skin and rifle to be equipped and
 * fills in the debug screen's level numbers.
 */
namespace Client;

/// <summary>What happens once when the world starts. A returning player begins in the lobby.</summary>
public sealed class InitGameSystem : IInitSystem
{
    private readonly GameData _gameData = null!;
    private readonly GameUI _gameUi = null!;
    private readonly World _world = null!;
    private readonly AudioService _audioService = null!;

    public void Init()
    {
        var player = _gameData.PlayerData;
        _gameUi.GameScreen.SetShowState(true);
        _audioService.Play(AudioSound.MusicSound);
        // On a first launch no state is requested here; RightIntoGameSystem asks for the level's
        // UI instead.
        if (!_gameData.IsFirstLaunch)
            _world.RequestState(GameState.Lobby);

        _world.NewEntityWith<EquipCurrentPlayerSkinRequest>();
        _world.NewEntityWith<EquipCurrentSniperRifleRequest>();
        _gameUi.DebugScreen.UpdateText(player.EventLevelIndex, player.CurrentLevelPackIndex, player.CurrentLevelIndex);
    }
}
