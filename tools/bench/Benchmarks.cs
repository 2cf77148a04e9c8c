using Nightjar.Content;
using Nightjar.Desktop;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>Every figure of the bench with its limit. One of "the busiest level" is measured in all levels, and the worst kept.</summary>
internal static class Benchmarks
{
    /// <summary>In the order they run: the times of spawning are taken first, while the process is as cold as a player's.</summary>
    public static IEnumerable<Reading> Run() =>
        new[] { Timing, Drawing, Allocation, Scaling, Leaks, TerrainBench.Run, MemoryBench.Run }.SelectMany(group => group());

    private static IEnumerable<Reading> Timing()
    {
        var cold = CampaignRun.Play(new HeadlessEngine(), () => new TimeWatcher());
        yield return Reading.Worst("slowest_level_spawn_ms", limit: null, cold, level => level.SpawnMilliseconds);
        yield return Reading.Worst("slowest_later_spawn_ms", limit: null, cold.Skip(1), level => level.SpawnMilliseconds);

        // Played this fast, a level is over before the runtime has optimised its code, which at a player's pace takes a second or two.
        var warm = CampaignRun.Play(new HeadlessEngine(), () => new TimeWatcher());
        yield return Reading.Worst("simulation_share", limit: 0.05, warm, level => level.SimulationShare);
    }

    private static IEnumerable<Reading> Drawing()
    {
        using var renderer = new OffscreenRenderer();
        var views = CampaignRun.Play(new HeadlessEngine(configure: renderer.Attach), () => new ViewWatcher(renderer), renderer.Rehearse);
        yield return Reading.Worst("max_draw_calls", limit: 250, views, view => view.DrawCalls);
        yield return Reading.Worst("max_triangles", limit: 250_000, views, view => view.Triangles);
        yield return Reading.Worst("terrain_texture_mb", limit: 128, views, view => view.TextureBytesInHills / Reading.BytesPerMegabyte);
        yield return Reading.Worst("render_ms", limit: null, views, view => view.RenderMilliseconds);
    }

    private static IEnumerable<Reading> Allocation()
    {
        using var renderer = new OffscreenRenderer();
        var bench = new AllocationBench(renderer);
        var idle = bench.Idle();
        yield return new Reading("idle_bytes_per_frame", Reading.Median(idle), Limit: 0, $"the median; the mean is {(int)idle.Average()}");

        yield return Reading.Worst("steady_bytes_per_frame", limit: 64, bench.Sneaking(), frames => frames.Average());
    }

    private static IEnumerable<Reading> Scaling()
    {
        yield return new Reading("ecs_vs_array", EcsBench.Ratio(), Limit: 3);
        yield return new Reading("crowd_scaling", CrowdBench.Scaling(), Limit: 4.4);
    }

    private static IEnumerable<Reading> Leaks() => [HeapBench.Growth("heap_growth", limit: 1.02)];
}
