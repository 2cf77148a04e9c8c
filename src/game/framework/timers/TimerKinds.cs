/*
 * Types that stand in for the T of Timer, TimerDoneEvent and TimerSystem, so that one entity can
 * carry several countdowns without mixing them up. The seconds left are kept in the Timer
 * component, which StartTimer sets, and not in the Value of these records.
 */
namespace Client;

// The kinds of Timer<T>, in the order their systems count them down.
public record struct TimerInteraction(float Value);
public record struct TimerToEnable(float Value);
public record struct TimerToDisable(float Value);
public record struct TimerReloadInteraction(float Value);
public record struct TimerToResetTrigger(float Value);
public record struct TimerToIdleAnimation(float Value);
public record struct TimerToUpdateFieldOfView(float Value);
public record struct TimerToDetectionPlayer(float Value);
public record struct TimerToStartSnipe(float Value);
public record struct TimerDelayForAddForce(float Value);
public record struct TimerToStartFollowBullet(float Value);
/// <summary>
/// StartSlowMotion puts this timer on the slow-motion controller, and the seconds left decide how
/// far the time scale has eased back.
/// </summary>
public record struct TimerToSpeedUp(float Value);
public record struct TimerForKillCameraByPlayer(float Value);
public record struct TimerForKillCameraByEnemy(float Value);
public record struct TimerToCreateEntity(float Value);
public record struct TimerForCheck(float Value);
public record struct TimerForCheckLevelProgress(float Value);
/// <summary>
/// Ends in a despawn only on an entity that also carries DespawnAtTimerRequest.
/// </summary>
public record struct DespawnTimer(float Value);
public record struct TimerToEnemyShoot(float Value);
public record struct ReloadTimer(float Value);
public record struct TimerSpawnInterval(float Value);
public record struct TimerToGameOver(float Value);
public record struct TimerPatrolIdle(float Value);
/// <summary>
/// CameraShowPointSystem starts it with the request's ShowTime and asks for the saved camera when
/// it ends.
/// </summary>
public record struct TimerBackCameraToPlayer(float Value);

// No system of the running game counts these down.
public record struct TimerToDropMoney(float Value);
public record struct TimerEarningView(float Value);
public record struct TimerToDeadDespawn(float Value);
