namespace Nightjar.Desktop;

public static class ExitCode
{
    public const int Success = 0;
    public const int Failure = 1;

    /// <summary>Runs a command. Trouble with the machine, as opposed to a fault of ours, is told in one line with no stack trace.</summary>
    public static int Of(Action command)
    {
        try
        {
            command();
            return Success;
        }
        catch (Exception trouble) when (trouble is HostException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(trouble.Message);
            return Failure;
        }
    }
}
