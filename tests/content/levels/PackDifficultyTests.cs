namespace Nightjar.Content.Tests;

public sealed class PackDifficultyTests
{
    /// <summary>Long enough for every patrol and sweep to have gone its round at least once.</summary>
    private const double CycleSeconds = 40;

    private const double SampleSeconds = 0.5;

    /// <summary>Enough for a player to feel the step from one level to the next.</summary>
    private const double LeastRise = 0.05;

    [Theory]
    [MemberData(nameof(CampaignTests.Packs), MemberType = typeof(CampaignTests))]
    public void Each_level_of_a_pack_watches_more_of_its_floor_than_the_one_before(int pack)
    {
        using var game = Harness.Start(level: (pack, 0));
        var levels = Campaign.Packs[pack].Levels;
        var watched = new List<double>();
        foreach (var index in Enumerable.Range(0, levels.Count))
        {
            game.Data.PlayerData.CurrentLevelIndex = index;
            watched.Add(new WatchedFloor(game.Restart()).Measure(CycleSeconds, SampleSeconds).Watched);
        }

        var figures = string.Join(", ", levels.Zip(watched, (level, area) => $"\"{level.Name}\" {area:0} m²"));
        Assert.True(watched.Zip(watched.Skip(1)).All(pair => pair.Second >= pair.First * (1 + LeastRise)), figures);
    }
}
