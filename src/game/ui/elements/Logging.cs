namespace Client.Infrastructure;

/// <summary>Writes anything to the engine's log.</summary>
public static class Logging
{
    public static void Log(object message) => Nightjar.Engine.Log.Info($"{message}");
}
