namespace Client;

/// <summary>One task with its progress.</summary>
public sealed class DailyTaskPanel : Component
{
    public required Label taskDescriptionText;
    public required SceneObject checkImageGo;
    public required Label progressCounterText;
    public required Image progressBarImage;

    public void UpdateInfo(TaskData taskData, PlayerData.TaskGoalData taskGoalData)
    {
        taskDescriptionText.Text = taskData.TaskDescriptionText;
        checkImageGo.SetActive(taskGoalData.IsCompleted);
        progressCounterText.Text = $"{taskGoalData.CurrentValue}/{taskData.GoalValue}";
        progressBarImage.FillAmount = (float)taskGoalData.CurrentValue / taskData.GoalValue;
    }
}
