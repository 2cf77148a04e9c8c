using System.Collections.Concurrent;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nightjar.Publisher;

/// <summary>
/// Where the events meant for outside services end up: a file with one JSON object a line, written off the main thread. A full file
/// takes the place of the one before it, so the two together stay within twice <paramref name="maxBytes"/>.
/// </summary>
public sealed class EventJournal(string path, long maxBytes = 1 << 20)
{
    private static readonly Dictionary<string, object> NoParameters = [];

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, // The file is for reading, and never part of a web page.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly ConcurrentQueue<Entry> _unwritten = new();
    private readonly Lock _file = new();
    private bool _isFlushScheduled;
    private bool _isFailing;

    public string FilePath => path;
    public string PreviousFilePath { get; } = Path.ChangeExtension(path, ".1" + Path.GetExtension(path));

    public void Append(string service, string? name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        _unwritten.Enqueue(new Entry(Time.Calendar.GetUtcNow(), service, name, parameters?.ToDictionary() ?? NoParameters));

        // There may be no later frame, and the handlers of a pause or a quit run in any order.
        if (Runtime.Current.IsPaused || Runtime.Current.HasQuit)
            Flush();
        else if (!Interlocked.Exchange(ref _isFlushScheduled, true))
            Jobs.Run(Flush).Forget();
    }

    /// <summary>Writes what is waiting. Events that cannot be written are dropped, with one warning. Safe on any thread.</summary>
    public void Flush()
    {
        lock (_file)
        {
            Volatile.Write(ref _isFlushScheduled, false);
            try
            {
                while (!_unwritten.IsEmpty)
                    WriteUntilFull();
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                _unwritten.Clear();
                if (!_isFailing)
                    Log.Warning($"The event journal cannot be written: {failure.Message}");
                _isFailing = true;
            }
        }
    }

    private void WriteUntilFull()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (File.Exists(path) && new FileInfo(path).Length >= maxBytes)
            File.Move(path, PreviousFilePath, overwrite: true);

        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        while (file.Position < maxBytes && _unwritten.TryDequeue(out var entry))
            file.Write([.. JsonSerializer.SerializeToUtf8Bytes(entry, Format), (byte)'\n']);
    }

    private sealed record Entry(DateTimeOffset Time, string Service, string? Name, Dictionary<string, object> Parameters);
}
