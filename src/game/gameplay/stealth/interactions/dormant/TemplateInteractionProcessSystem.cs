namespace Client;

/// <summary>The pattern for an interaction that asks for an upgrade level. It takes every point that has a user.</summary>
public sealed class TemplateInteractionProcessSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly World _world = null!;

    // Without the done event in the list, the run in which the countdown ends would start it over.
    private readonly Filter<InteractionProvider, InteractionUser>
        .Without<Timer<TimerInteraction>, TimerDoneEvent<TimerInteraction>, InteractionDoneMarker> _processFilter = null!;

    private readonly Filter<InteractionProvider, TimerDoneEvent<TimerInteraction>> _doneFilter = null!;

    public void Run()
    {
        foreach (var point in _processFilter)
        {
            if (CompareLevels(point, point.User))
                Begin(point, point.User);
            else
                point.Delete<InUseMarker>();
        }

        foreach (var point in _doneFilter)
        {
            ViewOf(point).SetActive(false);
            point.Trigger.SetActive(false);
            point.Add<InteractionDoneMarker>();
        }
    }

    private static SceneObject ViewOf(Entity point) => point.Get<InteractionViewProvider>().InteractionViewGameObject;

    private static void Begin(Entity point, Entity user)
    {
        if (point.Has<CurrentCharacterState<MovingState>>())
            point.Add<StopMovingRequest>();
        point.Transform.LookAt(user.Position);
        user.Add<InAnimationProcessMarker>();
        point.StartTimer<TimerInteraction>(point.Get<InteractionProvider>().InteractionTime);
        point.Delete<ReadyToInteract>();
        EntityLevelViewSystem.ShowTilted(ViewOf(point));
    }

    /// <summary>Shows both levels on their badges.</summary>
    /// <returns>Whether the user's is enough.</returns>
    private bool CompareLevels(Entity point, Entity user)
    {
        var ours = _gameData.PlayerData.LevelUpgrades[user.Has<PlayerTagProvider>() ? UpgradeType.Robbery : UpgradeType.GangWeapon];
        var needed = point.Get<EntityLevelProvider>().Level;
        _world.NewEntityWith(new ShowLevelForInteractionRequest
        {
            NeededProvider = point.Get<EntityLevelViewProvider>(),
            OurProvider = user.Get<EntityLevelViewProvider>(),
            NeededLevel = needed,
            OurLevel = ours,
            IsWeHaveNeededLevel = ours >= needed,
        });
        return ours >= needed;
    }
}
