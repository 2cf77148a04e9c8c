/*
 * Works out the money the player should have and compares it with the wallet and with the sum on
 * screen. The account opens with the saved balance. At each check AddsUp runs the Book methods,
 * which compare the game's state with what was last seen and enter the difference; wheel prizes
 * and watched videos are entered by events instead. The rule must therefore be checked regularly,
 * since two changes between checks could pass for one. The ledger has to be made after loading and
 * before play.
 */
namespace Nightjar.Testing;

/// <summary>
/// Keeps the player's account apart from the wallet. It never looks at the game's money messages: it works out what is owed from what
/// has happened, such as a level won, a video watched to its end or an item newly owned, and from the tuning.
/// </summary>
public sealed class Ledger
{
    /// <summary>
    /// The wallet and its text may lag behind the event that earned the money by this many seconds.
    /// </summary>
    private const double SecondsToPay = 0.2;
    private const double LeastLevelReward = 100;

    private readonly Harness _game;
    private readonly SoakRecord _record;
    /// <summary>
    /// A point keeps its done marker beyond one check, so those already paid for are remembered
    /// here.
    /// </summary>
    private readonly HashSet<Entity> _takenMoney = [];
    private readonly HashSet<int> _owned;
    private double _expected;
    private int _levelsWon;
    private int _rewardDay;
    private bool _wereTasksClaimed;
    private bool _isTasksVideoWatched;
    private double _levelReward;
    private bool _isLevelRewardOwed;
    private string? _lastPlacement;

    public Ledger(Harness game, SoakRecord record)
    {
        (_game, _record) = (game, record);
        (_expected, _levelsWon, _rewardDay) = (Player.Money, Player.EventLevelIndex, Player.DailyRewardCounter);
        _wereTasksClaimed = Player.IsTodayTaskCompletedAndGot;
        // What is owned at the start is already paid for; without this, the first check would book
        // it all as purchases.
        _owned = [.. Records.ShopItemData.Where(item => item.IsOwned).Select(item => item.PurchaseId)];
        game.Ui.FortuneWheelScreen.PrizeWon += sector => BookPrize("wheel prize", Records.FortuneWheelData[sector]);
        // Keeps the last placement once the advert has gone, so that BookVideo can still tell
        // which one a reward belongs to.
        game.Engine.Stepped += () => _lastPlacement = Adverts.Mediation.Showing?.Placement ?? _lastPlacement;
        Adverts.Mediation.Rewarded += BookVideo;
    }

    public Rule Rule => new(AddsUp, () => $"The player has {Player.Money}, sees {Shown} and should have {_expected}.", SecondsToPay);

    private PlayerData Player => _game.Data.PlayerData;
    private BalanceData Balance => _game.Data.BalanceData;
    private DataContainer Records => Balance.DataContainer;
    private string Shown => _game.Ui.GameScreen.moneyText.Text;

    private bool AddsUp()
    {
        // Daily rewards must be booked before purchases: an item won is entered in _owned there,
        // and would otherwise be charged as bought.
        BookPickups();
        BookLevel();
        BookDailyReward();
        BookTasks();
        BookPurchases();
        return Player.Money == _expected && Shown == Utility.FormatMoney(_expected);
    }

    private void BookPickups()
    {
        foreach (var point in _game.World.GetFilter<Filter<InteractionProvider, InteractionDoneMarker>>())
        {
            if (point.Trigger.Tag == _game.Data.StaticData.MoneyTriggerTag && _takenMoney.Add(point))
                Book("money found", Balance.TakeMoneyReward);
        }
    }

    /// <summary>A level's reward falls due when its screen goes, by whatever way.</summary>
    private void BookLevel()
    {
        // The reward goes by the number of wins before this one. With a base of 50, the fourth win
        // has _levelsWon at 3 and pays 150, while the first would give 0 and so pays the least
        // reward of 100.
        if (Player.EventLevelIndex != _levelsWon)
        {
            if (_isLevelRewardOwed || Player.EventLevelIndex != _levelsWon + 1)
                throw new SoakException("One win has counted as more than one level.");

            (_levelReward, _isLevelRewardOwed) = (Math.Max(LeastLevelReward, Balance.BaseLevelReward * _levelsWon++), true);
            _record.Note("level won");
        }

        // A multiplied reward has cleared the flag already, so closing the screen afterwards adds
        // nothing.
        if (_isLevelRewardOwed && !_game.Ui.LevelCompleteScreen.ScreenIsShow)
            BookLevelReward("level reward", times: 1);
    }

    private void BookLevelReward(string reason, int times)
    {
        Book(reason, _isLevelRewardOwed ? _levelReward * times : throw new SoakException("A level's reward was on offer twice."));
        _isLevelRewardOwed = false;
    }

    private void BookVideo()
    {
        if (_lastPlacement == "multiplyReward")
            BookLevelReward("multiplied level reward", _game.Ui.LevelCompleteScreen.scaleWithReward.Multiplier);
        else if (_lastPlacement is "MagicButtonReward" or "tap_on_magic_button_reward")
            Book("money for a video", _game.Data.RuntimeData.MagicReward);
        else if (_lastPlacement == "dailyTasks_multiplyReward")
            _isTasksVideoWatched = true;
    }

    private void BookDailyReward()
    {
        // The counter has moved on by now, so the prize is that of the day remembered from the
        // last check.
        if (Player.DailyRewardCounter != _rewardDay)
            BookPrize("daily reward", Records.DailyRewardData[_rewardDay]);
        _rewardDay = Player.DailyRewardCounter;
    }

    private void BookTasks()
    {
        // Pays only on the change from unclaimed to claimed, and doubles the sum if the video was
        // watched before that.
        if (Player.IsTodayTaskCompletedAndGot && !_wereTasksClaimed)
        {
            Book("tasks' reward", Balance.DailyTasksReward * (_isTasksVideoWatched ? 2 : 1));
            _isTasksVideoWatched = false;
        }

        _wereTasksClaimed = Player.IsTodayTaskCompletedAndGot;
    }

    /// <summary>Whatever has become the player's without being won has been bought.</summary>
    private void BookPurchases()
    {
        foreach (var item in Records.ShopItemData)
        {
            if (item.IsOwned && _owned.Add(item.PurchaseId))
                Book("purchase", -item.Price);
        }
    }

    private void BookPrize(string reason, PrizeData prize)
    {
        // An item prize is marked as owned at once, so BookPurchases does not take its price, and
        // it adds no money.
        if (prize.IsItem)
            _owned.Add(prize.ItemData[0].PurchaseId);
        Book(reason, prize.IsItem ? 0 : prize.MoneyReward);
    }

    private void Book(string reason, double amount)
    {
        _expected += amount;
        // Gains and losses are noted with their sign; an item prize reads +0.
        _record.Note(reason, $"{amount:+0;-0}");
    }
}
