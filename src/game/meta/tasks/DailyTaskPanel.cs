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

        // The count goes on past the goal, but a task that is done reads as done: 400/400, not 620/400.
        var shown = Math.Min(taskGoalData.CurrentValue, taskData.GoalValue);
        progressCounterText.Text = $"{shown}/{taskData.GoalValue}";
        progressBarImage.FillAmount = (float)shown / taskData.GoalValue;
    }
}
