using Nightjar.Content;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>The view behind the failed screen, from places where a player is caught among the scenery.</summary>
internal static class EndViews
{
    private const double Settled = 1.5;

    /// <summary>Where each walk goes unseen, and then which way the player runs on until a guard catches him.</summary>
    private static readonly (string Name, (int Pack, int Index) Level, Spot[] Way, Vector2 RunOn, double Seconds)[] Catches =
    [
        ("lane-booth", (0, 1), [(2.4, 2), (2.4, 8.2)], new(-0.3f, 1f), 0.5),
        ("fish-market-aisle", (1, 0), [], Vector2.UnitY, 3),
        ("checkpoint-boom", (2, 0), [], new(-0.1f, 1f), 3),
        ("washing-bush", (3, 0), [], new(-0.4f, 1f), 3),
    ];

    public static void Shoot(Photographer photographer)
    {
        foreach (var (name, level, way, runOn, seconds) in Catches)
        {
            using var game = Harness.Start(level, photographer.NewEngine());
            game.Wait(0.6).Walk(way).Push(Vector2.Normalize(runOn), seconds);
            game.WaitUntil(() => game.State == GameState.GameOver, seconds: 60);
            photographer.Take(game.Wait(Settled).Engine, $"end-view-{name}");
        }
    }
}
