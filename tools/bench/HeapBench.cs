using Nightjar.Content;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>Looks for leaks by winning level after level in one run.</summary>
internal static class HeapBench
{
    private const int Early = 40;
    private const int Late = 200;

    /// <summary>Packs are drawn at random and differ in size, so the run goes on until it is back in the level first measured.</summary>
    public static Reading Growth(string key, double limit)
    {
        using var game = Harness.Start(packs: Campaign.Packs);
        var changes = 0;
        for (; changes < Early; changes++)
            game.Win().NextLevel();

        var (level, early) = (game.Level, LiveBytes(game));
        for (; changes < Late || game.Level != level; changes++)
            game.Win().NextLevel();

        var megabytes = (int)(early / Reading.BytesPerMegabyte);
        return new Reading(key, LiveBytes(game) / early, limit, $"from {megabytes} MB, between {Early} and {changes} level changes");
    }

    private static double LiveBytes(Harness game)
    {
        game.Wait(1).Engine.Log.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
