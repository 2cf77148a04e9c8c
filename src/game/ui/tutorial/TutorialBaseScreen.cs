/// <summary>The hint of one tutorial step.</summary>
public sealed class TutorialBaseScreen : BaseScreen
{
    protected override void ManualStart() { }
}
