using Microsoft.Extensions.Logging;

namespace Nightjar.Engine;

/// <summary>Everything the engine takes from the world outside. The desktop program and the test harness each supply one.</summary>
public sealed record Host
{
    /// <summary>The folder for the save, the stored settings and the journals.</summary>
    public required string DataDirectory { get; init; }

    public required ILogger Logger { get; init; }

    /// <summary>The calendar clock. Frame times do not come from it: the host passes them to <see cref="Runtime.Step"/>.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Without a device nothing is drawn, and the game runs just the same.</summary>
    public IGraphicsDevice? Graphics { get; init; }

    public long Seed { get; init; }

    /// <summary>Without one, sources play in silence.</summary>
    public IAudioOutput? AudioOutput { get; init; }

    /// <summary>Makes every web request to another machine fail.</summary>
    public bool LoopbackOnly { get; init; }

    /// <summary>Makes each frame wait for the worker jobs begun before it, so that a run does not depend on the machine's speed.</summary>
    public bool WaitsForJobs { get; init; }
}
