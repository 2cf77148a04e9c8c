namespace Client;

/// <summary>Toggles the sound setting.</summary>
public struct SetSoundStateRequest;

/// <summary>Applies the player's sound setting, at the start and whenever it is toggled.</summary>
public sealed class AudioSystem : IInitSystem, IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly AudioService _audioService = null!;
    private readonly Filter<SetSoundStateRequest> _settingFilter = null!;

    public void Init() => ApplySetting();

    public void Run()
    {
        foreach (var request in _settingFilter)
        {
            _gameData.PlayerData.IsSoundOn = !_gameData.PlayerData.IsSoundOn;
            ApplySetting();
            request.Delete<SetSoundStateRequest>();
        }
    }

    private void ApplySetting() => _audioService.ToggleAudio(_gameData.PlayerData.IsSoundOn);
}
