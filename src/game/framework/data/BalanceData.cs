using Data.Base;

namespace Data;

/// <summary>The designers' tuning. Times are seconds of scaled game time, and distances are metres.</summary>
public sealed class BalanceData : BaseDataSO
{
    /// <summary>From the current sniper target to the pointer over it.</summary>
    public Vector3 PointerOffset;
    public int DailyTaskNumber;
    public float PanBorderScreenThickness;

    // Characters
    public float CharactersRotateSpeed;
    public float PlayerCharacterMovementSpeed;
    public float EnemyViewRadius;
    public float EnemyViewAngle;
    public float PathMovementRotateSpeed;
    public float StartHealth;

    /// <summary>The player crouches while a guard is nearer than this.</summary>
    public float StealthDistance;

    // Path movement
    public PathMovers PathMoversData = [];

    // Time
    public InteractionTime InteractionTimeDictonary = [];

    /// <summary>
    /// How long a view cone must hold the player to catch them. A cone looks only every 0.2 s (<c>SearchPeriod</c> in
    /// <see cref="FieldOfViewSystem"/>): the delay starts at the first look that finds the player, and the player is held until a look
    /// misses them. So a guard catches whoever stays in view for this long, give or take a look.
    /// </summary>
    public float EnemyPlayerDetectionTimer;
    public float TimeToDropMoney;
    public float TimeToDespawnDeadBody;
    public float NextTaskStartTime;
    public float TaskShowPointTime;
    public float PatrolIdleTime;
    public float TimeForKillCamera;
    public float TimeForCheckLevelComplete;
    public float TimeForReload;
    public float TimeForEnableSniperHands;
    public float TimeForDisbaleSniperHands;
    public float TimeForSnipe;
    public float TimeForChangeSelfieCamera;
    public float TimeForChangeFollowBulletCamera;
    public float TimeForStartFollowBullet;

    // Periods, on the network clock
    public TimeSpan ResetDailyTime = TimeSpan.FromHours(24);
    public TimeSpan ResetFortuneTime = TimeSpan.FromHours(6);

    // Money
    /// <summary>What one dropped coin is worth.</summary>
    public float DropMoneyToRealMoneyRatio;
    public double StartMoney;
    public double BaseLevelReward;
    public double TakeMoneyReward;
    public double DailyTasksReward;

    // Weapon
    public float ScopeScale;
    public float ScopeScaleCoef;
    public float SnipeSensitivity;
    public float StartSnipeBulletSpeed;
    public float MissStartSnipeBulletSpeed;
    public float AccelerationSnipeBulletSpeed;
    public float EnemyBulletSpeed;
    public float SnipeFirstShootAimAssistRange;
    public float SnipeTutorialAimAssistRange;

    // Physics
    /// <summary>The least and the greatest force.</summary>
    public Vector2 LaunchDropMoneyForce;
    public float ExplosionRadius;
    public float ExplosionForce;
    public float ExplosionFlyForce;
    public float SnipeBulletShotInvertForceCoef;
    public float SnipeBulletShotForce;
    public float AddForceDelayTime;
    public float DropMoneySpeed;

    // Slow motion
    /// <summary>From the elapsed share of a slow motion to the blend between its first and its last time scale.</summary>
    public Curve SlowMoCurve = new((0f, 0f), (1f, 1f));
    public float KillSlowMoTime;
    public float KillSlowMoStartValue;
    public float BulletShootSlowMoTime;
    public float BulletShootSlowMoStartValue;

    public int NumberOfSpinsForFortuneWheel = 3;
    public DataContainer DataContainer = new();

    public override void ResetData() { }

    public void InjectData(GameData data)
    {
        foreach (var item in DataContainer.ShopItemData)
            item.Inject(data);
    }

    public void WriteTaskDataIdInListOrder()
    {
        foreach (var (index, task) in DataContainer.TasksData.Index())
            task.Id = index;
    }

    /// <summary>What the navigation agent of one kind of mover is given.</summary>
    public sealed class PathMoverData
    {
        public float MoveSpeed;
        public float AngularSpeed;
        public float Acceleration;
    }

    public sealed class PathMovers : OrderedDictionary<PathMoverType, PathMoverData>;

    public sealed class InteractionTime : OrderedDictionary<InteractionType, float>;
}
