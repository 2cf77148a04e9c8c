using Data.Base;

namespace Data;

/// <summary>One task of the list from which each day's set is drawn.</summary>
public sealed class TaskData : BaseDataSO
{
    /// <summary>The task's position in the list.</summary>
    public int Id;
    public TaskType TaskType;
    public int PointId;
    public bool IsCameraMovingToPoint;
    public bool IsArrowNavigationNeeded;
    public CameraType cameraType;
    public string TaskDescriptionText = "";
    public int GoalValue;
    public bool HasTaskDependency;
    public double Reward;
    public TaskData? DependencyTask;

    /// <summary>A task about watching videos. A set holds one of these.</summary>
    public bool IsAdsTask;

    public override void ResetData() => throw new NotImplementedException("A task cannot be reset.");
}
