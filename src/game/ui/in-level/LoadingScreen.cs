/// <summary>The title screen that covers each load, and the place where a failed start is explained.</summary>
public sealed class LoadingScreen : Behaviour
{
    private const float CountSeconds = 0.1f;
    private const float FullProgress = 100f;

    public required Label loadingProcessText;

    /// <summary>The counter together with its bar.</summary>
    public required SceneObject progressPanel;

    public required Image progressBarFill;
    public required SceneObject errorPanel;
    public required Label errorText;

    private Tween? _count;

    private int ShownProgress => int.TryParse(loadingProcessText.Text, out var shown) ? shown : 0;

    public void UpdateProgressText(float progress)
    {
        _count?.Kill();
        _count = Tween.Value(Transform, ShownProgress, (int)progress, CountSeconds, value => loadingProcessText.Text = $"{(int)value}");
    }

    /// <summary>Puts the screen up with a message in place of the counter.</summary>
    public void ShowError(string message)
    {
        SceneObject.SetActive(true);
        progressPanel.SetActive(false);
        errorPanel.SetActive(true);
        errorText.Text = message;
    }

    protected override void LateUpdate() => progressBarFill.FillAmount = ShownProgress / FullProgress;
}
