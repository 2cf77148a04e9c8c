/*
 * Passes each message to the logger of the current runtime, looked up anew at every call, so a
 * message written before a runtime exists or after it is disposed is dropped without an error.
 */
using Microsoft.Extensions.Logging;

namespace Nightjar.Engine;

/// <summary>The host's log. Safe on any thread.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message) => Write(LogLevel.Error, message, null);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.Message, exception);

    private static void Write(LogLevel level, string message, Exception? exception) =>
        Runtime.CurrentOrNull?.Host.Logger.Log(level, default, message, exception, static (text, _) => text);
}
