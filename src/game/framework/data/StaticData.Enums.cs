/*
 * Gives names to the numbered states and kinds of the game. No member has an explicit value, so
 * each enum counts from 0 in the order of declaration. SaveFormat writes the number and, when
 * reading, does not check that a member has it, so inserting, removing or reordering members would
 * silently give old saves another meaning.
 */
namespace Client.Data;

public sealed partial class StaticData
{
    /// <summary>The save file stores these by number, so new members go at the end.</summary>
    public static class Enums
    {
        /// <summary>
        /// None is 0, so it is what RuntimeData.CurrentGameState holds until something sets it.
        /// </summary>
        public enum GameState
        {
            None,
            Init,
            Lobby,
            LevelStart,
            Stealth,
            AtSniperPosition,
            InSniperScope,
            GameOver,
            LevelComplete,
        }

        /// <summary>
        /// There is no neutral member: a value left unset reads as Hide.
        /// </summary>
        public enum InteractionType
        {
            Hide,
            StartSnipe,
            StealthKill,
            TakeBullet,
            TakeMoney,
            ClimbUp,
            LevelComplete,
            TakeCaseKey,
            OpenCase,
        }

        public enum ItemType
        {
            PlayerSkin,
            SnipeRifle,
        }

        public enum PathMoverType
        {
            Patrol,
            Ped,
            Car,
        }

        public enum TaskType
        {
            Headshoots,
            GetMoney,
            Kills,
            LevelCompletes,
            CarKills,
            Explodes,
            WatchInterVideo,
            WatchRewardVideo,
        }

        /// <summary>
        /// The numbers do not measure progress: TakeBullets is 10, one above CompleteTutorials at
        /// 9.
        /// </summary>
        public enum Tutorials
        {
            Movement,
            GetCaseKey,
            GoToShooting,
            AimAssist,
            Aim,
            Shoot,
            Hide,
            UnHideAndCompleteLevel,
            StealthKill,
            CompleteTutorials,
            TakeBullets,
        }

        public enum UiUpgradeType
        {
            PlayerCharacter,
            Gang,
            GangRunners,
        }

        public enum UpgradeType
        {
            Robbery,
            UnlockCar,
            GangNumber,
            GangWeapon,
            GangRunnerNumber,
        }

        public enum ItemRarity
        {
            Common,
            Rare,
            Epic,
            Legendary,
        }

        /// <summary>
        /// The two bullet cameras are not neighbours: FollowBulletCamera is 8 and
        /// FollowBulletCamera2 is 13.
        /// </summary>
        public enum CameraType
        {
            None,
            LobbyCamera,
            StartLevelCamera,
            TPCamera,
            FPCamera,
            SnipingCamera,
            SelfieCamera1,
            SelfieCamera2,
            FollowBulletCamera,
            StealthKillCamera,
            ShopCamera,
            SnipeKillCamera,
            ExplosionCamera,
            FollowBulletCamera2,
            TutorialHideCamera,
            OpenRifleCaseCamera,
        }

        /// <summary>
        /// Fists is 0, so a WeaponData whose type was never set counts as Fists.
        /// </summary>
        public enum WeaponType
        {
            Fists,
            Knife,
            Pistol,
            AssaultRifle,
            Shotgun,
            SnipeRifle,
            Bazooka,
        }
    }
}
