/*
 * Stores every log line and queues errors that match no expected text. HeadlessEngine calls
 * ThrowIfUnexpectedErrors after each frame and on disposal, which turns queued errors into an
 * exception. Matching happens while logging, so Expect must come before the error.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Nightjar.Testing;

/// <summary>Keeps the log, and the errors in it that no test has owned up to.</summary>
public sealed class RecordingLogger : ILogger
{
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> _lines = new();
    /// <summary>
    /// Clear leaves this queue alone, so an error whose line was forgotten still throws.
    /// </summary>
    private readonly ConcurrentQueue<string> _unexpected = new();
    private readonly ConcurrentBag<string> _expected = [];

    public IEnumerable<string> Lines => _lines.Select(line => line.Text);
    public IEnumerable<string> Warnings => _lines.Where(line => line.Level == LogLevel.Warning).Select(line => line.Text);
    public IEnumerable<string> Errors => _lines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Text);

    /// <summary>Lets errors that contain <paramref name="text"/> pass from now on.</summary>
    public void Expect(string text) => _expected.Add(text);

    /// <summary>Forgets the lines so far.</summary>
    public void Clear() => _lines.Clear();

    public void ThrowIfUnexpectedErrors()
    {
        if (_unexpected.IsEmpty)
            return;

        var errors = string.Join(Environment.NewLine, _unexpected.Distinct());
        // Emptied before throwing, so that disposing the engine afterwards does not report the
        // same errors again.
        _unexpected.Clear();
        throw new LoggedErrorException(errors);
    }

    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format)
    {
        // An exception's full text replaces the formatted message, so Expect has to match the
        // exception then.
        var text = exception?.ToString() ?? format(state, exception);
        _lines.Enqueue((level, text));
        if (level >= LogLevel.Error && !_expected.Any(text.Contains))
            _unexpected.Enqueue(text);
    }

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;
}
