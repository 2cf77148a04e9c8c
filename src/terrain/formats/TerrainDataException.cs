namespace Lumbra;

/// <summary>A baked resource is missing, cut short or at odds with itself.</summary>
public sealed class TerrainDataException(string resource, string reason)
    : Exception($"Terrain resource \"{resource}\" is unusable: {reason}")
{
    /// <summary>Runs a reader, which knows only bytes, and puts the resource's name on its complaint.</summary>
    internal static T Naming<T>(string resource, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (InvalidDataException exception)
        {
            throw new TerrainDataException(resource, exception.Message);
        }
    }
}
