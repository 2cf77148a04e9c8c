namespace Client;

/// <summary>The place for announcing that an upgrade has become affordable. There is no such announcement yet.</summary>
public sealed class CheckUpgradePossiblitySystem : IInitSystem, IRunSystem
{
    public void Init() { }

    public void Run() { }

    public void CheckCanUpgrade() { }
}
