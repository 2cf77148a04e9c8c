/*
 * Turns the player's trigger contacts into the requests that the interaction systems wait for.
 * Each entered trigger is wrapped in a Contact and compared by tag with every kind. Request puts
 * the kind's request and the user on the point, while MarkBoth puts the same request on bush and
 * player, for HideZoneSystem and PlayerHideZoneSystem. InInteraction, HidedMarker and
 * InHideZoneMarker on the player decide which entries count.
 */
namespace Client;

/// <summary>Makes a request of each trigger that the player enters. A trigger's tag names the kind, and its parent is the point.</summary>
public sealed class PlayerCharacterTriggerSystem : IRunSystem
{
    private readonly GameData _gameData = null!;
    private readonly Filter<PlayerTagProvider, OnTriggerEnterEvent>.Without<CurrentCharacterState<DeadState>> _enterFilter = null!;
    private readonly Filter<PlayerTagProvider, OnTriggerExitEvent>.Without<CurrentCharacterState<DeadState>> _exitFilter = null!;

    private StaticData Tags => _gameData.StaticData;

    public void Run()
    {
        // A level that was left for the lobby stays in the scene, but nothing happens in it any more.
        if (!_gameData.RuntimeData.CurrentGameState.IsInPlay())
            return;

        foreach (var player in _enterFilter)
        {
            var contact = new Contact(player, player.Get<OnTriggerEnterEvent>().Collider.SceneObject);
            if (player.Has<InInteraction>())
                continue;
            // Three cases: a player who is not hidden can start every kind, one hidden by a bush
            // can only enter another bush, and one hidden in any other way starts nothing.
            if (!player.Has<HidedMarker>())
                Enter(contact);
            else if (player.Has<InHideZoneMarker>())
                contact.MarkBoth<HideZoneRequest>(Tags.HideZoneTriggerTag); // a bush that touches the one the player hides in
        }

        // Exits are not held back by InInteraction or HidedMarker, so a bush left during an
        // interaction still gets its UnhideZoneRequest and does not stay occupied.
        foreach (var player in _exitFilter)
            new Contact(player, player.Get<OnTriggerExitEvent>().Collider.SceneObject).MarkBoth<UnhideZoneRequest>(Tags.HideZoneTriggerTag);
    }

    /// <summary>
    /// Each call tests the tag for itself, so a trigger with none of these tags leaves no request.
    /// </summary>
    private void Enter(Contact contact)
    {
        contact.Request<StartSnipeInteractionRequest>(Tags.SnipePointTriggerTag);
        contact.Request<CaseInteractionRequest>(Tags.CaseTriggerTag);
        contact.Request<CaseKeyInteractionRequest>(Tags.CaseKeyTriggerTag);
        contact.Request<HideInteractionRequest>(Tags.HideTriggerTag);
        contact.MarkBoth<HideZoneRequest>(Tags.HideZoneTriggerTag);
        contact.Request<ClimbUpInteractionRequest>(Tags.ClimbUpTriggerTag);
        contact.Request<StealthKillInteractionRequest>(Tags.StealthKillTriggerTag);
        contact.Request<TakeBulletInteractionRequest>(Tags.BulletTriggerTag);
        contact.Request<TakeMoneyInteractionRequest>(Tags.MoneyTriggerTag);
        contact.Request<LevelCompleteInteractionRequest>(Tags.LevelCompleteTriggerTag);
    }

    private readonly record struct Contact(Entity Player, SceneObject Trigger)
    {
        /// <summary>
        /// The mark after Parent checks nothing at run time: a trigger with a known tag must have a
        /// parent. Other triggers need none, because Point is read only after the tag has matched.
        /// </summary>
        private Entity Point => Trigger.Transform.Parent!.SceneObject.Entity;

        public void Request<TRequest>(string tag)
            where TRequest : struct
        {
            if (Trigger.Tag == tag)
                Point.RequestInteraction<TRequest>(Player);
        }

        public void MarkBoth<TRequest>(string tag)
            where TRequest : struct
        {
            if (Trigger.Tag != tag)
                return;

            Point.Add<TRequest>();
            Player.Add<TRequest>();
        }
    }
}
