/// <summary>The view through the scope.</summary>
public sealed class SnipeScreen : BaseScreen
{
    protected override void ManualStart() { }
}
