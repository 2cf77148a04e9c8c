using Nightjar.Content;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>Watches the frames of one level, from the click that asks for it to its level-complete screen.</summary>
internal interface ILevelWatcher
{
    void Watch(Harness game, FrameCost frame);
}

/// <summary>Plays the walkthrough of every level in order, from a fresh save.</summary>
internal static class CampaignRun
{
    public static string Title((int Pack, int Index) level) =>
        $"{level.Pack}:{level.Index} {Campaign.Packs[level.Pack].Levels[level.Index].Name}";

    /// <param name="engine">The engine to run in, which is disposed of.</param>
    /// <param name="newWatcher">Makes the watcher of each level.</param>
    /// <param name="draw">Counts as the last part of each frame.</param>
    public static List<(string Level, T Result)> Play<T>(HeadlessEngine engine, Func<T> newWatcher, Action? draw = null)
        where T : ILevelWatcher
    {
        using var game = Harness.Launch(engine: engine, packs: Campaign.Packs);
        var results = new List<(string, T)>();
        var watcher = newWatcher();
        new FrameMeter(engine, draw).Measured += frame => watcher.Watch(game, frame);

        game.WaitUntil(() => game.State == GameState.LevelStart && game.Player.IsAlive);
        foreach (var level in Campaign.Levels)
        {
            if (results.Count > 0)
            {
                watcher = newWatcher();
                game.NextLevel();
            }

            results.Add((Title(level), watcher));
            game.Win();
        }

        return results;
    }
}
