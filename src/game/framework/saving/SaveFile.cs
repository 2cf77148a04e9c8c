using System.Text.Json;

namespace Data.Base;

/// <summary>A record's file in the save folder, with the save before it kept as a fallback.</summary>
public static class SaveFile
{
    /// <summary>Unreadable saves that would not move aside. They are never written over.</summary>
    private static readonly PerRuntime<HashSet<string>> Stuck = new(() => []);

    public static string NameOf(Type record) => $"{record.FullName}.json";

    public static string PathOf(object record) => Path.Combine(Utility.GetDataPath(), NameOf(record.GetType()));

    public static string FallbackPathOf(object record) => PathOf(record) + ".previous";

    public static void Write(object record)
    {
        var (path, text) = (PathOf(record), SaveFormat.ToJson(record));
        Log.Info(text);
        if (Stuck.Value.Contains(path))
            Log.Error($"Could not write {path}: it holds a save that could not be read.");
        else
            AtomicFile.TryWrite(path, text, FallbackPathOf(record));
    }

    /// <summary>Overwrites the record from its save, or else from the fallback. With neither, the record stays as it is.</summary>
    public static void ReadInto(object record)
    {
        var path = PathOf(record);
        if (File.Exists(path))
        {
            if (TryReadInto(record, path))
                return;

            SetAside(path);
        }
        else if (!File.Exists($"{path}.damaged-1"))
        {
            // Nothing was ever set aside, so the save was deleted on purpose.
            return;
        }

        TryReadInto(record, FallbackPathOf(record));
    }

    /// <summary>Keeps a save that the game will not use from being written over: it may be a good one with a damaged version.</summary>
    public static void Discard(object record)
    {
        if (File.Exists(PathOf(record)) && AtomicFile.TrySetAside(PathOf(record), "discarded") is { } aside)
            Log.Warning($"The save is not of this version and is kept as {aside}; starting afresh.");
    }

    private static bool TryReadInto(object record, string path)
    {
        try
        {
            var text = File.ReadAllText(path);
            SaveFormat.Overwrite(record, text);
            Log.Info(text);
            return true;
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileError(exception))
        {
            return false;
        }
    }

    private static void SetAside(string path)
    {
        var aside = AtomicFile.TrySetAside(path);
        if (aside == null)
            Stuck.Value.Add(path);
        Log.Warning($"The save cannot be read and is kept as {aside ?? path}; starting from the save before it, or else afresh.");
    }
}
