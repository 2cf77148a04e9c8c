namespace Client.Data;

public sealed partial class StaticData
{
    // Animator parameters: triggers go by id, values by name.
    public static class CharacterAnimations
    {
        public static readonly int IsIdle = Animator.ParameterId(nameof(IsIdle));
        public static readonly int IsCrouch = Animator.ParameterId(nameof(IsCrouch));
        public static readonly int IsWalking = Animator.ParameterId(nameof(IsWalking));
        public static readonly int IsRun = Animator.ParameterId(nameof(IsRun));
        public static readonly int IsTakeDamage = Animator.ParameterId(nameof(IsTakeDamage));
        public const string MovementSpeed = nameof(MovementSpeed);
        public const string IsCharacterCrouch = nameof(IsCharacterCrouch);
        public const string IsCharacterSit = nameof(IsCharacterSit);
        public const string IsCharacterInGang = nameof(IsCharacterInGang);
        public const string CharacterSitIdleNum = nameof(CharacterSitIdleNum);
        public const string CharacterStandIdleNum = nameof(CharacterStandIdleNum);
        public const string IsShooting = nameof(IsShooting);
        public static readonly int IsShoot = Animator.ParameterId(nameof(IsShoot));
        public static readonly int IsGangRobbery = Animator.ParameterId(nameof(IsGangRobbery));
        public static readonly int IsReloading = Animator.ParameterId(nameof(IsReloading));
        public static readonly int IsFlex = Animator.ParameterId(nameof(IsFlex));
        public const string WeaponTypeNum = nameof(WeaponTypeNum);
        public static readonly int IsHide = Animator.ParameterId(nameof(IsHide));
        public static readonly int IsUnhide = Animator.ParameterId(nameof(IsUnhide));
        public static readonly int IsStealhKill = Animator.ParameterId(nameof(IsStealhKill));
        public static readonly int IsTakeBullet = Animator.ParameterId(nameof(IsTakeBullet));
        public static readonly int IsStealthDeath = Animator.ParameterId(nameof(IsStealthDeath));
        public static readonly int IsStartSniping = Animator.ParameterId(nameof(IsStartSniping));
        public static readonly int IsClimbing = Animator.ParameterId(nameof(IsClimbing));
        public const string StealthKillNum = nameof(StealthKillNum);
    }

    public static class CharacterHandsAnimations
    {
        public static readonly int IsSnipe = Animator.ParameterId(nameof(IsSnipe));
        public static readonly int IsShoot = Animator.ParameterId(nameof(IsShoot));
        public static readonly int IsReload = Animator.ParameterId(nameof(IsReload));
    }

    public static class CharacterScriptAnimations
    {
        public static readonly int IsIdle = Animator.ParameterId(nameof(IsIdle));
        public static readonly int IsFree = Animator.ParameterId(nameof(IsFree));
    }

    public static class HidePlacesAnimations
    {
        public static readonly int IsHide = Animator.ParameterId(nameof(IsHide));
    }

    public static class CaseAnimations
    {
        public static readonly int IsOpen = Animator.ParameterId(nameof(IsOpen));
    }
}
