using Data.Base;
using Nightjar.Publisher;

namespace Data;

/// <summary>The values of the current run. Never saved.</summary>
public sealed class RuntimeData : BaseData
{
    /// <summary>What the magic button pays unless the remote configuration says otherwise.</summary>
    public const int DefaultMagicReward = 500;

    private const double LeastLevelReward = 100;

    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    public GameState CurrentGameState;

    /// <summary>The indices of the level spawned last; -1 before the first.</summary>
    public int LastLevelIndex = -1;
    public int LastPackLevelIndex = -1;

    public List<Template> CurrentLevelPack = [];
    public AssetHandle<IReadOnlyList<Template>> CurrentLevelPackHandle = null!;
    public Entity CurrentLevelEntity;
    public Entity PlayerCharacterEntity;
    public bool IsPlayerMovementControlled = true;
    public bool IsPlayerSnipeControlled = true;
    public Transform PlayerCharacterTransform = null!;
    public int PlayerCurrentBulletsAmount;
    public int PlayerCurrentCaseKeysAmount;
    public float PlayerMovementSpeed;

    /// <summary>What analytics is told about a failed level: one of <see cref="LevelFailReasons"/>.</summary>
    public string CurrentLevelFailReason = "";

    /// <summary>A shot has been heard in this level.</summary>
    public bool IsLevelPanic;

    /// <summary>An advert was asked for, so the pause that follows is not the player leaving.</summary>
    public bool IsGoToShowAds;

    public Vector2 LookInput;

    // Remote configuration
    public int UiColorNum;
    public int MagicReward = DefaultMagicReward;
    public bool ForceRedirectPlayerToStore;

    /// <summary>The main camera's field of view outside the scope.</summary>
    public float NormalFOV;

    public override void ResetData() { }

    public void InjectData(GameData data) => gameData = data;

    public double GetLevelReward() =>
        Math.Max(LeastLevelReward, gameData.BalanceData.BaseLevelReward * gameData.PlayerData.EventLevelIndex);
}
