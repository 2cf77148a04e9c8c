using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nightjar.Engine;

/// <summary>
/// Small values by key that outlive a run, in one file of the data directory. A key holds a value of one type, and reads as the fallback
/// under another. The runtime saves them on pause and quit.
/// </summary>
public static class StoredSettings
{
    private const string FileName = "settings.json";

    private static readonly PerRuntime<Store> Current = new(Read);

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static string FilePath => Path.Combine(Runtime.Current.Host.DataDirectory, FileName);

    public static bool HasKey(string key) => Current.Value.Entries.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => Get(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Get(key).String ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new Entry { Int = value });

    public static void SetFloat(string key, float value) => Set(key, new Entry { Float = value });

    public static void SetString(string key, string value) => Set(key, new Entry { String = value });

    /// <summary>Writes the file if anything has changed, and waits for the disk.</summary>
    public static void Save()
    {
        var store = Current.Value;
        if (store.HasChanged)
            store.HasChanged = !AtomicFile.TryWrite(FilePath, JsonSerializer.Serialize(store.Entries, Format));
    }

    private static Entry Get(string key) => Current.Value.Entries.GetValueOrDefault(key);

    private static void Set(string key, Entry entry)
    {
        Current.Value.HasChanged |= Get(key) != entry;
        Current.Value.Entries[key] = entry;
    }

    private static Store Read()
    {
        try
        {
            var text = File.Exists(FilePath) ? File.ReadAllText(FilePath) : "{}";
            return new Store(JsonSerializer.Deserialize<Dictionary<string, Entry>>(text, Format) ?? []);
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileError(exception))
        {
            var aside = AtomicFile.TrySetAside(FilePath) ?? FilePath;
            Log.Warning($"The stored settings cannot be read and start empty; the file is kept as {aside}.");
            return new Store([]);
        }
    }

    private readonly record struct Entry(int? Int, float? Float, string? String);

    private sealed record Store(Dictionary<string, Entry> Entries)
    {
        public bool HasChanged { get; set; }
    }
}
