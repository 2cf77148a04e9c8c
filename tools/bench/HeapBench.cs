using Nightjar.Content;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>Looks for leaks by winning level after level in one run.</summary>
internal static class HeapBench
{
    private const int Early = 40;
    private const int Late = 200;

    /// <summary>Halves the time that this takes.</summary>
    private const int FramesPerSecond = 30;

    /// <summary>Packs are drawn at random and differ in size, so the run goes on until it is back in the level first measured.</summary>
    public static Reading Growth(string key, double limit)
    {
        using var game = Harness.Start(engine: new HeadlessEngine { FrameSeconds = 1.0 / FramesPerSecond }, packs: Campaign.Packs);
        var packs = new List<int> { game.Level.Pack };
        while (packs.Count <= Early)
            packs.Add(PassLevel(game).Level.Pack);

        var (index, early) = (game.Level.Index, LiveBytes(game));
        while (packs.Count <= Late || (packs[^2], packs[^1], game.Level.Index) != (packs[Early - 1], packs[Early], index))
            packs.Add(PassLevel(game).Level.Pack);

        var megabytes = (int)(early / Reading.BytesPerMegabyte);
        var where = $"from {megabytes} MB, between {Early} and {packs.Count - 1} level changes";
        return new Reading(key, LiveBytes(game) / early, limit, where);
    }

    /// <summary>A walkthrough can be unlucky. A lost level is restarted and skipped with the testers' keys.</summary>
    private static Harness PassLevel(Harness game)
    {
        try
        {
            game.Win();
        }
        catch (Exception lost) when (lost is TimeoutException || game.IsDetected)
        {
            game.Restart();
            game.Engine.Input.PressKey(Key.N);
            game.Engine.Input.ReleaseKey(Key.N);
        }

        return game.NextLevel();
    }

    private static double LiveBytes(Harness game)
    {
        game.Wait(1).Engine.Log.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
