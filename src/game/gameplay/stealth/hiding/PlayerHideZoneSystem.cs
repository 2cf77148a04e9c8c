namespace Client;

public struct HideZoneRequest;

public struct UnhideZoneRequest;

/// <summary>On the player while it is a bush that hides them, and not a hide place or the sniper point.</summary>
public struct InHideZoneMarker;

/// <summary>Hides the player for as long as they stand in a bush.</summary>
public sealed class PlayerHideZoneSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly World _world = null!;
    private readonly Filter<PlayerTagProvider, HideZoneRequest>.Without<HidedMarker> _enterFilter = null!;
    private readonly Filter<PlayerTagProvider, HideZoneRequest, InHideZoneMarker> _enterAnotherFilter = null!;
    private readonly Filter<PlayerTagProvider, UnhideZoneRequest> _leaveFilter = null!;
    private readonly Filter<HideZoneProvider, HidedMarker>.Without<UnhideZoneRequest> _occupiedBushFilter = null!;
    private readonly Filter<HideZoneProvider, HideZoneRequest>.Without<UnhideZoneRequest> _enteredBushFilter = null!;

    /// <summary>Bushes can touch: the player who leaves one may still stand in another.</summary>
    private bool IsInAnotherBush => !_occupiedBushFilter.IsEmpty || !_enteredBushFilter.IsEmpty;

    public void Run()
    {
        foreach (var player in _enterFilter)
        {
            Show(player, _gameData.StaticData.GetHideLayer, isInBush: true);
            if (_gameData.IsOnLevel(TutorialLevels.Hiding))
                _world.CompleteTutorial(_gameData, Tutorials.Hide);

            player.Delete<HideZoneRequest>();
            player.Add<HidedMarker>();
            player.Add<InHideZoneMarker>();
        }

        foreach (var player in _enterAnotherFilter)
            player.Delete<HideZoneRequest>();

        foreach (var player in _leaveFilter)
        {
            player.Delete<UnhideZoneRequest>();
            if (!player.Has<InHideZoneMarker>() || IsInAnotherBush)
                continue;

            Show(player, _gameData.StaticData.GetPlayerLayer, isInBush: false);
            player.Delete<HidedMarker>();
            player.Delete<InHideZoneMarker>();
        }
    }

    private static void Show(Entity player, int layer, bool isInBush)
    {
        player.SceneObject.Layer = layer;
        player.Get<PlayerSkinProvider>().CurrentSkin.Layer = layer;
        player.Get<PlayerTagProvider>().VisionSprite.SetActive(isInBush);
    }
}
