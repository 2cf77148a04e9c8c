namespace Client;

/// <summary>The wallet: applies a frame's earnings, then its spendings, and keeps the highest balance ever reached.</summary>
public sealed class CalculateMoneySystem : IInitSystem, IRunSystem
{
    /// <summary>The level of each pack on which a new maximum makes the shop look for affordable items.</summary>
    private const int ShopCheckLevelIndex = 2;

    private readonly GameData _gameData = null!;
    private readonly GameUI _gameUi = null!;
    private readonly World _world = null!;
    private readonly Filter<EarnMoneyEvent> _earnFilter = null!;
    private readonly Filter<SpendMoneyEvent> _spendfilter = null!;

    private PlayerData Player => _gameData.PlayerData;

    public void Init() => ShowBalance();

    public void Run()
    {
        foreach (var earning in _earnFilter)
        {
            Player.Money += earning.Get<EarnMoneyEvent>().Value;
            KeepMaximum();
            ShowBalance();
            earning.Delete<EarnMoneyEvent>();
        }

        foreach (var spending in _spendfilter)
        {
            Player.Money = Math.Max(0, Player.Money - spending.Get<SpendMoneyEvent>().Value);
            ShowBalance();
            spending.Delete<SpendMoneyEvent>();
        }
    }

    private void KeepMaximum()
    {
        if (Player.Money <= Player.MaxMoney)
            return;

        Player.MaxMoney = Player.Money;
        if (Player.CurrentLevelIndex == ShopCheckLevelIndex)
            _world.NewEntityWith<CheckShopRequest>();
    }

    private void ShowBalance() => _gameUi.GameScreen.UpdateMoneyText(Player.Money);
}
