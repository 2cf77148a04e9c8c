namespace Client;

/// <summary>
/// The steps that every kind of interaction shares. A kind's system first starts the points that carry its request, then finishes those
/// whose countdown has ended.
/// </summary>
public static class InteractionSteps
{
    extension(Entity point)
    {
        public Entity User => point.Get<InteractionUser>().Value;
        public SceneObject Trigger => point.Get<InteractionProvider>().Trigger;

        public void RequestInteraction<TRequest>(Entity user)
            where TRequest : struct
        {
            point.Add<TRequest>();
            point.Get<InteractionUser>().Value = user;
        }

        /// <summary>Binds the point and its user to each other.</summary>
        public void Occupy()
        {
            point.User.Get<InInteraction>().Interaction = point;
            point.Delete<ReadyToInteract>();
            point.Add<InUseMarker>();
        }

        public void BeginCountdown()
        {
            point.Occupy();
            point.StartTimer<TimerInteraction>(point.Get<InteractionProvider>().InteractionTime);
        }

        /// <summary>Takes the point out of sight and out of reach.</summary>
        public void Vanish()
        {
            point.Trigger.SetActive(false);
            point.SceneObject.SetActive(false);
        }

        public void Finish<TRequest>()
            where TRequest : struct
        {
            point.Delete<TRequest>();
            point.Add<InteractionDoneMarker>();
        }
    }

    /// <summary>Takes the player out of the hands of the joystick and of physics for a scripted move, or gives them back.</summary>
    public static void SetControlled(this Entity player, GameData gameData, bool isControlled)
    {
        gameData.RuntimeData.IsPlayerMovementControlled = isControlled;
        player.Agent.Enabled = isControlled;
        player.Get<RigidbodyProvider>().Value.IsKinematic = !isControlled;
    }

    public static void PlayInteractionAnimation(this Entity user, int trigger)
    {
        user.Animator.SetTrigger(trigger);
        user.Add<InAnimationProcessMarker>();
    }
}
