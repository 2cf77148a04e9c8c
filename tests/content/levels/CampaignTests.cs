namespace Nightjar.Content.Tests;

public sealed class CampaignTests
{
    /// <summary>
    /// The same as <c>tools play</c>, and again on a slow machine with a person's reactions in a window of the oldest shape. No sign that
    /// stands in a level is ever hidden under a hint, nor stands over the tutorial's arrow.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 0, 1280, 720)]
    [InlineData(2, 30, 0.5, 1024, 768)]
    public void Every_level_is_won_in_order_from_a_fresh_save_and_play_goes_on_into_a_drawn_pack(
        long seed, int framesPerSecond, double reactionSeconds, int width, int height)
    {
        var engine = new HeadlessEngine(seed) { FrameSeconds = 1.0 / framesPerSecond, Runtime = { ScreenSize = new(width, height) } };
        using var game = Harness.Start(engine: engine);
        var watch = new PanelWatch(game);
        game.ReactionSeconds = reactionSeconds;

        foreach (var level in Campaign.Levels)
        {
            Assert.Equal(level, game.Level);
            game.Win().NextLevel();
            Assert.True(game.Level.Pack == 0 || game.Ui.Tutorials.Values.All(hint => !hint.SceneObject.ActiveSelf), "a hint has stayed up");
        }

        Assert.InRange(game.Level.Pack, 1, Campaign.Packs.Count - 2);
        Assert.True(watch.Faults.Count == 0, string.Join(Environment.NewLine, watch.Faults.Distinct().Take(20)));
    }

    /// <summary>The box yard's walk waits on what its guards do, so a quicker or a slower person wins it the same way.</summary>
    [Theory]
    [InlineData(0.25)]
    [InlineData(1)]
    public void The_box_yard_is_won_whatever_the_reaction_time(double reactionSeconds)
    {
        using var game = Harness.Start(level: (1, 1));
        game.ReactionSeconds = reactionSeconds;

        Assert.True(game.Win().IsWon);
    }

    [Theory]
    [MemberData(nameof(Packs))]
    public void Every_level_gives_the_rules_what_they_need(int pack)
    {
        using var game = Harness.Start(level: (pack, 0));
        var faults = new List<string>();

        foreach (var (index, design) in Campaign.Packs[pack].Levels.Index())
        {
            game.Data.PlayerData.CurrentLevelIndex = index;
            faults.AddRange(new LevelLint(game.Restart()).FindFaults().Select(fault => $"{pack}:{index} \"{design.Name}\": {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void Most_frames_of_sneaking_past_guards_allocate_nothing()
    {
        using var game = Harness.Start(level: (0, 3)).Wait(2);
        var (before, frames, allocating) = (0L, 0, 0);
        game.Engine.Stepping += () => before = GC.GetAllocatedBytesForCurrentThread();
        game.Engine.Stepped += () =>
        {
            frames++;
            allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        };

        game.Walk((1, 0), (-1, 0), (1, 0), (-1, 0)).Wait(5);

        Assert.InRange(allocating, 0, frames / 10);
    }

    public static TheoryData<int> Packs() => [.. Enumerable.Range(0, Campaign.Packs.Count)];
}
