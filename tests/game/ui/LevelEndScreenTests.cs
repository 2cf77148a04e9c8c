/*
 * Checks what the screens after a won or lost level pay, count and request. Each test shows a
 * screen, clicks its buttons and, where a video is involved, steers it through Adverts.Mediation
 * by setting faults or closing it. The outcome is read from money events, from the requests left
 * in the world and from the advert counters in the game data.
 */
using Nightjar.Publisher;

namespace Nightjar.Game.Tests;

public sealed class LevelEndScreenTests : ScreenFixture
{
    /// <summary>
    /// The unmultiplied reward at level index 0, where a new player begins. The test that moves to
    /// other levels reads LevelCompleteReward instead.
    /// </summary>
    private const double FirstReward = 100;

    private LevelCompleteScreen Won => Ui.LevelCompleteScreen;
    /// <summary>
    /// Adds up all the money events still in the world, so a reward paid twice shows as 200 and not
    /// 100.
    /// </summary>
    private double Earned => World.Posted<EarnMoneyEvent>().Sum(earned => earned.Value);

    [Fact]
    public void A_double_click_on_next_level_pays_advances_and_spawns_once()
    {
        Won.SetShowState(true);
        Engine.Wait(1);
        var next = Won.getRewardAndGoToNextLevelButton.SceneObject;

        // The second click finds the button where the leaving screen has shrunk it to.
        Engine.Click(next.PixelCenter()).Click(next.PixelCenter()).Wait(0.5);

        Assert.Equal(("Level 1", "100", FirstReward), (Won.levelText.Text, Won.rewardMoneyText.Text, Earned));
        Assert.Equal((1, 1), (Data.PlayerData.EventLevelIndex, Data.PlayerData.CurrentLevelIndex));
        Assert.Single(World.Posted<SpawnLevelRequest>());
        Assert.Single(Journal.Names(), "level_complete");
        Assert.False(Won.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The level is a zero-based index: 2 is the third level and does not count, 3 is the fourth
    /// and does. Going home counts even at 0.
    /// </summary>
    [Theory]
    [InlineData(2, false, 0)]
    [InlineData(3, false, 1)]
    [InlineData(0, true, 1)]
    public void Going_on_counts_towards_an_advert_from_the_fourth_level_and_going_home_always(int level, bool goesHome, int counted)
    {
        Data.PlayerData.EventLevelIndex = level;
        Won.SetShowState(true);

        Engine.Click(goesHome ? Won.mainMenuButton : Won.getRewardAndGoToNextLevelButton);

        Assert.Equal((counted, Won.LevelCompleteReward), (Data.AdsData.LevelCounterCompleteAds, Earned));
        Assert.Equal(goesHome ? 1 : 0, World.Posted<ExitFromGameToLobbyRequest>().Count);
    }

    /// <summary>
    /// The factors run 2, 3, 4, 3, 2 along the bar. Each zone includes its left edge: 135 already
    /// pays 3, and 570 has dropped back to 2.
    /// </summary>
    [Theory]
    [InlineData(134.9f, 2)]
    [InlineData(135f, 3)]
    [InlineData(300f, 4)]
    [InlineData(569.9f, 3)]
    [InlineData(570f, 2)]
    public void A_watched_video_pays_the_factor_under_the_arrow_in_place_of_the_base_reward(float arrowX, int factor)
    {
        Won.SetShowState(true);
        var arrow = Won.scaleWithReward._rectTransform;
        // Without this the running sweep would move the arrow away from the position set next.
        arrow.Transform.KillTweens();
        arrow.AnchoredPosition = arrow.AnchoredPosition with { X = arrowX };

        // Waits for the video to run its length, since closing it sooner earns no factor.
        Engine.Click(Won.getMultiplyReward).WaitUntil(() => Adverts.Mediation.Showing is { HasRunItsLength: true });
        Engine.Runtime.Run(Adverts.Mediation.Close);
        Engine.Step(2).Click(Won.mainMenuButton);

        // Going home would normally pay the base reward and count 1. After a watched video it must
        // add neither, so the sum is the factor times 100 and the counter stays 0.
        Assert.Equal((FirstReward * factor, 0), (Earned, Data.AdsData.LevelCounterCompleteAds));
    }

    [Theory]
    [InlineData(AdFaults.None)]
    [InlineData(AdFaults.RewardedVideoShow)]
    public void A_video_that_is_closed_early_or_fails_still_leaves_the_base_reward(AdFaults faults)
    {
        Adverts.Mediation.Faults = faults;
        Won.SetShowState(true);

        // Closes the video before its end in the first case; in the second it never came up.
        Engine.Click(Won.getMultiplyReward).Wait(2.5).Runtime.Run(Adverts.Mediation.Close);
        // The second click on the multiplier must not open another video, which the null check
        // below confirms, and going on must still pay the base reward once.
        Engine.Step(2).Click(Won.getMultiplyReward).Click(Won.getRewardAndGoToNextLevelButton).Step();

        Assert.Equal(FirstReward, Earned);
        Assert.Null(Adverts.Mediation.Showing);
        Assert.Single(World.Posted<SpawnLevelRequest>());
    }

    [Fact]
    public void The_multiplier_is_offered_only_while_a_video_is_available_and_its_arrow_sweeps_the_bar()
    {
        Adverts.Mediation.Faults = AdFaults.RewardedVideoFill;
        Won.SetShowState(true);
        Engine.Wait(1);
        Assert.False(Won.getMultiplyReward.SceneObject.IsReachable());
        // Leaves the screen and lets it go, so that the next show checks availability afresh.
        Engine.Click(Won.mainMenuButton).Wait(1);

        Adverts.Mediation.Faults = AdFaults.None;
        Won.SetShowState(true);
        var arrow = Won.scaleWithReward._rectTransform;
        // Both ends are tested with a margin of one unit, since a frame need not fall exactly on
        // the turning point.
        Engine.WaitUntil(() => arrow.AnchoredPosition.X > 689, 2.5).WaitUntil(() => arrow.AnchoredPosition.X < 1, 1.3);
        Assert.True(Won.getMultiplyReward.SceneObject.IsReachable());
    }

    [Fact]
    public void After_a_loss_only_going_home_counts_towards_an_advert_and_nothing_is_paid()
    {
        var lost = Ui.LevelFailedScreen;
        // With a limit of 2, home counts one, restart adds nothing and the second home brings the
        // advert. The null check at the top of each round would catch it coming early.
        Data.AdsConfigData.NumberLevelFailShowInter = 2;
        foreach (var button in new[] { lost.mainMenuButton, lost.restartButton, lost.mainMenuButton })
        {
            Assert.Null(Adverts.Mediation.Showing);
            lost.SetShowState(true);
            Engine.Click(button).Wait(0.5);
        }

        Assert.NotNull(Adverts.Mediation.Showing);
        Assert.Equal((2, 1), (World.Posted<ExitFromGameToLobbyRequest>().Count, World.Posted<RestartLevelRequest>().Count));
        // The counter reads 0 and not 2, because showing the advert resets it.
        Assert.Equal(("Level 1", 0d, 0), (lost.levelText.Text, Earned, Data.AdsData.LevelCounterFailAds));
    }
}
