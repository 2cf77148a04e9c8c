namespace Client;

/// <summary>Ends whatever an attempt set going, so that none of it fires in the lobby or in the next attempt.</summary>
public sealed class LevelLeftovers(
    World world, GameData gameData, GameUI gameUi, CameraService cameraService, AudioService audioService, PrefabFactory prefabFactory)
{
    /// <summary>Those that play on until they are stopped, or start after a delay.</summary>
    private static readonly string[] LateSounds =
    [
        AudioSound.BulletFlySound, AudioSound.CloseDoorSound, AudioSound.KnifeStabSound, AudioSound.BodyFallDownSound,
        AudioSound.RifleReloadSound, AudioSound.BulletDropSound,
    ];

    public void Clear()
    {
        CancelCountdowns();
        DropRequests();
        // Only the bullets in play: a parked one has had an entity since the start, and is in its pool already.
        prefabFactory.DespawnAll(world.GetFilter<Filter<BulletProvider, FromThisLevelTag>>());
        prefabFactory.DespawnAll(world.GetFilter<Filter<CurrentTargetPointTag>>());
        HideControls();

        Time.Scale = 1f;
        gameData.RuntimeData.IsPlayerMovementControlled = false;
        Array.ForEach(LateSounds, audioService.Stop);
        cameraService.CancelDelayedSwitches();
        cameraService.GetCamera().FieldOfView = gameData.RuntimeData.NormalFOV;
    }

    private void CancelCountdowns()
    {
        world.CancelTimers<TimerInteraction>();
        world.CancelTimers<TimerToDetectionPlayer>();
        world.CancelTimers<TimerToEnemyShoot>();
        world.CancelTimers<TimerToGameOver>();
        world.CancelTimers<TimerToEnable>();
        world.CancelTimers<TimerToStartSnipe>();
        world.CancelTimers<TimerToSpeedUp>();
        world.CancelTimers<TimerForCheck>();
        world.CancelTimers<TimerForKillCameraByPlayer>();
        world.CancelTimers<TimerForKillCameraByEnemy>();
        world.CancelTimers<TimerForCheckLevelProgress>();
    }

    private void DropRequests()
    {
        world.DeleteAll<StartSnipingPartRequest>();
        world.DeleteAll<StartSnipeInteractionRequest>();
        world.DeleteAll<SnipeShootRequest>();
        world.DeleteAll<SnipeKillEvent>();
        world.DeleteAll<ExplosionRequest>();
    }

    private void HideControls()
    {
        gameUi.SetShowStateSnipeScreen(false);
        gameUi.SetShowStateShootTargetPointerScreen(false);
        gameUi.SetShowStateInteractionScreen(false);
        gameUi.SetShowStateLevelFailedScreen(false);
        gameUi.SetShowStateMovementJoystickScreen(false);
        gameUi.SetShowStateSnipeJoystickScreen(false);
    }
}
