/*
 * Turns a log entry into plain text and picks the console stream by its level, with no filter and
 * no scopes.
 */
using Microsoft.Extensions.Logging;

namespace Nightjar.Desktop;

/// <summary>Writes warnings and errors to standard error, and the rest to standard output.</summary>
internal sealed class ConsoleLogger : ILogger
{
    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format)
    {
        // An exception's full text, stack trace included, replaces the formatted message, which is
        // then not printed.
        var text = exception?.ToString() ?? format(state, exception);
        if (level < LogLevel.Warning)
            Console.Out.WriteLine(text);
        else
            Console.Error.WriteLine($"{(level == LogLevel.Warning ? "warning" : "error")}: {text}");
    }

    public bool IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;
}
