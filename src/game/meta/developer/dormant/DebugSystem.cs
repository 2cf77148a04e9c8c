namespace Client;

/// <summary>Shows in the log that injection works. It is in no pipeline; add it to one when in doubt.</summary>
public sealed class DebugSystem : IInitSystem, IRunSystem
{
    private readonly GameData _gameData = null!;

    public void Init() => Run();

    public void Run() => Log.Info($"_gameData {_gameData}");
}
