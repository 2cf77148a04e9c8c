namespace Client.Data;

/// <summary>The controllers that take part in each A/B test.</summary>
public sealed class AbTestData
{
    public List<BaseAbController> uiColorTestAbs = [];
}
