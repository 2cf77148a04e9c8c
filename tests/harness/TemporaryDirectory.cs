/*
 * Creates a uniquely named directory under the system's temporary folder and deletes it with its
 * contents on disposal, unless it is already gone.
 */
namespace Nightjar.Testing;

public sealed class TemporaryDirectory : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("nightjar-").FullName;

    public void Dispose()
    {
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
