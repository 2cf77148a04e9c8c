namespace Nightjar.Content.Tests;

/// <summary>
/// Someone new reads the first level's screen for a while, and then does what its hints say at once: to the key, to the case, and the
/// shot. Its guards walk from the moment it appears and the level has not yet said a word about their cones, so however long the
/// reading, their rounds must leave that way clear.
/// </summary>
public sealed class FirstLevelNewcomerTests
{
    /// <summary>Seconds from the level's appearing to the first press, one a second: more than a round of either guard.</summary>
    private static readonly int[] FirstPresses = [.. Enumerable.Range(1, 20)];

    [Fact]
    public void A_newcomer_who_follows_the_hints_at_once_wins_whenever_they_first_press()
    {
        using var game = Harness.Start();
        var lost = new List<string>();

        foreach (var firstPress in FirstPresses)
        {
            Assert.Equal((0, 0), game.Level);
            try
            {
                FollowTheHints(game.Wait(firstPress));
            }
            catch (Exception stop) when (stop is InvalidOperationException or TimeoutException)
            {
                lost.Add($"pressing after {firstPress} s: {stop.Message}");
            }

            // A win has moved the save on to the next level, and its screen takes no restart.
            (game.Data.PlayerData.CurrentLevelIndex, game.Data.PlayerData.EventLevelIndex) = (0, 0);
            game.Ui.SetShowStateLevelCompleteScreen(false);
            game.Restart();
        }

        Assert.True(lost.Count == 0, string.Join(Environment.NewLine, lost));
    }

    /// <summary>Walks to each place that a hint's arrow leads to, in the order of the steps, and then takes the shot.</summary>
    private static void FollowTheHints(Harness game)
    {
        var places = game.All<TutorialProvider>()
            .Select(marker => marker.Get<TutorialProvider>())
            .Where(hint => hint.GoToPoint != null)
            .OrderBy(hint => hint.Tutorial)
            .Select(hint => (Spot)WayGuide.GoalOf(hint.GoToPoint!).Position.XZ);
        foreach (var place in places)
            game.Walk(place);

        game.Shoot(target: 0).WaitUntil(() => game.IsWon, seconds: 10);
    }
}
