using Nightjar.Desktop;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>Writes named pictures of one size into a folder, for any number of runs one after another.</summary>
internal sealed class Photographer(string folder, PixelSize size) : IDisposable
{
    private readonly OffscreenRenderer _renderer = new();

    /// <summary>The host of a run that is to be photographed.</summary>
    public Host Attach(Host host) => _renderer.Attach(host);

    /// <summary>An engine to be photographed, with its screen at the pictures' size from the start.</summary>
    public HeadlessEngine NewEngine() => new(configure: Attach) { Runtime = { ScreenSize = size.ToVector2() } };

    public void Take(HeadlessEngine engine, string name)
    {
        if (engine.Runtime.ScreenSize != size.ToVector2())
        {
            // The canvas lays itself out for a new size in the course of a frame.
            engine.Runtime.ScreenSize = size.ToVector2();
            engine.Step();
        }

        var path = Path.Combine(folder, $"{name}.png");
        _renderer.Save(path);
        Console.WriteLine($"{path}: {_renderer.Counters}");
    }

    public void Dispose() => _renderer.Dispose();
}
