using Client;

/// <summary>Switches the controllers of an A/B test to the player's variant.</summary>
public sealed class AbTestService
{
    public void RunAbTest(List<BaseAbController> abs, int num)
    {
        foreach (var controller in abs)
            controller.ChangeInt(num);
    }
}
