namespace Client.DevTools.MyTools;

public static partial class Utility
{
    /// <summary>Animator shortcuts. An <c>animation</c> is the id of a parameter.</summary>
    public static class Animation
    {
        /// <summary>Back to the first pose and the first parameter values.</summary>
        public static void ResetAnimator(Animator animator)
        {
            animator.Rebind();
            animator.Update(0f);
        }

        /// <summary>Fires a trigger unless it is set already, after choosing a variant if a parameter for that is named.</summary>
        public static void SetAnimation(Animator animator, int animation, int randomAnimation = 0, string? animationRandom = null)
        {
            if (animator.GetBool(animation))
                return;

            if (animationRandom != null)
                animator.SetInteger(animationRandom, randomAnimation);
            animator.SetTrigger(animation);
        }

        public static void SetAnimationSpeed(Animator animator, string multiplierName, float speed) =>
            animator.SetFloat(multiplierName, speed);

        public static void SetAnimationBool(Animator animator, string stateName, bool state) => animator.SetBool(stateName, state);

        public static void SetAnimationNumber(Animator animator, string stateName, int num) => animator.SetInteger(stateName, num);

        public static void ResetAnimationTrigger(Animator animator, int animation) => animator.ResetTrigger(animation);
    }
}
