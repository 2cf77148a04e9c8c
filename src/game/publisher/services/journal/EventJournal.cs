using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nightjar.Publisher;

/// <summary>
/// Where the events meant for outside services end up: a file with one JSON object a line, written off the main thread. A full file
/// takes the place of the one before it, so the two together stay within twice <paramref name="maxBytes"/>. An event is turned into
/// its line at once, into a buffer that is used again, so that reporting one during play costs next to nothing.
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

    private readonly Lock _file = new();
    private readonly Lock _lines = new();
    private Lines _unwritten = new();

    /// <summary>What the flush in progress writes, while new lines go to the other.</summary>
    private Lines _writing = new();

    private Flusher? _flusher;
    private bool _isFlushScheduled;
    private bool _isFailing;

    public string FilePath => path;
    public string PreviousFilePath { get; } = Path.ChangeExtension(path, ".1" + Path.GetExtension(path));

    public void Append(string service, string? name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        var entry = new Entry(Time.Calendar.GetUtcNow(), service, name, parameters ?? NoParameters);
        lock (_lines)
            _unwritten.Add(entry);

        // There may be no later frame, and the handlers of a pause or a quit run in any order.
        if (Runtime.Current.IsPaused || Runtime.Current.HasQuit)
            Flush();
        else
            ScheduleFlush();
    }

    /// <summary>Has what is waiting written on a worker, unless that is already on its way.</summary>
    public void ScheduleFlush()
    {
        if (!Interlocked.Exchange(ref _isFlushScheduled, true))
            ThreadPool.UnsafeQueueUserWorkItem(_flusher ??= new Flusher(this), preferLocal: false);
    }

    /// <summary>Writes what is waiting. Events that cannot be written are dropped, with one warning. Safe on any thread.</summary>
    public void Flush()
    {
        lock (_file)
        {
            Volatile.Write(ref _isFlushScheduled, false);
            lock (_lines)
                (_unwritten, _writing) = (_writing, _unwritten);

            try
            {
                while (_writing.Count > 0)
                    WriteUntilFull();
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                if (!_isFailing)
                    Log.Warning($"The event journal cannot be written: {failure.Message}");
                _isFailing = true;
            }
            finally
            {
                _writing.Clear();
            }
        }
    }

    private void WriteUntilFull()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (File.Exists(path) && new FileInfo(path).Length >= maxBytes)
            File.Move(path, PreviousFilePath, overwrite: true);

        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        while (file.Position < maxBytes && _writing.TryTakeNext(out var line))
            file.Write(line);
    }

    private sealed record Entry(DateTimeOffset Time, string Service, string? Name, IReadOnlyDictionary<string, object> Parameters);

    /// <summary>Lines of JSON, one after another in one buffer, each ended by a line feed.</summary>
    private sealed class Lines
    {
        private readonly ArrayBufferWriter<byte> _bytes = new();
        private readonly Utf8JsonWriter _json;
        private readonly List<int> _ends = [];
        private int _taken;

        // A writer has its own encoder, whatever the serializer's options say.
        public Lines() => _json = new Utf8JsonWriter(_bytes, new JsonWriterOptions { Encoder = Format.Encoder });

        public int Count => _ends.Count - _taken;

        public void Add(Entry entry)
        {
            _json.Reset();
            JsonSerializer.Serialize(_json, entry, Format);
            _json.Flush();
            _bytes.Write("\n"u8);
            _ends.Add(_bytes.WrittenCount);
        }

        public bool TryTakeNext(out ReadOnlySpan<byte> line)
        {
            line = default;
            if (Count == 0)
                return false;

            var start = _taken == 0 ? 0 : _ends[_taken - 1];
            line = _bytes.WrittenSpan[start.._ends[_taken++]];
            return true;
        }

        public void Clear()
        {
            _bytes.ResetWrittenCount();
            _ends.Clear();
            _taken = 0;
        }
    }

    /// <summary>The work item of every flush on a worker, queued again and again.</summary>
    private sealed class Flusher(EventJournal journal) : IThreadPoolWorkItem
    {
        public void Execute()
        {
            try
            {
                journal.Flush();
            }
            catch (Exception exception)
            {
                // Nothing on a worker of the pool may throw, or the process ends.
                Log.Exception(exception);
            }
        }
    }
}
