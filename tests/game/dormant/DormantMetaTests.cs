/*
 * Tests the upgrade shop, the offline bonus, the renewal of daily tasks and timed interactions in
 * a small world. The screen tests build a screen by hand on the canvas, show it through
 * LaunchAndShow and click it; the others write player data or components and let the systems
 * react. Results are read from the events posted to the world, from labels and from components.
 * Systems must be added before the launch.
 */
using System.Globalization;
using Nightjar.Content;

namespace Nightjar.Game.Tests;

public sealed class DormantMetaTests : SmallWorld
{
    private readonly SceneObject _canvas;

    /// <summary>
    /// Made in the constructor body because field initialisers of a derived class run before the
    /// base constructor, when the engine does not exist yet.
    /// </summary>
    public DormantMetaTests() => _canvas = new SceneObject("Canvas").Add(new ScreenCanvas()).SceneObject;

    [Fact]
    public void An_upgrade_is_bought_at_a_rising_price_until_the_money_or_the_levels_run_out()
    {
        var upgrade = new UpgradeData
        {
            UpgradeType = UpgradeType.GangNumber,
            UpgradeDescription = "{0} men",
            MaxLevel = 2,
            BasePrice = 100,
            PriceProgressionCoef = 2,
            MultiplierForLevel = 1.5f,
            StartValue = 10,
            StepValue = 2,
        };
        upgrade.Inject(Data);
        var screen = _canvas.Screen("Upgrades");
        var (row, close) = (NewUpgradeRow(screen), NewButton(screen, 400));
        var shop = screen.Add(new UpgradeScreen { upgradeButtons = [row], upgradeDatas = [upgrade], hideScreenButton = close });
        EachFrame.Add(new UpgradeSystem());
        LaunchAndShow(shop);

        // The test is its own wallet.
        foreach (var (money, level) in new[] { (100, 1), (199, 1), (200, 2), (9000, 2) })
        {
            // Money is set anew on each pass. The first level costs 100 and the second 100 x 2 =
            // 200, so 199 buys nothing, and at level 2 of 2 even 9000 does not.
            Data.PlayerData.Money = money;
            // The click goes to a point on the screen, so it is made whether or not the row can
            // sell; the step after it lets the systems act on the result.
            Engine.Wait(0.5).Click(row.upgradeButton.SceneObject.PixelCenter()).Step();
            Assert.Equal($"LEVEL {level}", row.upgradeCounterText.Text);
        }

        Assert.Equal([100, 200], World.Posted<SpendMoneyEvent>().Select(spending => spending.Value));
        // Two levels add 2 x 2 to the start value of 10, which makes 14; MultiplierForLevel has no
        // part in it.
        Assert.Equal(("14 men", "MAX", "MAX"), (row.upgradeDescriptionText.Text, row.buyText.Text, row.buyPriceText.Text));
    }

    [Theory]
    [InlineData(true, 300)]
    [InlineData(false, 100)]
    public void The_offline_bonus_is_paid_once_whichever_button_closes_it(bool takesReward, double paid)
    {
        var screen = _canvas.Screen("Offline bonus");
        var bonus = screen.Add(new OfflineBonusScreen
        {
            getRewardButton = NewButton(screen, 0),
            hideScreenButton = NewButton(screen, 400),
            rewardMoneyText = NewLabel(),
        });
        EachFrame.Add(new OfflineBonusSystem());
        LaunchAndShow(bonus);

        var button = takesReward ? bonus.getRewardButton : bonus.hideScreenButton;
        // The second click lands on the same spot while the screen is still closing, and must not
        // earn a second payment.
        Engine.Click(button).Click(button.SceneObject.PixelCenter()).WaitUntil(() => !screen.ActiveSelf);

        Assert.Equal(paid, Assert.Single(World.Posted<EarnMoneyEvent>()).Value);
    }

    [Theory]
    [InlineData(25, true, 1)]
    [InlineData(23, true, 0)]
    [InlineData(25, false, 0)]
    public void Collected_tasks_are_renewed_after_more_than_a_day_away(int hoursAway, bool collected, int renewals)
    {
        var left = Engine.Clock.GetUtcNow().AddHours(-hoursAway);
        // The time is stored as text in Unix milliseconds, written with the invariant culture so
        // that the test machine's locale cannot alter it.
        Data.PlayerData.OfflineTimeKey = left.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture);
        Data.PlayerData.IsTodayTaskCompletedAndGot = collected;
        EachFrame.Add(new OfflineTimeSystem());

