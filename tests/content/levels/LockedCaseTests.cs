namespace Nightjar.Content.Tests;

public sealed class LockedCaseTests
{
    /// <summary>The case stands by the start, so a player who walks off north at once slides its panel down the screen.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_first_cases_locked_panel_keeps_clear_of_the_hint_and_rises_clear_of_the_arrow_as_the_player_walks_away(int width, int height)
    {
        using var game = Harness.Start(engine: new HeadlessEngine { Runtime = { ScreenSize = new(width, height) } });
        var watch = new PanelWatch(game);
        var locked = game.All<CaseProvider>().Single().Get<CaseProvider>().WorldUiPanel;

        game.Walk((3.6, 3));
        Assert.True(locked.ActiveSelf);
        game.Walk((3.4, 8));

        Assert.True(watch.Faults.Count == 0, string.Join(Environment.NewLine, watch.Faults.Distinct()));
        Assert.True(watch.Moved.Contains(locked), "the panel never came near the hint or the arrow, so this shows nothing");
    }
}
