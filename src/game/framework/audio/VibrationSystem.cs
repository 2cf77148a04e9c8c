/*
 * Carries haptics from game code to the device by way of the world: Vibrate creates an entity with
 * a request, and VibrationSystem plays and deletes it in Run. Run handles the toggles first, so
 * haptics played in the same pass already follow the new setting.
 */
namespace Client;

public struct VibrationRequest
{
    public HapticType HapticType;
}

/// <summary>Plays the requested haptics while the player's vibration setting is on, and toggles that setting.</summary>
public sealed class VibrationSystem : IInitSystem, IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly Filter<SetVibrationStateRequest> _settingFilter = null!;
    private readonly Filter<VibrationRequest> _requestFilter = null!;

    public void Init() => Haptics.Device.Vibrate();

    public void Run()
    {
        var player = _gameData.PlayerData;
        foreach (var request in _settingFilter)
        {
            // Each request flips the setting, so two in one pass cancel out.
            player.IsVibrationOn = !player.IsVibrationOn;
            request.Delete<SetVibrationStateRequest>();
        }

        foreach (var request in _requestFilter)
        {
            if (player.IsVibrationOn)
                Haptics.Device.Play(request.Get<VibrationRequest>().HapticType);
            // Deleted even while vibration is off, or old requests would all play once it is
            // turned on.
            request.Delete<VibrationRequest>();
        }
    }
}

public static class Vibrations
{
    public static void Vibrate(this World world, HapticType type) => world.NewEntityWith(new VibrationRequest { HapticType = type });
}
