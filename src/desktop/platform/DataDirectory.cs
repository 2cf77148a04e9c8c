namespace Nightjar.Desktop;

/// <summary>Where the game keeps its files.</summary>
internal static class DataDirectory
{
    /// <summary>In the platform's usual place for application data.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Nightjar");

    /// <summary>Creates the folder if need be, and returns its full path.</summary>
    /// <exception cref="HostException">It cannot be created.</exception>
    public static string Prepare(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"Cannot use \"{path}\" as the data directory: {failure.Message}");
        }
    }
}
