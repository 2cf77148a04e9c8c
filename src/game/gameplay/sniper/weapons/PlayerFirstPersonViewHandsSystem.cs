/*
 * Drives the hands by timers that run on the hands entity itself and are started elsewhere. Init
 * hides them, so they stay out of sight until a TimerToEnable is done.
 */
namespace Client;

/// <summary>Shows, hides and animates the first-person hands as the timers of the shot run out.</summary>
public sealed class PlayerFirstPersonViewHandsSystem : IInitSystem, IRunSystem
{
    private readonly Filter<PlayerSnipeHandsProvider> _playerSnipeHandsFilter = null!;
    private readonly Filter<PlayerSnipeHandsProvider, TimerDoneEvent<TimerToEnable>> _playerSnipeHandsEnableFilter = null!;
    private readonly Filter<PlayerSnipeHandsProvider, TimerDoneEvent<TimerToDisable>> _playerSnipeHandsDisableFilter = null!;
    private readonly Filter<PlayerSnipeHandsProvider, TimerDoneEvent<TimerToResetTrigger>> _playerSnipeHandsSetAnimationResetFilter = null!;

    public void Init() => Show(_playerSnipeHandsFilter, false);

    public void Run()
    {
        Show(_playerSnipeHandsEnableFilter, true);
        // Hiding comes after showing, so it wins if both timers are done in the same frame.
        Show(_playerSnipeHandsDisableFilter, false);
        // TimerToResetTrigger sets the shooting trigger here; it does not clear one.
        foreach (var hands in _playerSnipeHandsSetAnimationResetFilter)
            hands.Animator.SetTrigger(CharacterHandsAnimations.IsShoot);
    }

    private static void Show(Filter filter, bool isShown)
    {
        foreach (var hands in filter)
            hands.SceneObject.SetActive(isShown);
    }
}
