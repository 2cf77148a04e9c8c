using Nightjar.Content;
using Nightjar.Desktop;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>What frames allocate, drawing and workers included, while nothing out of the ordinary happens.</summary>
internal sealed class AllocationBench(OffscreenRenderer renderer)
{
    private const double SecondsToSettle = 20;

    /// <summary>Long enough to take in the connectivity probes and one report of the play time.</summary>
    private const double Seconds = 60;

    /// <summary>Not the harness's own bakes, which stay for the whole process and would swamp a later reading of the heap.</summary>
    private readonly LevelPack[] _packs = [.. Campaign.Packs.Select(pack => pack.KeepingBakes())];

    /// <summary>The bytes of each frame while the player stands at the start of the first level.</summary>
    public List<double> Idle()
    {
        using var game = Harness.Start(level: (0, 0), new HeadlessEngine(configure: renderer.Attach), packs: _packs);
        var meter = new FrameMeter(game.Engine, renderer.Rehearse);
        game.Wait(SecondsToSettle);

        var frames = new List<double>();
        meter.Measured += frame => frames.Add(frame.Bytes);
        game.Wait(Seconds);
        return frames;
    }

    /// <summary>
    /// The bytes of each frame of stealth play along every level's walkthrough, level by level. The campaign is played through twice,
    /// each time in a game of its own, and only the second time is measured. The first pays what a process pays once and a player meets
    /// once a session: code compiled on its first call, tables built on first use, the renderer's programs and buffers, the content kits'
    /// caches, and the grass's buffers, which every game of a process shares. The second game starts its levels, physics and pools
    /// afresh, so whatever a level streams in as the player walks (terrain meshes, grass, their textures) is counted in full, each time.
    /// </summary>
    public List<(string Level, List<double> Frames)> Sneaking()
    {
        PlayCampaign();
        return [.. PlayCampaign().Select(level => (level.Level, level.Result.Frames))];
    }

    private List<(string Level, SneakingWatcher Result)> PlayCampaign() =>
        CampaignRun.Play(new HeadlessEngine(configure: renderer.Attach), () => new SneakingWatcher(), renderer.Rehearse);
}
