namespace Nightjar.Content.Tests;

/// <summary>Garden Gate asks for the knife that its hints teach: the way straight to the exit passes its guards' cones.</summary>
public sealed class GardenGateTests
{
    private static readonly (int Pack, int Index) GardenGate = (0, 2);

    /// <summary>Every half second over a round of the cross path's guard.</summary>
    private static readonly double[] SetOffs = [.. Enumerable.Range(0, 61).Select(step => step * 0.5)];

    /// <summary>
    /// Someone who walks the shortest way to the exit and minds no cone knifes whoever he happens to run into from behind, and is still
    /// seen, whenever he sets off: the level asks for what its hints teach.
    /// </summary>
    [Fact]
    public void A_walk_straight_to_the_exit_is_seen_whenever_it_sets_off()
    {
        using var game = Harness.Start(level: GardenGate);
        var exit = (Spot)game.Goal().Position.XZ;
        var unseen = new List<double>();

        foreach (var setOff in SetOffs)
        {
            game.Wait(setOff);
            try
            {
                for (var knifings = 0; knifings < 3 && !game.IsWon; knifings++)
                    game.Walk(exit);
            }
            catch (InvalidOperationException) when (game.IsDetected)
            {
            }

            if (!game.IsDetected)
                unseen.Add(setOff);
            (game.Data.PlayerData.CurrentLevelIndex, game.Data.PlayerData.EventLevelIndex) = (GardenGate.Index, GardenGate.Index);
            game.Ui.SetShowStateLevelCompleteScreen(false);
            game.Restart();
        }

        Assert.True(unseen.Count == 0, $"unseen, setting off after {string.Join(", ", unseen)} s");
    }
}
