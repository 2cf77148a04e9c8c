using Data.Base;

namespace Client.Data;

/// <summary>What the rules need to know of the content: level packs, templates, tags and layers.</summary>
public sealed partial class StaticData : BaseDataSO
{
    public const int NoLevelOverride = -1;

    /// <summary>For debugging: replaces the saved pack index at the first load.</summary>
    public int ChooseLevelPackIndex = NoLevelOverride;

    /// <summary>For debugging: replaces the saved level index at the first load.</summary>
    public int ChooseLevelInPackIndex = NoLevelOverride;

    public LevelsData LevelsData = new();
    public PrefabData PrefabData = new();
    public AbTestData AbTestData = new();

    public string DespawnTag = "Despawn";
    public string GroundTag = "Ground";
    public string HideTriggerTag = "HideTrigger";
    public string ClimbUpTriggerTag = "ClimbUpTrigger";
    public string SnipePointTriggerTag = "SnipePointTrigger";
    public string CaseTriggerTag = "CaseTrigger";
    public string CaseKeyTriggerTag = "CaseKeyTrigger";
    public string BulletTriggerTag = "BulletTrigger";
    public string MoneyTriggerTag = "MoneyTrigger";
    public string StealthKillTriggerTag = "StealthKillTrigger";
    public string ShootTargetTag = "ShootTarget";
    public string ShootTargetHeadshotTag = "ShootTargetHeadshot";
    public string ExplosionBarrelTag = "ExplosionBarrel";
    public string PlayerTag = "Player";
    public string Untagged = SceneObject.Untagged;
    public string MissZoneTag = "MissZone";
    public string VictimTag = "Victim";
    public string LevelCompleteTriggerTag = "LevelCompleteTrigger";
    public string HideZoneTriggerTag = "HideZoneTrigger";

    public LayerMask RaycastMask;

    /// <summary>The layer of a hidden player, which guards do not see.</summary>
    public LayerMask HideMask;

    public LayerMask PlayerMask;

    /// <summary>The objects that explosions push.</summary>
    public LayerMask OpsMask;

    public LayerMask EnemyBodyMask;

    /// <summary>What the scope's ray can hit.</summary>
    public LayerMask SnipeBulletShootMask;

    public int GetHideLayer => Utility.ToLayer(HideMask);
    public int GetPlayerLayer => Utility.ToLayer(PlayerMask);

    public override void ResetData() { }
}
