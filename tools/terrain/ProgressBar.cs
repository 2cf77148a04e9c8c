namespace Nightjar.Tools;

/// <summary>A line for each stage of a long job, redrawn as it fills. Redirected output gets only the finished lines.</summary>
internal sealed class ProgressBar
{
    private const int Width = 40;

    private (string Stage, int Filled) _shown;

    public void Report(string stage, float done)
    {
        var filled = (int)(Scalar.Clamp01(done) * Width);
        if (_shown == (stage, filled))
            return;

        _shown = (stage, filled);
        var line = $"{stage,-10}[{new string('#', filled),-Width}] {100 * filled / Width,3}%";
        if (filled == Width)
            Console.WriteLine(line);
        else if (!Console.IsOutputRedirected)
            Console.Write($"{line}\r");
    }
}