        // No frame is stepped afterwards, so the system has to decide during the launch, from data
        // that was filled in before it.
        Launch();

        Assert.Equal(renewals, World.Posted<StartDailyTasksRequest>().Count);
    }

    [Fact]
    public void A_gated_interaction_waits_for_the_upgrade_can_be_broken_off_and_then_runs_once()
    {
        EachFrame
            .Add(new TimerSystem<TimerInteraction>()).Add(new PlayerInterruptInteractionProcessesSystem())
            .Add(new TemplateInteractionProcessSystem()).Add(new InteractionDoneSystem())
            .Add(new EntityLevelViewSystem()).Add(new UpgradeSystem());
        var (point, player) = (WithBadge(Place(new(0, 0, 2))), WithBadge(Spawn(PlayerCharacter.Template)));
        point.Get<InteractionProvider>() = new() { Trigger = new SceneObject("Trigger"), InteractionTime = 1 };
        point.Get<InteractionViewProvider>().InteractionViewGameObject = new SceneObject("Progress");
        point.Get<EntityLevelProvider>().Level = 1;
        point.Get<InteractionUser>().Value = player;
        var padlock = point.Get<EntityLevelViewProvider>().LockImage;
        Launch();

        Engine.Step(2);
        // The point asks for level 1 and the player has none yet, so the padlock shows and no
        // timer may start.
        Assert.True(padlock.ActiveSelf && !point.Has<Timer<TimerInteraction>>());
        Assert.True(point.Get<EntityLevelViewProvider>().Panel.ActiveSelf && player.Get<EntityLevelViewProvider>().Panel.ActiveSelf);
        Assert.Equal("LEVEL 1", point.Get<EntityLevelViewProvider>().LevelText.Text);

        World.NewEntityWith(new UpgradeRequest { UpgradeType = UpgradeType.Robbery });
        Engine.Step(2);
        Assert.True(!padlock.ActiveSelf && player.Has<InAnimationProcessMarker>());
        Assert.Equal("LEVEL 1", player.Get<EntityLevelViewProvider>().LevelText.Text);

        World.NewEntityWith<InterruptInteractionProcessEvent>();
        // Two seconds would have been enough for the interaction of one second to finish, had the
        // interruption not stopped it.
        Engine.Wait(2);
        Assert.False(point.Has<InteractionDoneMarker>() || player.Has<InAnimationProcessMarker>());

        // The user is set again to begin a new attempt. The limit of 1.1 s leaves room for one
        // full interaction and little more.
        point.Get<InteractionUser>().Value = player;
        Engine.WaitUntil(point.Has<InteractionDoneMarker>, seconds: 1.1);
        Assert.False(point.Trigger.ActiveSelf || point.Has<Timer<TimerInteraction>>());
    }

    /// <summary>
    /// Callers place buttons 400 apart and each is 300 wide, so a click at the centre of one cannot
    /// land on its neighbour.
    /// </summary>
    private static ActionButton NewButton(SceneObject screen, float x) => screen.Button("OK", At.Center(x, 0, 300, 120), Theme.Main);

    private static UpgradeButton NewUpgradeRow(SceneObject screen) => screen.Add(new UpgradeButton
    {
        upgradeButton = NewButton(screen, 0),
        upgradeNameText = NewLabel(),
        upgradeDescriptionText = NewLabel(),
        upgradeCounterText = NewLabel(),
        buyPriceText = NewLabel(),
        buyText = NewLabel(),
        upgradeProgressBarFill = NewImage(),
        upgradeImage = NewImage(),
    });

    /// <summary>
    /// Get hands back a reference, so the assignment replaces the component in the entity itself.
    /// The entity is returned to allow use inside an expression.
    /// </summary>
    private static Entity WithBadge(Entity entity)
    {
        entity.Get<EntityLevelViewProvider>() = LevelBadge.Add(entity.SceneObject, new Vector3(0, 2.2f, 0));
        return entity;
    }

    /// <summary>
    /// Call it once the screen is built and the systems are added. The world and data are injected
    /// before the launch, and the screen is shown only when the systems are running.
    /// </summary>
    private void LaunchAndShow(BaseScreen screen)
    {
        _canvas.Add(new WorldGameUI()).Inject(World, Data, new GameUI());
        Launch();
        screen.SetShowState(true);
    }
}
