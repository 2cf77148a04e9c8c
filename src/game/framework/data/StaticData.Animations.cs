/*
 * Gives code one spelling for each animator parameter, grouped by what is animated. Each entry
 * takes its text from its own identifier through nameof, so renaming a member also changes the
 * parameter that is looked up, and the animator's content has to change with it. The ids are
 * computed once, when their nested class is initialised; the names are compile-time constants.
 */
namespace Client.Data;

public sealed partial class StaticData
{
    // Animator parameters: triggers go by id, values by name.
    public static class CharacterAnimations
    {
        /// <summary>
        /// ToId runs at run time, so an id can be neither a const nor a case label.
        /// </summary>
        public static readonly int IsIdle = Animator.ToId(nameof(IsIdle));
        public static readonly int IsCrouch = Animator.ToId(nameof(IsCrouch));
        public static readonly int IsWalking = Animator.ToId(nameof(IsWalking));
        public static readonly int IsRun = Animator.ToId(nameof(IsRun));
        public static readonly int IsTakeDamage = Animator.ToId(nameof(IsTakeDamage));
        /// <summary>
        /// The value is the text "MovementSpeed" itself, for calls that take a parameter by name.
        /// </summary>
        public const string MovementSpeed = nameof(MovementSpeed);
        public const string IsCharacterCrouch = nameof(IsCharacterCrouch);
        public const string IsCharacterSit = nameof(IsCharacterSit);
        public const string IsCharacterInGang = nameof(IsCharacterInGang);
        public const string CharacterSitIdleNum = nameof(CharacterSitIdleNum);
        public const string CharacterStandIdleNum = nameof(CharacterStandIdleNum);
        public const string IsShooting = nameof(IsShooting);
        /// <summary>
        /// Not the same parameter as IsShooting above: the texts differ, and this is an id where
        /// that is a name.
        /// </summary>
        public static readonly int IsShoot = Animator.ToId(nameof(IsShoot));
        public static readonly int IsGangRobbery = Animator.ToId(nameof(IsGangRobbery));
        public static readonly int IsReloading = Animator.ToId(nameof(IsReloading));
        public static readonly int IsFlex = Animator.ToId(nameof(IsFlex));
        public const string WeaponTypeNum = nameof(WeaponTypeNum);
        public static readonly int IsHide = Animator.ToId(nameof(IsHide));
        public static readonly int IsUnhide = Animator.ToId(nameof(IsUnhide));
        /// <summary>
        /// These exact letters are the parameter's name, so changing the spelling here alone would
        /// look up another parameter.
        /// </summary>
        public static readonly int IsStealhKill = Animator.ToId(nameof(IsStealhKill));
        public static readonly int IsTakeBullet = Animator.ToId(nameof(IsTakeBullet));
        public static readonly int IsStealthDeath = Animator.ToId(nameof(IsStealthDeath));
        public static readonly int IsStartSniping = Animator.ToId(nameof(IsStartSniping));
        public static readonly int IsClimbing = Animator.ToId(nameof(IsClimbing));
        public const string StealthKillNum = nameof(StealthKillNum);
    }

    public static class CharacterHandsAnimations
    {
        public static readonly int IsSnipe = Animator.ToId(nameof(IsSnipe));
        /// <summary>
        /// Built from the same text as CharacterAnimations.IsShoot, so only the animator it is
        /// given to tells the two apart.
        /// </summary>
        public static readonly int IsShoot = Animator.ToId(nameof(IsShoot));
        public static readonly int IsReload = Animator.ToId(nameof(IsReload));
    }

    public static class CharacterScriptAnimations
    {
        public static readonly int IsIdle = Animator.ToId(nameof(IsIdle));
        public static readonly int IsFree = Animator.ToId(nameof(IsFree));
    }

    public static class HidePlacesAnimations
    {
        public static readonly int IsHide = Animator.ToId(nameof(IsHide));
    }

    public static class CaseAnimations
    {
        public static readonly int IsOpen = Animator.ToId(nameof(IsOpen));
    }
}
