namespace Pelzar;

public static class Pelzar
{
    /// <summary>Does nothing: the SDK keeps no log of the game's messages.</summary>
    public static void WriteLogMessage(string message) { }
}
