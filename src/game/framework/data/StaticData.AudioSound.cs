/*
 * Keeps the sound names in one place, so that callers pass a constant and a mistyped name fails to
 * compile instead of reaching the audio service. The identifiers can be renamed freely, but each
 * string is a key that has to match the service's.
 */
namespace Client.Data;

public sealed partial class StaticData
{
    /// <summary>The names under which the audio service knows its sounds.</summary>
    public static class AudioSound
    {
        public const string MusicSound = "music";
        public const string UiNavigationSound = "ui_navigation";
        public const string SpinRouletteSound = "spin_roulette";
        public const string BodyFallDownSound = "body_fall_down";
        public const string GoreShotSound = "gore_shot";
        public const string DetectionSirenSound = "detection_siren";
        public const string SniperRifleShootSound = "sniper_rifle_shoot";
        public const string RifleShootSound = "rifle_shoot";
        public const string ExplosionSound = "explosion";
        public const string MoneyCollectSound = "money_collect";
        public const string BulletCollectSound = "bullet_collect";
        public const string RifleReloadSound = "rifle_reload";
        public const string FootStepSound = "footstep";
        public const string OpenDoorSound = "open_door";
        public const string CloseDoorSound = "close_door";
        public const string ClickSound = "click";
        /// <summary>
        /// The key does not follow the identifier here: a search for this sound has to look for
        /// "wind".
        /// </summary>
        public const string BulletFlySound = "wind";
        public const string BulletDropSound = "bullet_drop";
        public const string KnifeStabSound = "knife_stab";
        public const string OperationSuccessfulSound = "operation_successful";
    }
}
