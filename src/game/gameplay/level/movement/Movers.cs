/*
 * Extends Entity with the agent handling that the follow, to-point and path systems have in
 * common. SetOff begins a walk, and Halt ends one by stopping the agent and going idle. Neither
 * changes the state directly: they add a SetCharacterStateRequest, which CharacterStateSystem
 * applies when it runs. A mover must have a NavMeshAgentProvider, but an animator is optional.
 */
namespace Client;

/// <summary>The steps that all the systems which drive a navigation agent share.</summary>
public static class Movers
{
    extension(Entity mover)
    {
        public NavMeshAgent Agent => mover.Get<NavMeshAgentProvider>().Value;

        /// <summary>Dead, or about to be once the state systems have run.</summary>
        internal bool IsDeadOrDying => mover.Has<CurrentCharacterState<DeadState>>() || mover.Has<SetCharacterStateRequest<DeadState>>();

        /// <summary>Serves a start request.</summary>
        internal void SetOff(Vector3 destination, float speed)
        {
            // StopAgent leaves the agent disabled, so it has to be enabled again before it gets a
            // destination.
            mover.Agent.Enabled = true;
            mover.Agent.SetDestination(destination);
            mover.Agent.Speed = speed;
            AnimatorOf(mover)?.SetTrigger(CharacterAnimations.IsWalking);
            AnimatorOf(mover)?.SetFloat(CharacterAnimations.MovementSpeed, 1f);
            mover.Add<SetCharacterStateRequest<MovingState>>();
            mover.Delete<StartMovingRequest>();
        }

        internal void StopAgent()
        {
            mover.Agent.ResetPath();
            mover.Agent.Enabled = false;
        }

        internal void GoIdle()
        {
            AnimatorOf(mover)?.SetTrigger(CharacterAnimations.IsIdle);
            mover.Add<SetCharacterStateRequest<IdleState>>();
        }

        internal void Halt()
        {
            mover.StopAgent();
            mover.GoIdle();
        }
    }

    /// <summary>
    /// Gives null for a mover without an AnimatorProvider, and the callers then skip the animation.
    /// </summary>
    private static Animator? AnimatorOf(Entity mover) => mover.TryGet(out AnimatorProvider animator) ? animator.Value : null;
}
