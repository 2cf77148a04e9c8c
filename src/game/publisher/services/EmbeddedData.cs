namespace Nightjar.Publisher;

/// <summary>The publisher's data files that ship inside the game.</summary>
internal static class EmbeddedData
{
    public static Stream Open(string fileName) =>
        typeof(EmbeddedData).Assembly.GetManifestResourceStream(fileName) ?? throw new FileNotFoundException(null, fileName);
}
