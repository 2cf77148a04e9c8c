namespace Client;

/// <summary>The place for changing the player's look on an <see cref="UpgradeEvent"/>. No upgrade has a look yet.</summary>
public sealed class PlayerCharacterViewSystem : IRunSystem
{
    public void Run() { }
}
