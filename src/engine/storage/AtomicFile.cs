using System.Text;

namespace Nightjar.Engine;

/// <summary>Replaces a file so that, wherever the writing stops, it holds all of the old text or all of the new.</summary>
public static class AtomicFile
{
    /// <summary>Where the text is written before it takes the file's place. One left behind is harmless.</summary>
    public static string TemporaryPathOf(string path) => path + ".tmp";

    /// <summary>Writes UTF-8 and creates the folder if need be. A failure is logged and leaves the old file whole.</summary>
    /// <param name="path">The file to replace.</param>
    /// <param name="text">Its new content.</param>
    /// <param name="fallbackPath">Where to keep the file's previous content, if anywhere.</param>
    public static bool TryWrite(string path, string text, string? fallbackPath = null)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            if (fallbackPath != null && File.Exists(path))
                Replace(fallbackPath, File.ReadAllBytes(path));
            Replace(path, Encoding.UTF8.GetBytes(text));
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not write {path}: {exception.Message}");
            return false;
        }
    }

    /// <summary>Moves an unusable file to a name of its own, so that nothing overwrites it. Null if it would not move.</summary>
    public static string? TrySetAside(string path, string reason = "damaged")
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}.{reason}-{number}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            return aside;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return null;
        }
    }

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void Replace(string path, byte[] content)
    {
        var temporary = TemporaryPathOf(path);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
