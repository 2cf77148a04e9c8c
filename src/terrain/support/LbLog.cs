namespace Lumbra;

/// <summary>The terrain's way into the engine's log.</summary>
public static class LbLog
{
    public static void Log(object message) => Nightjar.Engine.Log.Info($"{message}");

    public static void LogError(object message) => Nightjar.Engine.Log.Error($"{message}");
}
