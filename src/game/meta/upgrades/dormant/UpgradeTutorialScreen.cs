/// <summary>The hint that would lead to the upgrade shop. Its button has no effect yet.</summary>
public sealed class UpgradeTutorialScreen : BaseScreen
{
    public required ActionButton completeTutorialButton;

    protected override void ManualStart() { }
}
