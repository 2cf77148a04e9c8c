namespace Nightjar.Content.Tests;

/// <summary>
/// The window test plays the first level with a real mouse and goes by the clock, since it cannot see the guards. It sets out from the
/// money some time after the level began, fetches the key and comes straight back to the case, and the level on a busy machine falls
/// seconds behind the clock, so the cross-street guard has to stay away for long.
/// </summary>
public sealed class FirstLevelGapTests
{
    private static readonly Spot Money = (2.6, 4.2);
    private static readonly Spot Key = (0.2, 19.5);
    private static readonly Spot Case = (3.6, 1.6);

    [Theory]
    [InlineData(21)]
    [InlineData(29)]
    [InlineData(37)]
    public void The_key_is_fetched_and_the_case_opened_unseen_whenever_the_player_sets_out_in_the_gap(double secondsAfterStart)
    {
        using var game = Harness.Start();
        var began = Journal.Read().Last(entry => entry.Name == "level_start").Time;

        game.Walk(Money);
        game.Wait(secondsAfterStart - (game.Engine.Clock.GetUtcNow() - began).TotalSeconds);
        game.Walk(Key, Case);

        Assert.Equal(["taken_case_key", "open_case"], Journal.Names().Where(name => name is "taken_case_key" or "open_case"));
    }
}
